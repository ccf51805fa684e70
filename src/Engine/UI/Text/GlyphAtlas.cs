using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.UI;

/// <param name="Size">The em, in pixels.</param>
/// <param name="Spread">How far the shape is grown on every side, in pixels: the outline's width.</param>
/// <param name="Shift">The fraction of a pixel by which it is painted to the right.</param>
internal readonly record struct GlyphKey(Typeface Face, char Character, float Size, float Spread, float Shift = 0);

/// <param name="Extent">In ems, from the pen.</param>
internal readonly record struct Glyph(Texture Page, Rect Uv, Rect Extent);

/// <summary>White glyphs at the sizes in which they are shown. Each world has its own, so nothing needs a lock.</summary>
internal sealed class GlyphAtlas
{
    public const int LargestSize = 384;

    private const int SmallestBudget = 3;

    /// <summary>Clear pixels around a glyph, which keep its neighbours out when it is drawn small.</summary>
    private const int Padding = 3;

    private readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    private readonly List<GlyphPage> pages = [];
    private int openPage;
    private float canvasScale;

    /// <summary>With this many pages full the atlas starts over, dropping the glyphs that are no longer shown.</summary>
    private int? pageBudget;

    public Glyph this[GlyphKey key] => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Place(key);

    public void BeginFrame(float scale)
    {
        // Twice what one picture takes, so that a screen of huge text doesn't start over in every frame.
        pageBudget ??= Math.Max(SmallestBudget, 2 * (openPage + 1));
        if (scale == canvasScale && openPage < pageBudget)
            return;
        (canvasScale, openPage, pageBudget) = (scale, 0, null);
        glyphs.Clear();
        foreach (var page in pages)
            page.Sheet.Clear();
    }

    private Glyph Place(GlyphKey key)
    {
        var ink = key.Face.Measure(key.Character).Ink;
        var margin = new Vector2(MathF.Ceiling(key.Spread) + Padding);
        var min = Vector2.Round(ink.Min * key.Size, MidpointRounding.ToNegativeInfinity) - margin;
        var max = Vector2.Round(ink.Max * key.Size, MidpointRounding.ToPositiveInfinity) + margin;
        var size = Vector2.Min(max - min, new Vector2(GlyphSheet.Side));

        while (true)
        {
            if (openPage == pages.Count)
                pages.Add(new GlyphPage(new GlyphSheet()));
            var page = pages[openPage];
            if (page.Sheet.Reserve(size) is { } corner)
            {
                page.Add(key, pen: corner - min + new Vector2(key.Shift, 0));
                var uv = new Rect(corner / GlyphSheet.Side, (corner + size) / GlyphSheet.Side);
                return new Glyph(page, uv, new Rect(min / key.Size, (min + size) / key.Size));
            }
            openPage++;
        }
    }

    private sealed class GlyphPage(GlyphSheet sheet) : PaintedTexture(GlyphSheet.Side, GlyphSheet.Side, sheet.Paint)
    {
        public GlyphSheet Sheet => sheet;

        public void Add(GlyphKey key, Vector2 pen)
        {
            sheet.Unpainted.Add((key, pen));
            Version++;
        }
    }

    /// <summary>Glyphs packed on shelves from the bottom up, and painted only when a renderer asks for the pixels.</summary>
    private sealed class GlyphSheet
    {
        public const int Side = 1024;

        private byte[]? pixels;
        private Vector2 cursor;
        private float shelfHeight;

        public List<(GlyphKey Key, Vector2 Pen)> Unpainted { get; } = [];

        public Vector2? Reserve(Vector2 size)
        {
            if (cursor.X + size.X > Side)
                (cursor, shelfHeight) = (new Vector2(0, cursor.Y + shelfHeight), 0);
            if (cursor.Y + size.Y > Side)
                return null;
            var corner = cursor;
            cursor.X += size.X;
            shelfHeight = MathF.Max(shelfHeight, size.Y);
            return corner;
        }

        public void Clear()
        {
            (cursor, shelfHeight) = (Vector2.Zero, 0);
            Unpainted.Clear();
            pixels.AsSpan().Clear();
        }

        public byte[] Paint()
        {
            var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
            pixels ??= GC.AllocateArray<byte>(info.BytesSize, pinned: true);
            using var surface = SKSurface.Create(info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
            foreach (var (key, pen) in Unpainted)
                PaintGlyph(surface.Canvas, key, pen);
            Unpainted.Clear();
            return pixels;
        }

        private static void PaintGlyph(SKCanvas canvas, GlyphKey key, Vector2 pen)
        {
            using var font = key.Face.CreateFont(key.Size);
            using var path = font.GetGlyphPath(font.GetGlyph(key.Character));
            if (path is null)
                return;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.SetMatrix(SKMatrix.CreateTranslation(pen.X, Side - pen.Y));
            canvas.DrawPath(path, paint);
            if (key.Spread == 0)
                return;
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * key.Spread, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
    }
}
