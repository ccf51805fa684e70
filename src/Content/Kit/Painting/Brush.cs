/*
 * Describes a fill as either a plain colour or a recipe for a gradient, and turns it into a Skia
 * paint on demand. The gradient factories only store a function, so a brush owns no native object
 * and can be kept and reused. ToPaint runs that function anew on each call, and its caller must
 * dispose the paint.
 */
using SkiaSharp;

namespace Content.Kit.Painting;

/// <summary>What a shape is painted with: a colour, which converts by itself, or a gradient of evenly spaced colours.</summary>
public readonly struct Brush
{
    private readonly Color color;
    private readonly Func<SKShader>? shader;

    private Brush(Color color, Func<SKShader>? shader = null) => (this.color, this.shader) = (color, shader);

    public static implicit operator Brush(Color color) => new(color);

    public static Brush Vertical(float top, float bottom, params Color[] colors) =>
        Linear(new(0, top), new(0, bottom), colors);

    public static Brush Horizontal(float left, float right, params Color[] colors) =>
        Linear(new(left, 0), new(right, 0), colors);

    /// <summary>
    /// White at full alpha leaves the gradient's own colours unchanged, since Skia multiplies a
    /// shader by the paint's alpha. Clamp carries the end colours on beyond both points.
    /// </summary>
    public static Brush Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new(Color.White, () => SKShader.CreateLinearGradient(from, to, ToSkia(colors), SKShaderTileMode.Clamp));

    public static Brush Radial(float x, float y, float radius, params Color[] colors) =>
        new(
            Color.White,
            () => SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp)
        );

    /// <summary>A colour that fades to nothing away from a point.</summary>
    public static Brush Glow(float x, float y, float radius, Color color) =>
        Radial(
            x,
            y,
            radius,
            color,
            color.WithAlpha(color.A * 0.45f),
            color.WithAlpha(color.A * 0.12f),
            color.WithAlpha(0)
        );

    internal SKPaint ToPaint()
    {
        // Disposing this on return is fine because the paint holds its own native reference to the
        // shader.
        using var gradient = shader?.Invoke();
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = gradient != null,
            Color = ToSkia(color),
            Shader = gradient,
        };
    }

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, ToSkia);

    private static SKColor ToSkia(Color color)
    {
        // Packed keeps red in the lowest byte and alpha in the highest, so 0xFF0000FF is opaque
        // red.
        var packed = color.Packed;
        return new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
