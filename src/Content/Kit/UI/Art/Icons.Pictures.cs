/*
 * Paints the coloured pictures of the icon set. The first read of a property passes its painter to
 * Draw and keeps the sprite in the property's backing field, so later reads return the same one.
 * The painters work on the grid of 100 and lay their parts from back to front, so the order of
 * calls decides what covers what. Shapes joined with | before they reach Sticker share one ink
 * line, while separate calls give each part its own.
 */
using Content.Kit.Painting;
using static Content.Kit.Painting.Shape2D;

namespace Content.Kit.UI;

// The coloured pictures.
public static partial class Icons
{
    public static Sprite Coin => field ??= Draw(PaintCoin);
    public static Sprite Star => field ??= Draw(p => PaintStar(p, Tone.Gold));
    public static Sprite EmptyStar => field ??= Draw(p => PaintStar(p, Tone.Slate));
    public static Sprite Heart => field ??= Draw(p => PaintHeart(p, Tone.Red));
    public static Sprite BrokenHeart => field ??= Draw(PaintBrokenHeart);
    public static Sprite Clock => field ??= Draw(PaintClock);
    public static Sprite Lock => field ??= Draw(PaintLock);
    public static Sprite Trophy => field ??= Draw(PaintTrophy);
    public static Sprite Gate => field ??= Draw(PaintGate);
    public static Sprite Flag => field ??= Draw(PaintFlag);
    public static Sprite Piggy => field ??= Draw(PaintPiggy);
    public static Sprite Shield => field ??= Draw(PaintShield);
    public static Sprite WifiOff => field ??= Draw(PaintWifiOff);

    /// <summary>Marks whatever costs the watching of an advertisement.</summary>
    public static Sprite VideoAd => field ??= Draw(PaintVideoAd);

    public static Sprite Speed => field ??= Draw(PaintSpeed);
    public static Sprite Power => field ??= Draw(PaintPower);
    public static Sprite MoreTime => field ??= Draw(p => PaintWithPlus(p, PaintClock));
    public static Sprite ExtraLife => field ??= Draw(p => PaintWithPlus(p, inner => PaintHeart(inner, Tone.Red)));
    public static Sprite MagicStep => field ??= Draw(PaintMagicStep);

    /// <summary>
    /// Closes at its lowest point, (50, 87). PaintBrokenHeart turns its halves about (50, 90), just
    /// under it, so the two must be moved together.
    /// </summary>
    private static Shape2D HeartShape =>
        Path("M50 87 C22 68 9 53 9 36 C9 13 40 8 50 30 C60 8 91 13 91 36 C91 53 78 68 50 87 Z");

    private static void Glint(Painter p, string path, float width = 5) =>
        p.Stroke(Path(path), Color.White.WithAlpha(0.75f), width);

    private static void PaintWithPlus(Painter p, Action<Painter> picture)
    {
        // Shrinks towards the top left corner, so a picture 100 wide ends at 92 and leaves room at
        // the lower right. The scale ends with the block, so the plus keeps its full size.
        using (p.At(0, 0, 0.92f))
            picture(p);
        Sticker(p, Pen("M74 60 L74 88 M60 74 L88 74", 13), Tone.Green);
    }

    private static void PaintCoin(Painter p)
    {
        Sticker(p, Circle(50, 50, 42), Tone.Gold);
        p.Outlined(
            Circle(50, 48, 29),
            Brush.Vertical(20, 76, Tone.Gold.Face, Tone.Gold.Light),
            Tone.Gold.Dark.WithAlpha(0.7f),
            2.5f
        );
        var star = Shape2D.Star(50, 49, 18, 9).Grown(2.5f);
        p.Fill(star.Moved(0, 3), Tone.Gold.Dark);
        p.Fill(star, Color.Hex(0xFFF7C4));
        Glint(p, "M18 36 Q23 21 38 15", 4);
    }

    private static void PaintStar(Painter p, Tone tone)
    {
        Sticker(p, Shape2D.Star(50, 53, 39, 20).Grown(5), tone);
        p.Fill(Shape2D.Star(50, 51, 21, 11).Grown(2), tone.Light.Lighter(0.4f).WithAlpha(0.6f));
        Glint(p, "M43 32 L49 20", 4);
    }

    private static void PaintHeart(Painter p, Tone tone)
    {
        Sticker(p, HeartShape, tone);
        Glint(p, "M19 37 Q19 26 30 25", 6);
    }

