/*
 * A colour value whose arithmetic doesn't clamp: scaling or blending can take a channel outside 0
 * to 1, and it is held to that range only when packed into bytes.
 */
namespace Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The bytes R, G, B, A in memory order.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>
    /// Takes 0xRRGGBB and leaves alpha at 1: 0xFF8000 gives 1, about 0.502 and 0.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), t);
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public static Color operator *(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards a white of the same alpha, so the opacity stays as it is.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => this * (1 - amount);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>
    /// The cast cuts off decimals, so adding 0.5 rounds to the nearest byte: 0.5 becomes 127.5,
    /// then 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Mathf.Clamp01(channel) * 255 + 0.5f);
}
