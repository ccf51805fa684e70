/*
 * Paints the loading picture in code, once, as a single sprite. Paint calls the layers from back
 * to front, so each covers part of the one before: sky, ridges, pagodas, square, street, gate,
 * people and bushes. One random stream passes through the layers that vary, which makes their
 * order matter for the result as well as for the overlap. Painters of single objects draw around a
 * local origin, and their callers place, scale and tilt them with p.At.
 */
using Content.Kit.Painting;
using Content.Kit.UI;
using static Content.Kit.Painting.Shape2D;

namespace Content.Loading;

/// <summary>The festival village at dusk, with contestants on their way to its gate. Narrow screens crop its sides.</summary>
internal static class FestivalPicture
{
    /// <summary>
    /// Coordinates start at the top left and y grows downward, so Ground lies 130 above the bottom
    /// edge and heights above an origin are negative.
    /// </summary>
    private const float Width = 1680;
    private const float Height = 720;
    private const float Middle = Width / 2;
    private const float Ground = 590;

    public static Vector2 Size => new(Width, Height);

    /// <summary>
    /// Painted on the first read and kept afterwards, so later reads cost nothing.
    /// </summary>
    public static Sprite Sprite => field ??= Paintings.Sprite(Width, Height, Paint, resolution: 1.5f);

    private static Color Lamplight => Color.Hex(0xFFD27A);
    private static Color Dusk => Color.Hex(0x3B2160);

    private static void Paint(Painter p)
    {
        // The fixed seed gives the same village each time. An added, removed or reordered draw
        // shifts the values of everything painted after it.
        var random = new RandomStream(11);
        PaintSky(p, random);
        PaintRidge(p, random, top: 385, swing: 75, Color.Hex(0xAE549C), Color.Hex(0xFFAE7E));
        PaintRidge(p, random, top: 455, swing: 45, Color.Hex(0x8F4794), Color.Hex(0xEE8583));
        // The pagodas come before the nearest ridge so that its crest can overlap their feet.
        PaintPagoda(p, Middle - 430, 510);
        PaintPagoda(p, Middle + 690, 520);
        PaintRidge(p, random, top: 515, swing: 18, Color.Hex(0x5E3483), Color.Hex(0xA3508A));
        PaintSquare(p);
        PaintStreet(p, random);
        using (p.At(Middle, Ground + 6))
            PaintGate(p);
        PaintContestants(p);
        PaintBushes(p, random);
    }

    private static void PaintSky(Painter p, RandomStream random)
    {
        p.Fill(
            Brush.Vertical(
                0,
                500,
                Color.Hex(0x241A5E),
                Color.Hex(0x4B2D8F),
                Color.Hex(0x9A45A0),
                Color.Hex(0xF2738A),
                Color.Hex(0xFFC777)
            )
        );
        for (int star = 0; star < 130; star++)
        {
            float y = random.Range(0f, 280);
            // Stars fade towards the horizon: alpha is 0.9 at the top and 0.9 - 280 / 320 = 0.025
            // at the lowest, so it stays above zero. A larger range for y would need a larger
            // divisor.
            p.Fill(Circle(random.Range(0, Width), y, random.Range(0.7f, 1.9f)), Theme.Paper.WithAlpha(0.9f - y / 320));
        }
        p.Fill(Circle(Middle, 470, 380), Brush.Glow(Middle, 470, 380, Color.Hex(0xFFF0B0)));
        foreach (
            var (x, y, scale) in new[] { (150, 300, 1.3f), (420, 250, 0.8f), (1290, 290, 1.1f), (1560, 230, 0.9f) }
        )
        {
            // The parts are joined into one shape before filling; filled singly, their translucent
            // colours would add up where they overlap.
            var cloud = Box(-110, -12, 220, 26, 13) | Circle(-48, -14, 26) | Circle(-4, -24, 37) | Circle(44, -10, 23);
            using (p.At(x, y, scale))
                p.Fill(
                    cloud,
                    Brush.Vertical(-60, 14, Color.Hex(0xD77BC0).WithAlpha(0.45f), Color.Hex(0xFFB9A0).WithAlpha(0.85f))
                );
        }
    }

