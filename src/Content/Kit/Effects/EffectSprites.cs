/*
 * Paints eight pale shapes side by side into one strip texture and hands out a sprite for each,
 * cut from the strip by its texture coordinates. The order of the painters in the array is the
 * layout: the sheet painter and the sprite lookup both derive a shape's place from its index
 * there. Static initializers run from top to bottom, so the array must stay above the texture, and
 * both above the sprites.
 */
using Content.Kit.Painting;

namespace Content.Kit.Effects;

/// <summary>White shapes for particles and lines to tint. They share one texture, so all effects are one draw.</summary>
public static class EffectSprites
{
    private const int Cell = 128;

    /// <summary>Every shape is painted around the origin and stays within this.</summary>
    private const float Radius = 56;

    private static readonly Color shade = Color.Hex(0xC8C8C8);

    /// <summary>
    /// A new shape needs an entry here as well as a sprite below. The strip widens by itself: eight
    /// cells of 128 make it 1024 by 128.
    /// </summary>
    private static readonly Action<Painter>[] cells =
    [
        PaintGlow,
        PaintPuff,
        PaintSparkle,
        PaintPaper,
        PaintDrop,
        PaintPuddle,
        PaintRing,
        PaintShard,
    ];

    private static readonly Texture sheet = Paintings.Texture(Cell * cells.Length, Cell, PaintSheet);

    public static Sprite Glow { get; } = Of(PaintGlow);
    public static Sprite Puff { get; } = Of(PaintPuff);
    public static Sprite Sparkle { get; } = Of(PaintSparkle);
    public static Sprite Paper { get; } = Of(PaintPaper);
    public static Sprite Drop { get; } = Of(PaintDrop);
    public static Sprite Puddle { get; } = Of(PaintPuddle);
    public static Sprite Ring { get; } = Of(PaintRing);
    public static Sprite Shard { get; } = Of(PaintShard);

    /// <summary>
    /// Finds the painter by delegate equality, which holds for two delegates to the same static
    /// method. The painter must be in the array, or the index is -1 and the coordinates fall
    /// outside the strip. The index is a float so that the division keeps its fraction: the ring,
    /// at 6 of 8, spans 0.75 to 0.875.
    /// </summary>
    private static Sprite Of(Action<Painter> paint)
    {
        float index = Array.IndexOf(cells, paint);
        return new Sprite(sheet) { Uv = new(new(index / cells.Length, 0), new((index + 1) / cells.Length, 1)) };
    }

    private static void PaintSheet(Painter p)
    {
        foreach (var (index, paint) in cells.Index())
        {
            // Moves the origin to the middle of the cell, 64 for the first and 192 for the second,
            // because the painters draw around zero.
            using (p.At((index + 0.5f) * Cell, Cell / 2f))
                paint(p);
        }
    }

    private static void PaintGlow(Painter p) =>
        p.Fill(Shape2D.Circle(0, 0, Radius), Brush.Glow(0, 0, Radius, Color.White));

    private static void PaintPuff(Painter p)
    {
        var cloud = Shape2D.Circle(0, 0, 34);
        // Five lobes 72 degrees apart close the circle, with radii alternating between 19 and 23.
        for (int lobe = 0; lobe < 5; lobe++)
            cloud |= Shape2D.Circle(0, -27, 19 + lobe % 2 * 4).Turned(lobe * 72);
        p.Fill(cloud, Brush.Radial(-10, -12, 80, Color.White, Color.White, shade), blur: 2.5f);
    }

    private static void PaintSparkle(Painter p)
    {
        p.Fill(Shape2D.Circle(0, 0, 36), Brush.Glow(0, 0, 36, Color.White));
        p.Fill(Shape2D.Path("M0 -56 Q7 -7 56 0 Q7 7 0 56 Q-7 7 -56 0 Q-7 -7 0 -56 Z"), Color.White);
    }

    private static void PaintPaper(Painter p) =>
        p.Fill(Shape2D.Box(-32, -Radius, 64, Radius * 2, 10), Brush.Vertical(-Radius, Radius, Color.White, shade));

    private static void PaintDrop(Painter p)
    {
        p.Fill(Shape2D.Circle(0, 0, 48), Brush.Radial(-14, -16, 70, Color.White, shade, shade.Darker(0.25f)));
        p.Fill(Shape2D.Oval(-16, -20, 13, 8).Turned(-35, -16, -20), Color.White);
    }

    private static void PaintPuddle(Painter p)
    {
        // The fixed seed gives the same outline on every run.
        var random = new RandomStream(3);
        var puddle = Shape2D.Circle(0, 0, 34);
        for (int lobe = 0; lobe < 7; lobe++)
            puddle |= Shape2D.Circle(0, random.Range(24f, 35f), random.Range(10f, 16f)).Turned(lobe * 51);
        // Growing and then shrinking fills the narrow notches between lobes. The two loose drops
        // join afterwards, so that this cannot fuse them to the puddle.
        puddle = puddle.Grown(4).Grown(-4) | Shape2D.Circle(42, -32, 5) | Shape2D.Circle(-47, 24, 4);
        p.Outlined(puddle, shade, shade.Darker(0.22f), 1.5f);
        p.Stroke(Shape2D.Arc(0, 0, 25, 200, 55), Color.White, 5);
        p.Fill(Shape2D.Circle(3, -25, 2.5f), Color.White);
    }

    private static void PaintRing(Painter p) => p.Fill(Shape2D.Circle(0, 0, 48).Stroked(8), Color.White, blur: 2);

    private static void PaintShard(Painter p) =>
        p.Outlined(
            Shape2D.Path("M-34 48 L-8 -52 L40 20 Z"),
            Brush.Vertical(-50, 50, Color.White, shade),
            Color.White,
            2
        );
}
