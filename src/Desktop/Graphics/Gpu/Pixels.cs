namespace Desktop.Graphics.Gpu;

internal static class Pixels
{
    /// <summary>Pictures are stored from the top row down, and OpenGL counts rows from the bottom up.</summary>
    public static void Flip(Span<byte> rgba, int width)
    {
        int stride = width * 4;
        Span<byte> spare = new byte[stride];
        for (int top = 0, bottom = rgba.Length - stride; top < bottom; top += stride, bottom -= stride)
        {
            rgba.Slice(top, stride).CopyTo(spare);
            rgba.Slice(bottom, stride).CopyTo(rgba[top..]);
            spare.CopyTo(rgba[bottom..]);
        }
    }
}
