namespace Desktop.Graphics.Gpu;

internal static class Pixels
{
    /// <summary>Pictures are stored from the top row down, and OpenGL counts rows from the bottom up.</summary>
    public static byte[] Flipped(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int stride = width * 4;
        var flipped = new byte[stride * height];
        for (int row = 0; row < height; row++)
            rgba.Slice(row * stride, stride).CopyTo(flipped.AsSpan((height - 1 - row) * stride));
        return flipped;
    }
}