    private static void PaintBrokenHeart(Painter p)
    {
        // Covers all that lies left of a zigzag crack. The intersection and the difference with it
        // yield two halves whose broken edges match.
        var left = Path("M50 0 L50 30 L42 44 L56 55 L46 68 L50 88 L50 100 L0 100 L0 0 Z");
        // Turning swings the halves outwards, so the drawing is shrunk to make room: a point at 91
        // lands at 7 + 0.86 * 91, about 85.
        using (p.At(7, 8, 0.86f))
        {
            Sticker(p, (HeartShape & left).Turned(-8, 50, 90).Moved(-2, 0), Tone.Red);
            Sticker(p, (HeartShape - left).Turned(8, 50, 90).Moved(3, 0), Tone.Red);
            Glint(p, "M11 42 Q10 31 21 29", 6);
        }
    }

    private static void PaintClock(Painter p)
    {
        // The side knob is drawn upright above the dial and turned 45 degrees about the dial's
        // centre, (50, 57). The dial comes next and covers the lower end of the stem.
        Sticker(p, Box(39, 7, 22, 12, 4) | Box(45, 14, 10, 12) | Box(43, 13, 14, 12, 3).Turned(45, 50, 57), Tone.Gold);
        Sticker(p, Circle(50, 57, 36), Tone.Blue);
        p.Outlined(Circle(50, 56, 25), Theme.Paper, Tone.Blue.Dark, 2);
        // A third of the face: the arc of radius 25 runs from the top through 120 degrees about
        // (50, 56) to (71.6, 68.5).
        p.Fill(Path("M50 56 L50 31 A25 25 0 0 1 71.6 68.5 Z"), Tone.Gold.Light);
        p.Stroke(Path("M50 39 L50 56 L62 63"), Theme.Ink, 6);
    }

    private static void PaintLock(Painter p)
    {
        // The shackle goes first because its ends, at 48, must vanish behind the body, which
        // starts at 44.
        Sticker(p, Pen("M33 48 L33 32 A17 17 0 0 1 67 32 L67 48", 10), Tone.Slate);
        Sticker(p, Box(18, 44, 64, 46, 11), Tone.Gold);
        p.Fill(Circle(50, 61, 7) | Box(46.5f, 62, 7, 15, 3), Theme.Ink);
    }

    private static void PaintTrophy(Painter p)
    {
        Sticker(p, Pen("M28 22 L12 22 Q11 46 34 50 M72 22 L88 22 Q89 46 66 50", 6), Tone.Gold);
        Sticker(
            p,
            Path("M26 11 L74 11 Q77 52 56 61 L56 69 L65 79 L35 79 L44 69 L44 61 Q23 52 26 11 Z").Grown(1),
            Tone.Gold
        );
        Sticker(p, Box(27, 79, 46, 14, 4), Tone.Red);
        p.Fill(Shape2D.Star(50, 35, 11, 5.5f).Grown(1.5f).Moved(0, 2), Tone.Gold.Dark);
        p.Fill(Shape2D.Star(50, 35, 11, 5.5f).Grown(1.5f), Color.White);
        Glint(p, "M32 18 Q32 32 35 40", 3.5f);
    }

    private static void PaintGate(Painter p)
    {
        // Light for the doorway, painted first so that it shows through the hole cut in the red
        // wall.
        p.Fill(Box(28, 44, 44, 46), Brush.Vertical(44, 90, Tone.Gold.Face, Color.Hex(0xFFF7C4)));
        // The hole runs down to 112, past the wall's foot at 90, so its rounded lower corners fall
        // outside and the doorway stays open at the bottom.
        Sticker(p, Box(19, 38, 62, 52, 2) - Box(33, 52, 34, 60, 15), Tone.Red);
        Sticker(p, Path("M7 28 Q24 29 30 13 L70 13 Q76 29 93 28 Q90 41 78 41 L22 41 Q10 41 7 28 Z"), Tone.Teal);
        p.Stroke(Path("M38 18 L34 33 M50 18 L50 33 M62 18 L66 33"), Tone.Teal.Dark, 3);
    }

    private static void PaintFlag(Painter p)
    {
        Sticker(p, Path("M26 17 Q42 8 56 17 Q70 26 87 18 L87 57 Q70 65 56 56 Q42 47 26 56 Z"), Tone.Red);
        Sticker(p, Box(17, 14, 9, 78, 4) | Circle(21.5f, 14, 7), Tone.Gold);
        p.Fill(Shape2D.Star(57, 36, 10, 5).Grown(1), Color.White);
    }