    private static void PaintRidge(Painter p, RandomStream random, float top, float swing, Color crest, Color mist)
    {
        float phase = random.Range(0f, 6);
        // 211 points, 8 apart, run from 0 to 1680, exactly the picture's width. A change of Width
        // needs a new count.
        var skyline = Enumerable
            .Range(0, 211)
            .Select(step => step * 8f)
            .Select(x =>
            {
                // A bell curve that is 1 at the middle and about 0.37 at 260 units to either side.
                // Added to y, it lowers the skyline there and opens a gap behind the gate.
                float valley = MathF.Exp(-MathF.Pow((x - Middle) / 260, 2));
                float waves = MathF.Sin(x / 95 + phase) * 0.55f + MathF.Sin(x / 47 + phase * 2) * 0.22f;
                // The waves shrink to 30% at the middle, which keeps the dip smooth. Away from it
                // they reach at most 0.77 of the swing up or down.
                return new Vector2(x, top + swing * (valley + waves * (1 - valley * 0.7f)));
            });
        // The two bottom corners close the skyline into an area that reaches the lower edge; later
        // layers hide what is not wanted.
        p.Fill(
            Polygon([.. skyline, new(Width, Height), new(0, Height)]),
            Brush.Vertical(top - swing, top + 130, crest, mist)
        );
    }

    /// <summary>With upturned eaves; its lower edge is at <paramref name="y"/>.</summary>
    private static Shape2D Roof(float y, float half, float rise) =>
        Path(
            $"M{-half} {y - rise * 0.42f} Q{-half * 0.68f} {y - rise * 0.3f} {-half * 0.56f} {y - rise} L{half * 0.56f} {y - rise} Q{half * 0.68f} {y - rise * 0.3f} {half} {y - rise * 0.42f} Q{half * 0.94f} {y} {half * 0.72f} {y} L{-half * 0.72f} {y} Q{-half * 0.94f} {y} {-half} {y - rise * 0.42f} Z"
        );

    private static void PaintTiledRoof(Painter p, float y, float half, float rise, Color light, Color dark)
    {
        var roof = Roof(y, half, rise);
        // A dark copy 4 units lower shows beneath the eaves as the roof's thickness.
        p.Fill(roof.Moved(0, 4), Color.Lerp(dark, Theme.Ink, 0.6f));
        p.Fill(roof, Brush.Vertical(y - rise, y, dark, light));
        using (p.Inside(roof))
        {
            // Each line leans inward to 0.66 of its x at the top, so the tiles seem to converge.
            // The clip trims whatever passes the curved edge.
            for (float x = -half; x <= half; x += half / 9)
                p.Stroke(Line(x * 0.66f, y - rise, x, y), Theme.Ink.WithAlpha(0.25f), 2.5f);
        }
        p.Fill(Box(-half * 0.6f, y - rise - 5, half * 1.2f, 8, 4), light);
    }

    private static void PaintPagoda(Painter p, float x, float y)
    {
        var shade = Color.Hex(0x66378A);
        using var place = p.At(x, y);
        p.Stroke(Line(0, -140, 0, -176), shade, 4);
        // Each storey stands 37 higher and is 5 narrower per side. The fourth has its floor at
        // -111 and its roof top at -150, so the mast, which begins at -140, joins it without a
        // gap.
        for (int storey = 0; storey < 4; storey++)
        {
            float floor = -storey * 37;
            float half = 32 - storey * 5;
            p.Fill(Box(-half, floor - 26, half * 2, 30) | Roof(floor - 21, half + 24, 18), shade);
            p.Fill(Box(-11, floor - 16, 8, 12, 2) | Box(3, floor - 16, 8, 12, 2), Lamplight);
        }
    }

    private static void PaintSquare(Painter p)
    {
        p.Fill(
            Box(0, Ground - 8, Width, Height),
            Brush.Vertical(Ground, Height, Color.Hex(0x8A4680), Color.Hex(0x3E2263))
        );
        // Light from the gate widens from 100 units at its foot to 660 at the bottom edge.
        var spill = Path(
            $"M{Middle - 50} {Ground - 8} L{Middle + 50} {Ground - 8} L{Middle + 330} {Height} L{Middle - 330} {Height} Z"
        );
        p.Fill(
            spill,
            Brush.Vertical(Ground, Height, Lamplight.WithAlpha(0.9f), Color.Hex(0xF2738A).WithAlpha(0.15f)),
            blur: 5
        );
    }

