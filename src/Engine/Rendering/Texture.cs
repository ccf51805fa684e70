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
    private Task<byte[]>? paintingAhead;

    public bool Repeats { get; init; }

    /// <summary>The renderer asks for the pixels again when this has changed.</summary>
    public int Version { get; protected set; }

    /// <summary>Starts the painting on another thread, for a host that knows it will soon draw this.</summary>
    public void PaintAhead() => paintingAhead ??= Task.Run(paint);

    public byte[] Paint() => Interlocked.Exchange(ref paintingAhead, null)?.GetAwaiter().GetResult() ?? paint();
}

/// <summary>Filled every frame by the camera that has it as its target; clear where that camera sees nothing.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
