/*
 * Paints the pictures and stall trimmings for the house ads. The kite, lanterns and teapot are
 * each painted on first use and kept, as is the counter, while the awning is painted for whichever
 * tone the caller passes. Part gives solid shapes their common shading, and PaintFace puts the
 * same face on all three goods. Shapes painted later cover earlier ones, so the order of the calls
 * hides the joints.
 */
using Content.Kit.Painting;
using Content.Kit.UI;
using static Content.Kit.Painting.Shape2D;

namespace Content.Services.HouseAds;

/// <summary>What the stalls sell, each on a square of 200 units.</summary>
internal static class StallPictures
{
    private const float Ink = 3;

    public static Sprite Kite => field ??= Picture(PaintKite);
    public static Sprite Lanterns => field ??= Picture(PaintLanterns);
    public static Sprite Teapot => field ??= Picture(PaintTeapot);

    /// <summary>A length of the stall's wooden front, hung with pennants. It repeats sideways.</summary>
    public static Sprite Counter => field ??= Paintings.Sprite(160, 78, PaintCounter);

    public static void PaintAwning(Painter p, Tone tone)
    {
        const float stripe = 40;
        // Shadows get a loop of their own so that none falls on a neighbouring flap. They reach 7
        // units lower than the flaps.
        for (int i = -1; i <= 2; i++)
            p.Fill(Box(i * stripe, -20, stripe, 82, 20), Theme.Ink.WithAlpha(0.3f));
        // Only stripes 0 and 1 lie on the 80 unit tile. Those at -40 and 80 add their half of the
        // outline at the edges, so that repeated tiles join.
        for (int i = -1; i <= 2; i++)
        {
            // In C#, -1 % 2 is -1, which still counts as odd here, so the colours alternate
            // properly to the left of zero.
            var (top, bottom) = i % 2 == 0 ? (tone.Dark, tone.Face) : (Tone.Cream.Dark, Theme.Paper);
            var flap = Box(i * stripe, -20, stripe, 75, 20);
            p.Fill(flap, Brush.Vertical(-10, 34, top, bottom));
            p.Stroke(flap, Theme.Ink, 2.5f);
        }
    }

    private static void PaintCounter(Painter p)
    {
        // Divides the 160 unit width evenly, so the planks and the four pennants meet at the seam
        // when the tile repeats.
        const float plank = 40;
        var shade = Color.Hex(0x8A4526);
        p.Fill(Box(-10, 10, 180, 70), Brush.Vertical(20, 60, shade, Theme.Wood));
        for (float x = 0; x <= p.Width; x += plank)
            p.Stroke(Line(x, 20, x, 80), shade, 2);
        Tone[] tones = [Tone.Red, Tone.Gold, Tone.Green, Tone.Pink];
        foreach (var (index, tone) in tones.Index())
        {
            var pennant = Path("M5 20 L35 20 L20 58 Z").Moved(index * plank, 0);
            p.Outlined(pennant, Brush.Vertical(20, 58, tone.Face, tone.Light), Theme.Ink, 2);
        }
        // Comes last to cover the tops of the pennants, which start at 20 while the rail reaches
        // 22.
        p.Outlined(Box(-10, 4, 180, 18), Brush.Vertical(4, 22, Color.Hex(0xF0AC62), Theme.Wood), Theme.Ink, Ink);
    }

    private static Sprite Picture(Action<Painter> paint) => Paintings.Sprite(200, 200, paint, resolution: 4);

    private static void Part(Painter p, Shape2D shape, Tone tone)
    {
        // The darker colour goes down first. The lighter fill is then shifted by (-2, -5) and
        // clipped to the shape, which leaves a shaded rim at the lower right.
        p.Outlined(shape, Color.Lerp(tone.Face, tone.Dark, 0.6f), Theme.Ink, Ink);
        using (p.Inside(shape))
            p.Fill(shape.Moved(-2, -5), Brush.Vertical(shape.Top, shape.Bottom, tone.Light, tone.Face));
    }