    private static void PaintPiggy(Painter p)
    {
        Sticker(p, Circle(46, 20, 13), Tone.Gold);
        p.Stroke(Path("M14 54 Q3 52 7 43"), Theme.Ink, 5);
        var legs = Box(24, 70, 15, 22, 5) | Box(55, 70, 15, 22, 5);
        // Body, legs, ear and snout are joined into one shape so that no ink line runs between
        // them.
        Sticker(
            p,
            Oval(47, 57, 35, 28) | legs | Path("M60 36 L73 24 L76 46 Z").Grown(3) | Box(72, 48, 21, 22, 8),
            Tone.Pink
        );
        p.Stroke(Path("M36 39 Q45 36 54 38"), Theme.Ink, 4.5f);
        p.Fill(Circle(69, 51, 3.6f), Theme.Ink);
        p.Fill(Oval(87, 58, 2, 3.5f) | Oval(63, 63, 6, 4), Tone.Pink.Dark.WithAlpha(0.6f));
        Glint(p, "M20 54 Q21 46 27 42", 4);
    }

    private static void PaintShield(Painter p)
    {
        Sticker(p, Path("M50 9 Q66 20 85 20 Q88 72 50 92 Q12 72 15 20 Q34 20 50 9 Z"), Tone.Blue);
        p.Outlined(Pen("M35 49 L46 60 L66 37", 9), Color.White, Tone.Blue.Dark, 2.5f);
    }

    private static void PaintWifiOff(Painter p)
    {
        // Each arc starts at -132 and sweeps 84 degrees, which centres it on -90, straight up.
        Sticker(
            p,
            Arc(48, 76, 55, -132, 84).Stroked(12) | Arc(48, 76, 31, -132, 84).Stroked(12) | Circle(48, 73, 10),
            Tone.Blue
        );
        Sticker(p, Circle(75, 73, 17), Tone.Red);
        p.Stroke(Path("M69 66 L81 78 M81 66 L69 78"), Color.White, 5.5f);
    }

    private static void PaintVideoAd(Painter p)
    {
        var screen = Box(9, 19, 82, 64, 13);
        Sticker(p, screen, Tone.Cream);
        using (p.Inside(screen))
        {
            p.Fill(Box(0, 19, 100, 17), Theme.Ink);
            // The copies stand 26 apart and reach from 14 to 87, since the last is moved by 52 and
            // the right edge starts at 35.
            for (int stripe = 0; stripe < 3; stripe++)
                p.Fill(Path("M21 19 L35 19 L28 32 L14 32 Z").Moved(stripe * 26, 0), Color.White);
        }
        p.Fill(Path("M42 46 L62 57 L42 68 Z").Grown(3.5f), Tone.Red.Face);
    }

    private static void PaintSpeed(Painter p)
    {
        Sticker(p, Path("M44 11 L73 11 L58 40 L79 40 L34 90 L44 56 L23 56 Z").Grown(3), Tone.Gold);
        Glint(p, "M47 17 L34 45", 4);
    }

    private static void PaintPower(Painter p)
    {
        Sticker(p, Shape2D.Star(50, 50, 43, 31, 10).Grown(1), Tone.Red);
        p.Fill(Shape2D.Star(50, 49, 31, 23, 10).Grown(1), Tone.Gold.Light);
        // The outer step puts the origin at the centre, shrinks to 0.6 and turns by 15; the inner
        // one then pulls the fist's middle, about (48, 55), onto that origin. Swapped, the shift
        // would be neither shrunk nor turned.
        using (p.At(50, 50, 0.6f, 15))
        using (p.At(-48, -55))
            Sticker(p, FistShape, Tone.Cream);
    }

    private static void PaintMagicStep(Painter p)
    {
        Sticker(p, Path("M26 52 L74 52 L90 87 L10 87 Z").Grown(2), Tone.Teal);
        Glint(p, "M31 60 L23 77 M41 60 L38 67", 4);
        Sticker(p, Shape2D.Star(55, 38, 25, 13).Turned(12, 55, 38).Grown(3), Tone.Gold);
        p.Outlined(Shape2D.Star(17, 26, 10, 3.5f, 4) | Shape2D.Star(87, 15, 7, 2.5f, 4), Color.White, Theme.Ink, 3);
    }
}
