/*
 * Paints the surfaces of the interface in code, each on first read, and keeps the sprite for later
 * reads. Sprites that stretch also pass margins to Paintings.Sprite, and their painters must keep
 * corners and ornaments within them, or stretching would distort these. Depth comes from layers: a
 * darker shape goes first, and a lighter one, shorter or moved, leaves a strip of it in view.
 */
using Content.Kit.Painting;
using static Content.Kit.Painting.Shape2D;

namespace Content.Kit.UI;

/// <summary>The surfaces that panels are made of. The white ones are meant to be tinted.</summary>
public static class Skin
{
    /// <summary>The margin of <see cref="Card"/> that only holds its shadow.</summary>
    public const float CardShadow = 24;

    /// <summary>Paper in a wooden frame with brass corners. It stretches.</summary>
    public static Sprite Card => field ??= Paintings.Sprite(200, 200, PaintCard, new(88), resolution: 2.5f);

    /// <summary>A sunken area on a card. It stretches.</summary>
    public static Sprite Well => field ??= Paintings.Sprite(64, 64, PaintWell, new(24));

    /// <summary>A raised paper tile for list cells and speech bubbles. It stretches.</summary>
    public static Sprite Tile => field ??= Paintings.Sprite(72, 72, PaintTile, new(24, 28, 24, 24));

    /// <summary>A dark plate behind text that stands over the scene. It stretches.</summary>
    public static Sprite Plate => field ??= Paintings.Sprite(64, 48, PaintPlate, new(22));

    /// <summary>The groove of a bar or a switch. It stretches sideways.</summary>
    public static Sprite Track => field ??= Paintings.Sprite(80, 40, PaintTrack, new(20, 0, 20, 0));

    /// <summary>
    /// The margins leave 36 - 10 - 10 = 16 units across and 32 - 12 - 10 = 10 units down to
    /// stretch.
    /// </summary>
    public static Sprite KeyCap => field ??= Paintings.Sprite(36, 32, PaintKeyCap, new(10, 12, 10, 10));

    /// <summary>White, with corners of radius 16. It stretches.</summary>
    public static Sprite Rounded =>
        field ??= Paintings.Sprite(48, 48, p => p.Fill(Box(0, 0, 48, 48, 16), Color.White), new(17));

    /// <summary>The white outline of <see cref="Rounded"/>, to mark a selection.</summary>
    public static Sprite Frame =>
        field ??= Paintings.Sprite(48, 48, p => p.Stroke(Box(2.5f, 2.5f, 43, 43, 14), Color.White, 5), new(18));

    public static Sprite Disc => field ??= Paintings.Sprite(128, 128, p => p.Fill(Circle(64, 64, 63), Color.White));

    public static Sprite Ring =>
        field ??= Paintings.Sprite(128, 128, p => p.Stroke(Circle(64, 64, 58), Color.White, 10));

    public static Sprite Glow =>
        field ??= Paintings.Sprite(128, 128, p => p.Fill(Brush.Glow(64, 64, 64, Color.White)), resolution: 2);

    /// <summary>A white sunburst that fades towards its rim.</summary>
    public static Sprite Rays => field ??= Paintings.Sprite(256, 256, PaintRays);

    /// <summary>White at the screen's edges and clear in its middle.</summary>
    public static Sprite Vignette => field ??= Paintings.Sprite(128, 128, PaintVignette, resolution: 2);

    /// <summary>A white band that fades out at both ends.</summary>
    public static Sprite Streak =>
        field ??= Paintings.Sprite(
            128,
            4,
            p =>
                p.Fill(
                    Brush.Horizontal(
                        0,
                        128,
                        White(0),
                        White(0.55f),
                        White(0.9f),
                        White(1),
                        White(1),
                        White(1),
                        White(0.9f),
                        White(0.55f),
                        White(0)
                    )
                )
        );

    public static Sprite Sparkle =>
        field ??= Paintings.Sprite(
            40,
            40,
            p => p.Fill(Path("M20 1 Q22 18 39 20 Q22 22 20 39 Q18 22 1 20 Q18 18 20 1 Z"), Color.White)
        );

    /// <summary>The base of the on-screen joystick.</summary>
    public static Sprite StickBase => field ??= Paintings.Sprite(160, 160, PaintStickBase);

    /// <summary>A round knob for switches, sliders and the joystick.</summary>
    public static Sprite Knob => field ??= Paintings.Sprite(72, 72, PaintKnob);

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    private static void PaintCard(Painter p)
    {
        const float frame = 12;
        float size = p.Width - 2 * CardShadow;
        var outer = Box(CardShadow, CardShadow, size, size, 34);
        // Ends 6 units above outer, whose lower edge stays in view as the thickness of the wood.
        var top = Box(CardShadow, CardShadow, size, size - 6, 34);
        var paper = top.Grown(-frame);
        p.Fill(outer.Moved(0, 7), Color.Black.WithAlpha(0.45f), blur: 6.5f);
        p.Outlined(outer, Color.Hex(0x8A4526), Theme.Ink, 3.5f);
        p.Fill(top, Theme.Wood);
        // The clip reduces each brass disc to a quarter, and the paper painted afterwards hides
        // its inner part, so the brass remains only on the frame.
        using (p.Inside(top))
        {
            p.Stroke(top, Color.Hex(0xF0AC62), 5);
            PaintBrassCorners(p, top);
        }
        p.Outlined(paper, Theme.DarkPaper, Color.Hex(0x7A3A25), 2);
        using (p.Inside(paper))
            p.Fill(paper.Grown(-2).Moved(0, 4), Theme.Paper, blur: 2);
    }

