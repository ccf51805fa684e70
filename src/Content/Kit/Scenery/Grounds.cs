/*
 * Paints four square textures that tile without seams, each paired with the metres that one copy
 * spans. The static properties run their painters through Painted, which hands each a random
 * stream started from the same number. A painter first fills the whole square, since later marks
 * are partly transparent or leave gaps, then lays its marks over that. Marks that may cross an
 * edge go through Wrapped, either inside Strew or around Slab, and their random values are drawn
 * before that call.
 */
using Content.Kit.Painting;

namespace Content.Kit.Scenery;

/// <summary>A texture that repeats every <paramref name="Tile"/> metres.</summary>
public sealed record Covering(Texture Texture, float Tile);

/// <summary>Painted coverings for large surfaces. The paint of the pen that lays one tints it.</summary>
public static class Grounds
{
    /// <summary>
    /// Also the range over which Strew scatters. It must divide by 8 and by 2, as the plank sizes
    /// use whole-number division: 512 / 8 is 64 and 512 / 2 is 256.
    /// </summary>
    private const int Size = 512;

    public static Covering Sand { get; } = Painted(8, PaintSand);
    public static Covering Grass { get; } = Painted(10, PaintGrass);

    /// <summary>The boards run along z.</summary>
    public static Covering Planks { get; } = Painted(5, PaintPlanks);

    public static Covering Flagstones { get; } = Painted(7, PaintFlagstones);

    /// <summary>
    /// The stream is made inside the callback, so one ground's draws never shift another's,
    /// whatever the order of painting.
    /// </summary>
    private static Covering Painted(float tile, Action<Painter, RandomStream> paint) =>
        new(Paintings.Texture(Size, Size, painter => paint(painter, new RandomStream(7)), repeats: true), tile);

    private static void PaintSand(Painter p, RandomStream dice)
    {
        p.Fill(Color.Hex(0xF3D29A));
        Mottle(p, dice, Color.Hex(0xFBE2B0), Color.Hex(0xEABF86));
        Strew(
            p,
            dice,
            26,
            () =>
            {
                // The outer curve rises 4.5 units and the inner one 1.5, so a crescent is at most
                // 3 thick. The pair shares one motif call and so keeps its spacing.
                var ripple = Shape2D.Path("M-20 0 Q0 -9 20 0 Q0 -3 -20 0 Z");
                p.Fill(ripple | ripple.Moved(13, 9), Color.Hex(0xDDAE74).WithAlpha(0.4f));
            }
        );
        Strew(p, dice, 420, () => p.Fill(Shape2D.Circle(0, 0, 1.2f), Color.Hex(0xC4925C).WithAlpha(0.45f)));
        Strew(p, dice, 320, () => p.Fill(Shape2D.Circle(0, 0, 1.3f), Color.Hex(0xFFF3D4).WithAlpha(0.6f)));
        Strew(
            p,
            dice,
            14,
            () =>
            {
                // Laid before the pebble, a little larger and off-centre, so only a sliver of it
                // shows as shadow.
                p.Fill(Shape2D.Oval(1, -1.5f, 4.5f, 3.5f), Color.Hex(0xBE9064).WithAlpha(0.7f));
                p.Fill(Shape2D.Oval(0, 0, 4, 3), Color.Hex(0xF6E6CA));
            }
        );
    }

    private static void PaintGrass(Painter p, RandomStream dice)
    {
        p.Fill(Color.Hex(0x7CC257));
        Mottle(p, dice, Color.Hex(0x9AD465), Color.Hex(0x5FAE55));
        var tuft = Shape2D.Path("M-5 0 L-7 -8 L-2 -3 L0 -11 L2 -3 L7 -8 L5 0 Z");
        Strew(p, dice, 130, () => p.Fill(tuft, Color.Hex(0x519F4C).WithAlpha(0.5f)));
        Strew(p, dice, 110, () => p.Fill(tuft, Color.Hex(0xB2E078).WithAlpha(0.5f)));
        Strew(
            p,
            dice,
            16,
            () =>
            {
                p.Fill(Shape2D.Star(0, 0, 4.5f, 2.6f), Palette.Cream);
                p.Fill(Shape2D.Circle(0, 0, 1.5f), Palette.Marigold);
            }
        );
    }

