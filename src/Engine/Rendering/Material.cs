namespace Engine.Rendering;

public enum BlendMode
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>
/// How a mesh is shaded. Each renderer has its own, free to change at run time: equal meshes are still drawn together
/// when they differ only in their colours.
/// </summary>
public sealed record Material
{
    public const string BaseColorProperty = "_BaseColor";
    public const string EmissionColorProperty = "_EmissionColor";
    public const string OutlineThicknessProperty = "_Outline_Thickness";

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color BaseColor { get; set; } = Color.White;

    /// <summary>Added after lighting.</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    public Texture? Texture { get; set; }
    public BlendMode Blend { get; set; }
    public bool IsUnlit { get; set; }
    public bool IsTwoSided { get; set; }

    /// <summary>Strength of the light along the silhouette, 0 to 1.</summary>
    public float Rim { get; set; }

    /// <summary>In metres; read from a renderer's <see cref="MeshRenderer.Outline"/> material.</summary>
    public float OutlineThickness { get; set; }

    public Color GetColor(string property) =>
        property switch
        {
            BaseColorProperty => BaseColor,
            EmissionColorProperty => EmissionColor,
            _ => throw Unknown(property),
        };

    public void SetColor(string property, Color value) =>
        _ = property switch
        {
            BaseColorProperty => BaseColor = value,
            EmissionColorProperty => EmissionColor = value,
            _ => throw Unknown(property),
        };

    public void SetFloat(string property, float value) =>
        OutlineThickness = property == OutlineThicknessProperty ? value : throw Unknown(property);

    private static ArgumentException Unknown(string property) => new($"A material has no property '{property}'.");
}