    private static void PaintBrassCorners(Painter p, Shape2D frame)
    {
        // From the frame's corner at 24 the brass ends at 78, inside the card's margin of 88, so
        // stretching does not distort it.
        const float reach = 54;
        const float rivetInset = 14.5f;
        // The signs point into the card, so one inset serves all four corners: at the left the
        // rivet lies at 24 + 14.5, at the right at 176 - 14.5.
        foreach (var (x, inwardX) in new[] { (frame.Left, 1), (frame.Right, -1) })
        foreach (var (y, inwardY) in new[] { (frame.Top, 1), (frame.Bottom, -1) })
        {
            var brass = Brush.Radial(x, y, reach, Tone.Gold.Light, Tone.Gold.Light, Tone.Gold.Face);
            p.Outlined(Circle(x, y, reach), brass, Color.Hex(0x8A4526), 1.5f);
            p.Fill(Circle(x + inwardX * rivetInset, y + inwardY * rivetInset, 2.6f), Tone.Gold.Dark);
        }
    }

    private static void PaintWell(Painter p)
    {
        var well = Box(0, 0, p.Width, p.Height, 18);
        p.Fill(well, Color.Hex(0xDDB985));
        // The lighter floor starts 3 units lower, and the dark strip left above it reads as the
        // shadow of a sunken edge.
        using (p.Inside(well))
            p.Fill(well.Moved(0, 3), Theme.DarkPaper);
    }

    private static void PaintTile(Painter p)
    {
        var body = Box(3, 3, p.Width - 6, p.Height - 9, 17);
        // The body ends at 66; grown by 3 and moved by 3, its shadow ends at 72, the picture's own
        // edge.
        p.Fill(body.Grown(3).Moved(0, 3), Theme.Ink.WithAlpha(0.25f));
        p.Outlined(body, Tone.Cream.Dark, Theme.Ink, 3);
        p.Fill(Box(3, 3, p.Width - 6, p.Height - 14, 17), Theme.Paper);
    }

    private static void PaintPlate(Painter p)
    {
        p.Fill(Box(0, 0, p.Width, p.Height, 21), Theme.Smoke);
        p.Stroke(Box(2.5f, 2.5f, p.Width - 5, p.Height - 5, 18.5f), Theme.Paper.WithAlpha(0.3f), 1.5f);
    }

    private static void PaintTrack(Painter p)
    {
        // The radius, 17.5 at a height of 40, is half the groove's own height, so the ends are
        // half circles. With the inset of 2.5 they just fill the side margins of 20.
        var groove = Box(2.5f, 2.5f, p.Width - 5, p.Height - 5, p.Height / 2 - 2.5f);
        p.Outlined(groove, Brush.Vertical(0, p.Height, Color.Hex(0x3F2149), Color.Hex(0x69417A)), Theme.Ink, 2.5f);
    }

    private static void PaintKeyCap(Painter p)
    {
        p.Outlined(Box(1.5f, 1.5f, p.Width - 3, p.Height - 3, 7), Tone.Cream.Dark, Theme.Ink, 1.5f);
        p.Fill(Box(1.5f, 1.5f, p.Width - 3, p.Height - 7, 7), Theme.Paper);
    }

    private static void PaintRays(Painter p)
    {
        const int count = 14;
        var fade = Brush.Radial(0, 0, 128, White(1), White(0.7f), White(0.25f), White(0));
        // With the origin in the middle, each ray turns about its own tip and they share one fade.
        using (p.At(128, 128))
        {
            // Rays stand 360 / 14, about 25.7, degrees apart and are about 13 degrees wide, so
            // gaps and rays are nearly equal.
            for (int ray = 0; ray < count; ray++)
                p.Fill(Path("M0 0 L-15 -130 L15 -130 Z").Turned(ray * 360f / count), fade);
            p.Fill(Circle(0, 0, 80), Brush.Glow(0, 0, 80, White(0.8f)));
        }
    }

    /// <summary>
    /// The radius of 88 nearly reaches the corners, about 90.5 from the middle, so they are
    /// whitest, and the midpoints of the edges, at 64, are fainter.
    /// </summary>
    private static void PaintVignette(Painter p) =>
        p.Fill(Brush.Radial(64, 64, 88, White(0), White(0), White(0), White(0.4f), White(1)));

    private static void PaintStickBase(Painter p)
    {
        p.Fill(Circle(80, 80, 77), Brush.Radial(80, 80, 77, Theme.Smoke.WithAlpha(0.2f), Theme.Smoke.WithAlpha(0.45f)));
        // The ink line is twice as wide as the paper line drawn on it, so 1.75 units of it show on
        // each side.
        p.Stroke(Circle(80, 80, 76), Theme.Ink.WithAlpha(0.5f), 7);
        p.Stroke(Circle(80, 80, 76), Theme.Paper.WithAlpha(0.9f), 3.5f);
        for (int side = 0; side < 4; side++)
            p.Stroke(Path("M71 27 L80 18 L89 27").Turned(side * 90, 80, 80), Theme.Paper.WithAlpha(0.85f), 5);
    }

    private static void PaintKnob(Painter p)
    {
        p.Fill(Circle(36, 38, 34), Theme.Ink.WithAlpha(0.3f));
        p.Outlined(Circle(36, 35, 31), Tone.Cream.Dark, Theme.Ink, 3);
        p.Fill(Oval(36, 32, 30, 28), Brush.Vertical(4, 60, Tone.Cream.Light, Tone.Cream.Face));
        // The gradient runs from dark to light, against that of the face, so the middle looks
        // hollow.
        p.Fill(Circle(36, 32, 16), Brush.Vertical(16, 48, Theme.DarkPaper, Theme.Paper));
    }
}
