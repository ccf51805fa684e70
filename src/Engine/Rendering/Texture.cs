namespace Engine.Rendering;

/// <summary>A picture that the renderer can sample. Texture coordinates count from its bottom left.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);
}

/// <summary>
/// Pixels painted when they are first drawn, so a run without a window paints nothing. They are sRGB bytes R, G, B, A
/// with premultiplied alpha, top row first.
/// </summary>
public class PaintedTexture(int width, int height, Func<byte[]> paint) : Texture(width, height)
{
    public bool Repeats { get; init; }

    /// <summary>The renderer asks for the pixels again when this has changed.</summary>
    public int Version { get; protected set; }

    public byte[] Paint() => paint();
}

/// <summary>Filled every frame by the camera that has it as its target; clear where that camera sees nothing.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);

/// <summary>A still picture of some models, taken by the renderer when it is first drawn: a portrait or an icon.</summary>
public sealed class Photo(int width, int height, Func<PhotoSet> arrange) : Texture(width, height)
{
    public PhotoSet Arrange() => arrange();
}

/// <summary>What a <see cref="Photo"/> shows. Skinned meshes stand in their rest pose.</summary>
public sealed record PhotoSet
{
    public required IReadOnlyList<(Mesh Mesh, Material Material, Matrix4x4 Pose)> Models { get; init; }
    public required Vector3 Eye { get; init; }
    public required Vector3 LookAt { get; init; }
    public float FieldOfView { get; init; } = 30;
    public Atmosphere Atmosphere { get; init; } = new();

    /// <summary>Without the sky the background is clear.</summary>
    public bool ShowsSky { get; init; }
}

/// <summary>A region of a texture.</summary>
public sealed record Sprite(Texture Texture)
{
    public Rect Uv { get; init; } = Rect.Unit;

    /// <summary>The left, bottom, right and top margins, in texture pixels, that keep their size when it stretches.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Texture pixels per canvas unit.</summary>
    public float Resolution { get; init; } = 1;
}
