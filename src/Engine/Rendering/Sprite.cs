namespace Engine.Rendering;

/// <summary>A region of a texture.</summary>
public sealed record Sprite(Texture Texture)
{
    public Rect Uv { get; init; } = Rect.Unit;

    /// <summary>The left, bottom, right and top margins, in texture pixels, that keep their size when it stretches.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Texture pixels per canvas unit.</summary>
    public float Resolution { get; init; } = 1;
}
