using SkiaSharp;

namespace Content.Kit.Painting;

/// <summary>Turns drawing functions into textures and sprites. Nothing is painted until it is first drawn.</summary>
public static class Paintings
{
    /// <summary>Pixels per canvas unit at which a sprite is still sharp on a 4K screen.</summary>
    public const float SharpResolution = 3;

    /// <summary>The painter's units are the texture's pixels.</summary>
    public static PaintedTexture Texture(int width, int height, Action<Painter> draw, bool repeats = false) =>
        new(width, height, () => Paint(width, height, 1, draw)) { Repeats = repeats };

    /// <summary>The size and the painter's units are canvas units.</summary>
    /// <param name="border">The left, bottom, right and top margins that keep their size when it stretches.</param>
    public static Sprite Sprite(
        float width,
        float height,
        Action<Painter> draw,
        Vector4 border = default,
        float resolution = SharpResolution
    )
    {
        var (columns, rows) = ((int)MathF.Ceiling(width * resolution), (int)MathF.Ceiling(height * resolution));
        var texture = new PaintedTexture(columns, rows, () => Paint(columns, rows, resolution, draw));
        return new Sprite(texture) { Border = border * resolution, Resolution = resolution };
    }

    private static byte[] Paint(int width, int height, float resolution, Action<Painter> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(resolution);
        draw(new Painter(canvas, width / resolution, height / resolution));
        return bitmap.Bytes;
    }
}