    private static void PaintKite(Painter p)
    {
        foreach (var (x, y, scale) in new[] { (42f, 62f, 0.85f), (152f, 164f, 1f) })
        {
            using (p.At(x, y, scale))
                Part(p, Box(-40, -4, 80, 22, 11) | Circle(-14, -6, 16) | Circle(12, -10, 19), Tone.Cream);
        }

        // Drawn before the sail, which covers the upper end of the string.
        p.Stroke(Path("M96 140 C88 176 58 142 44 166 S22 190 8 184"), Theme.Ink, Ink);
        foreach (
            var (x, y, turn, tone) in new[]
            {
                (80f, 157f, -15f, Tone.Gold),
                (50f, 160f, -30f, Tone.Pink),
                (24f, 185f, -20f, Tone.Green),
            }
        )
        {
            using (p.At(x, y, degrees: turn))
                p.Outlined(Path("M0 0 L-7 -10 L7 -10 Z M0 0 L-7 10 L7 10 Z").Grown(1.5f), tone.Face, Theme.Ink, 2.2f);
        }

        // Inside this block the origin is the middle of the tilted kite, so sail, cross and face
        // all turn together.
        using (p.At(122, 64, degrees: 19))
        {
            var sail = Path("M0 -54 L52 0 L0 80 L-52 0 Z").Grown(3);
            Part(p, sail, Tone.Gold);
            using (p.Inside(sail))
            {
                // Paints two opposite quarters red, upper left and lower right, and leaves the
                // others gold.
                p.Fill(
                    Box(-60, -60, 60, 60) | Box(0, 0, 60, 90),
                    Brush.Vertical(-54, 80, Tone.Red.Light, Tone.Red.Face)
                );
                p.Stroke(Path("M0 -60 L0 90 M-60 0 L60 0"), Theme.Ink.WithAlpha(0.55f), 2);
            }
            p.Outlined(Circle(0, 0, 23), Theme.Paper, Theme.Ink, 2.5f);
            PaintFace(p);
        }
    }

    private static void PaintLanterns(Painter p)
    {
        p.Fill(Circle(100, 104, 98), Brush.Glow(100, 104, 98, Tone.Gold.Light.WithAlpha(0.8f)));
        // The large lantern comes last so that it overlaps the two beside it.
        foreach (
            var (x, y, scale, tone) in new[]
            {
                (36f, 26f, 1f, Tone.Teal),
                (164f, 26f, 1f, Tone.Gold),
                (100f, 10f, 1.47f, Tone.Red),
            }
        )
        {
            // Shifts the origin left by 32 scaled units, so that x marks the lantern's middle: 36
            // becomes 4, and 100 becomes about 53.
            using (p.At(x - 32 * scale, y, scale))
                Kit.UI.PaperLantern.Paint(p, tone);
        }
        using (p.At(100, 90, 1.15f))
            PaintFace(p);
        Part(p, Path("M14 32 Q100 -6 186 32").Stroked(9).Grown(0.1f), Tone.Orange);
    }

    private static void PaintTeapot(Painter p)
    {
        foreach (float x in new[] { 14f, 32f })
            p.Stroke(
                Path("M0 62 C-10 48 10 40 0 26 C-4 20 -2 16 0 12").Moved(x, x / 4),
                Theme.Paper.WithAlpha(0.85f),
                5
            );
        Part(p, Box(14, 166, 176, 16, 8), Tone.Orange);
        // Handle and spout precede the body, which covers the ends where they join it.
        Part(p, Path("M150 90 C196 72 200 142 148 146").Stroked(12).Grown(0.1f), Tone.Gold);
        Part(p, Path("M58 148 C26 144 36 104 14 84 L32 78 C50 92 44 108 62 110 Z").Grown(2), Tone.Red);
        Part(p, Circle(106, 48, 9), Tone.Gold);
        Part(p, Path("M76 76 Q80 54 106 54 Q132 54 136 76 Z").Grown(2), Tone.Gold);

        // The oval spans 70 to 170 in height. The box cuts it to 74 to 164, giving a flat top for
        // the lid and a flat base.
        var body = (Oval(106, 120, 60, 50) & Box(0, 74, 200, 90)).Grown(1);
        Part(p, body, Tone.Red);
        using (p.Inside(body))
            p.Stroke(Path("M40 146 Q106 166 172 146"), Tone.Gold.Light, 5);
        p.Stroke(Arc(102, 120, 44, 200, 32), Color.White.WithAlpha(0.6f), 5);
        using (p.At(108, 116, 1.4f))
            PaintFace(p);
    }

    /// <summary>A contented face about the origin, 40 units across.</summary>
    private static void PaintFace(Painter p)
    {
        foreach (int side in new[] { -1, 1 })
        {
            p.Fill(Oval(side * 14, 5, 4.5f, 3), Tone.Pink.Light);
            p.Fill(Oval(side * 8.5f, -3, 2.6f, 3.6f), Theme.Ink);
            // The offset of -0.7 is not mirrored, so both eyes catch the light from the same side.
            p.Fill(Circle(side * 8.5f - 0.7f, -4.4f, 1), Color.White);
        }
        p.Stroke(Path("M-5 5 Q0 11 5 5"), Theme.Ink, 2.2f);
    }
}