    private static void PaintPlanks(Painter p, RandomStream dice)
    {
        const int Boards = 8;
        const float Width = Size / Boards;
        const float Length = Size / 2;
        p.Fill(Color.Hex(0x8A5636));
        for (int i = 0; i < Boards * 2; i++)
        {
            float left = i / 2 * Width;
            // Staggers the joints: column 1 starts 3 * 32 = 96 along, column 3 only 9 % 8 * 32 =
            // 32. As 3 and 8 share no factor, the eight columns all differ. The second board of
            // column 1 runs from 352 to 608, past the edge, hence the wrapping.
            float top = i % 2 * Length + i / 2 * 3 % Boards * Length / Boards;
            var wood = Color.Lerp(Color.Hex(0xCF9359), Color.Hex(0xE5B074), dice.Value());
            float grain = dice.Range(10f, 22);
            p.Wrapped(() =>
            {
                Slab(p, left, top, Width, Length, 1.2f, 4, wood);
                // The remainders give the grain uneven ends without further draws: at x = 20 a
                // line starts 140 % 90 + 16 = 66 from the board's end.
                for (float x = left + grain; x < left + Width - 6; x += grain)
                    p.Stroke(
                        Shape2D.Line(x, top + x * 7 % 90 + 16, x + 2, top + Length - x * 11 % 90 - 16),
                        wood.Darker(0.08f),
                        2
                    );
                foreach (float y in (float[])[top + 10, top + Length - 10])
                foreach (float x in (float[])[left + 14, left + Width - 14])
                    p.Fill(Shape2D.Circle(x, y, 2.2f), wood.Darker(0.35f));
            });
        }
    }

    private static void PaintFlagstones(Painter p, RandomStream dice)
    {
        const int Courses = 6;
        // The cast keeps the fraction: six courses of 85.33 fill 512, while whole-number division
        // would give 85 and leave 2 bare.
        const float Height = Size / (float)Courses;
        // These add up to 512, so a course goes exactly once round the tile whatever its starting
        // shift. Changed widths must keep that sum.
        float[] widths = [128, 86, 112, 84, 102];
        p.Fill(Color.Hex(0x9A8F92));
        for (int course = 0; course < Courses; course++)
        {
            float left = dice.Range(0f, Height);
            for (int i = 0; i < widths.Length; i++)
            {
                float width = widths[(i + course * 2) % widths.Length];
                var stone = Color.Lerp(Color.Hex(0xC2BBBE), Color.Hex(0xDDD0BE), dice.Value());
                // The lambda reads left when it runs, so it has to run before the next line moves
                // left on.
                p.Wrapped(() => Slab(p, left, course * Height, width, Height, 2.2f, 13, stone));
                left += width;
            }
        }
        Strew(p, dice, 160, () => p.Fill(Shape2D.Oval(0, 0, 3, 2), Color.Hex(0x8F8590).WithAlpha(0.2f)));
    }

    /// <summary>A board or a stone with a light edge and a dark one, as though bevelled.</summary>
    private static void Slab(
        Painter p,
        float left,
        float top,
        float width,
        float height,
        float gap,
        float radius,
        Color color
    )
    {
        Shape2D Inset(float before, float after) =>
            Shape2D.Box(left + before, top + before, width - before - after, height - before - after, radius);
        // Each fill leaves part of the one beneath it bare: the dark one as a strip 3 wide on the
        // far sides, the light one as 2.5 on the near sides.
        p.Fill(Inset(gap, gap), color.Darker(0.12f));
        p.Fill(Inset(gap, gap + 3), color.Lighter(0.2f));
        p.Fill(Inset(gap + 2.5f, gap + 3), color);
    }

    private static void Mottle(Painter p, RandomStream dice, params Color[] colors)
    {
        foreach (var color in colors)
            Strew(p, dice, 22, () => p.Fill(Shape2D.Circle(0, 0, 64), Brush.Glow(0, 0, 64, color.WithAlpha(0.5f))));
    }

    /// <summary>Draws a motif about random points, at random sizes, wrapping at the edges.</summary>
    private static void Strew(Painter p, RandomStream dice, int count, Action motif)
    {
        for (int i = 0; i < count; i++)
        {
            // A mark takes four draws, so changing a count shifts all later marks in that
            // painting. A motif must not draw from the dice itself, or wrapped copies of one mark
            // could differ.
            var (x, y) = (dice.Range(0f, Size), dice.Range(0f, Size));
            var (scale, degrees) = (dice.Range(0.6f, 1.4f), dice.Range(-18f, 18));
            p.Wrapped(() =>
            {
                using (p.At(x, y, scale, degrees))
                    motif();
            });
        }
    }
}