    private static void PaintStreet(Painter p, RandomStream random)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // Trees stand at 190, 288 and so on up to 876, eight a side, the last centred just
            // outside the picture. They precede that side's houses, which therefore stand in
            // front.
            for (float reach = 190; reach < Middle + 60; reach += 98)
                PaintTree(
                    p,
                    Middle + side * reach,
                    Ground - random.Range(62f, 104),
                    random.Range(34f, 48),
                    blossoms: random.Chance(0.45f)
                );
            // Twice the trees' spacing gives four houses a side, at 250, 446, 642 and 838.
            for (float reach = 250; reach < Middle + 60; reach += 196)
            {
                using (p.At(Middle + side * reach, Ground, random.Range(0.85f, 1.12f)))
                    PaintHouse(p);
            }
        }
    }

    private static void PaintTree(Painter p, float x, float y, float radius, bool blossoms)
    {
        var crown =
            Circle(x, y, radius)
            | Circle(x - radius * 0.75f, y + radius * 0.5f, radius * 0.7f)
            | Circle(x + radius * 0.75f, y + radius * 0.45f, radius * 0.72f);
        var leaves = Color.Hex(blossoms ? 0xF58BB4u : 0x3F7F95u);
        // The trunk runs from the crown's centre to the ground; the crown, drawn next, hides its
        // upper end.
        p.Fill(Box(x - 5, y, 10, Ground - y), Dusk);
        p.Fill(crown, leaves.Lighter(0.2f));
        // The shaded copy is shifted down and away from the middle, then clipped to the crown.
        // What stays uncovered is a light rim on top and on the side facing the gate.
        using (p.Inside(crown))
            p.Fill(
                crown.Moved(x < Middle ? -4 : 4, 5),
                Brush.Vertical(y - radius, y + radius * 1.3f, leaves, Color.Lerp(leaves, Dusk, 0.7f))
            );
    }

    private static void PaintHouse(Painter p)
    {
        p.Fill(Oval(0, 12, 90, 12), Lamplight.WithAlpha(0.3f), blur: 9);
        p.Fill(Box(-64, -56, 128, 56), Brush.Vertical(-56, 0, Color.Hex(0x6B3355), Color.Hex(0xB5605E)));
        // Gives three windows, at -54, -16 and 22; the last ends at 54, which matches the left
        // margin. The blurred fill goes first so that the glow lies behind the pane.
        for (float x = -54; x < 50; x += 38)
        {
            var window = Box(x, -42, 32, 32, 3);
            p.Fill(window, Lamplight.WithAlpha(0.8f), blur: 7);
            p.Fill(window, Brush.Vertical(-42, -10, Color.Hex(0xFFF0B8), Color.Hex(0xFFB95C)));
            p.Stroke(Path("M11 0 V32 M21 0 V32 M0 11 H32 M0 21 H32").Moved(x, -42), Color.Hex(0xB5605E), 1.5f);
        }
        p.Fill(Box(-72, -4, 144, 9, 3), Color.Hex(0x5A3672));
        PaintTiledRoof(p, -52, 92, 38, Color.Hex(0x5C55A8), Color.Hex(0x352C74));
    }

    private static void PaintGate(Painter p)
    {
        var lacquer = Brush.Vertical(-120, 0, Tone.Red.Dark, Tone.Red.Face, Tone.Red.Light);
        p.Fill(Box(-100, -104, 200, 100), Brush.Radial(0, -20, 130, Color.Hex(0xFFFBE0), Lamplight, Tone.Orange.Light));
        foreach (float x in new[] { -104f, -58, 58, 104 })
        {
            p.Fill(Box(x - 9, -110, 18, 108), lacquer);
            p.Fill(Box(x - 13, -10, 26, 12, 3), Color.Hex(0x7A5590));
        }
        p.Fill(Box(-122, -116, 244, 20, 4) | Box(-62, -172, 124, 34), Tone.Red.Dark);
        for (float x = -108; x <= 108; x += 18)
            p.Fill(Circle(x, -103, 3), Tone.Gold.Light);
        for (float x = -48; x < 48; x += 25)
            p.Fill(Box(x, -166, 21, 14, 2), Lamplight);
        // The lower roof comes first, so the upper one is painted over it where they meet.
        PaintTiledRoof(p, -114, 160, 34, Tone.Teal.Face, Color.Hex(0x1C5F80));
        PaintTiledRoof(p, -170, 106, 34, Tone.Teal.Face, Color.Hex(0x1C5F80));
        foreach (float x in new[] { -136f, 136 })
        {
            p.Fill(Circle(x, -86, 50), Brush.Glow(x, -86, 50, Lamplight));
            using (p.At(x - 16, -112, 0.5f))
                PaperLantern.Paint(p, Tone.Gold);
        }
    }

    /// <summary>
    /// The list runs from far to near: feet move down from 596 to 694 while the scale grows from
    /// 0.42 to 1.3. Keep that order, or a distant figure will cover a nearer one.
    /// </summary>
    private static void PaintContestants(Painter p)
    {
        (float Across, float Foot, float Scale, Tone Suit)[] crowd =
        [
            (-22, 596, 0.42f, Tone.Blue),
            (26, 600, 0.46f, Tone.Pink),
            (-150, 622, 0.62f, Tone.Green),
            (168, 624, 0.64f, Tone.Violet),
            (-262, 634, 0.76f, Tone.Orange),
            (282, 636, 0.8f, Tone.Blue),
            (-410, 690, 1.25f, Tone.Pink),
            (420, 694, 1.3f, Tone.Gold),
        ];
        foreach (var (across, foot, scale, suit) in crowd)
        {
            // The sign turns both sides towards the gate: at -150 the tilt is 4 degrees and inward
            // is 1, at 168 they are -4 and -1. An entry at exactly 0 would make inward 0 and fold
            // the limbs together.
            using (p.At(Middle + across, foot, scale, degrees: -MathF.Sign(across) * 4))
                PaintContestant(p, suit, inward: -MathF.Sign(across));
        }
    }

    /// <summary>
    /// The origin is between the feet. Multiplying x by inward, which must be 1 or -1, mirrors the
    /// raised arm, lantern and face without flipping the painter.
    /// </summary>
    private static void PaintContestant(Painter p, Tone suit, int inward)
    {
        const float line = 2;
        var skin = Color.Hex(0xFFD2A6);
        var limbs = Path(
            $"M-8 -20 L-10 -5 M8 -20 L11 -7 M{-14 * inward} -42 L{-24 * inward} -28 M{14 * inward} -42 L{31 * inward} -55"
        );
        var head = Circle(0, -71, 24);
        p.Fill(Oval(0, 1, 28, 6), Theme.Ink.WithAlpha(0.4f), blur: 2);
        p.Fill(Circle(44 * inward, -78, 46), Brush.Glow(44 * inward, -78, 46, Lamplight.WithAlpha(0.8f)));
        p.Stroke(Path($"M{30 * inward} -50 Q{28 * inward} -108 {48 * inward} -104"), Theme.Ink, 2.5f);
        // Only the pole's tip is mirrored. The 13 is subtracted on both sides because the lantern
        // itself is painted the same way round.
        using (p.At(48 * inward - 13, -105, 0.4f))
            PaperLantern.Paint(p, Tone.Red);
        // Limbs become solid shapes and join the body first, so one outline runs around the whole
        // suit with no seams at the joints.
        p.Outlined(
            limbs.Stroked(12) | Box(-17, -52, 34, 38, 12),
            Brush.Vertical(-52, 0, suit.Light, suit.Face, suit.Dark),
            Theme.Ink,
            line
        );
        p.Fill(Box(-10, -42, 20, 17, 4), Theme.Paper);
        p.Fill(Star(0, -33, 6, 3), suit.Face);
        p.Outlined(Circle(32 * inward, -56, 5.5f), skin, Theme.Ink, line);
        p.Outlined(head, skin, Theme.Ink, line);
        // Cutting the face's oval out of the head leaves the hair. The oval sits 5 units inward,
        // so more hair shows at the back.
        p.Fill(head - Oval(5 * inward, -61, 22, 20), Color.Hex(0x54304A));

        using var face = p.At(5 * inward, -67);
        p.Fill(Oval(-8, 0, 2.4f, 3.4f) | Oval(8, 0, 2.4f, 3.4f) | Path("M-4.5 7 Q0 15 4.5 7 Z"), Theme.Ink);
        p.Fill(Oval(-13, 7, 3.6f, 2.4f) | Oval(13, 7, 3.6f, 2.4f), Tone.Red.Light.WithAlpha(0.7f));
    }

    private static void PaintBushes(Painter p, RandomStream random)
    {
        for (float x = 0; x <= Width; x += 42)
        {
            // The bushes frame the scene: the rise is 0 at the middle, 21 halfway out and 84 at
            // the edges. At the middle the circles are centred 30 below the picture, so only 6 to
            // 24 units show.
            float rise = MathF.Pow(MathF.Abs(x - Middle) / Middle, 2) * 84;
            // The boxes are 60 wide at steps of 42, so they overlap and close the gaps between the
            // circles.
            p.Fill(
                Circle(x, Height + 30 - rise, random.Range(36f, 54)) | Box(x - 30, Height + 30 - rise, 60, 90),
                Color.Hex(0x261545)
            );
        }
    }
}
