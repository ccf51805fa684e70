/*
 * Draws the white button symbols and holds the tools that the whole set shares. Each property
 * builds its sprite on first read and keeps it. Symbol takes a function that returns an outline,
 * built from paths with | to join and - to cut, and inks it in white through the private Sticker.
 * Draw takes a free painter instead, and the public Sticker derives three colours from a Tone
 * before calling the private one.
 */
using Content.Kit.Painting;
using static Content.Kit.Painting.Shape2D;

namespace Content.Kit.UI;

/// <summary>Square pictures drawn on a grid of 100. These are the white symbols that stand on buttons.</summary>
public static partial class Icons
{
    private const float Grid = 100;
    private const float InkWidth = 5;

    public static Sprite Home =>
        field ??= Symbol(() =>
            Path("M50 14 L88 49 L77 49 L77 83 L62 83 L62 57 L38 57 L38 83 L23 83 L23 49 L12 49 Z").Grown(3)
        );

    /// <summary>
    /// Each of the 4 bars crosses the centre and so makes two teeth: turned by 0, 45, 90 and 135
    /// degrees, they give 8. The hole is cut last, or the bars would fill it.
    /// </summary>
    public static Sprite Gear =>
        field ??= Symbol(() =>
            Enumerable
                .Range(0, 4)
                .Aggregate(Circle(50, 50, 31), (gear, tooth) => gear | Box(41, 9, 18, 82, 5).Turned(tooth * 45, 50, 50))
            - Circle(50, 50, 15)
        );

    public static Sprite Close => field ??= Symbol(() => Pen("M26 26 L74 74 M74 26 L26 74", 20));
    public static Sprite Check => field ??= Symbol(() => Pen("M19 53 L40 74 L81 28", 20));
    public static Sprite Left => field ??= Symbol(() => Pen("M63 19 L32 50 L63 81", 20));
    public static Sprite Right => field ??= Symbol(() => Pen("M37 19 L68 50 L37 81", 20));
    public static Sprite Back => field ??= Symbol(() => UpArrow.Turned(-90, 50, 50));
    public static Sprite Down => field ??= Symbol(() => UpArrow.Turned(180, 50, 50));
    public static Sprite Play => field ??= Symbol(() => Path("M30 21 L80 50 L30 79 Z").Grown(7));
    /// <summary>
    /// Scaling about (50, 4) lifts the foot of the arrow's path from 83 to 4 + 0.8 * 79 = 67.2,
    /// which clears the bar at 87.
    /// </summary>
    public static Sprite Jump => field ??= Symbol(() => UpArrow.Scaled(0.8f, 50, 4) | Pen("M24 87 L76 87", 10));

    public static Sprite Music =>
        field ??= Symbol(() =>
            Oval(27, 74, 15, 12)
            | Oval(69, 66, 15, 12)
            | Path("M34 22 L82 12 L82 66 L75 66 L75 30 L41 37 L41 74 L34 74 Z").Grown(2)
        );

    public static Sprite Sound =>
        field ??= Symbol(() =>
            Path("M12 39 L26 39 L45 21 L45 79 L26 61 L12 61 Z").Grown(4)
            | Arc(48, 50, 18, -40, 80).Stroked(9)
            | Arc(48, 50, 38, -45, 90).Stroked(9)
        );

    public static Sprite Vibration =>
        field ??= Symbol(() =>
            (Box(31, 13, 38, 74, 9) - Box(39, 23, 22, 46, 3))
            | Pen("M19 30 L11 43 L19 57 L11 70 M81 30 L89 43 L81 57 L89 70", 7)
        );

    /// <summary>
    /// The front figure, grown by 6, is cut out of the rear one to leave a gap between them. The
    /// rear one then moves 4 aside, which widens the gap.
    /// </summary>
    public static Sprite People =>
        field ??= Symbol(() =>
            (Bust.Scaled(0.74f, 100, 58) - Bust.Scaled(0.88f, -40, 70).Grown(6)).Moved(4, 0)
            | Bust.Scaled(0.88f, -40, 70)
        );

    public static Sprite Shirt =>
        field ??= Symbol(() =>
            Path("M35 18 Q50 33 65 18 L89 33 L80 51 L71 47 L71 83 L29 83 L29 47 L20 51 L11 33 Z").Grown(3)
        );

    /// <summary>A pointing hand, for what is to be tapped or dragged.</summary>
    public static Sprite Hand =>
        field ??= Symbol(() => Pen("M42 17 L42 60 M20 56 L40 80", 16) | Box(34, 42, 50, 48, 17));

    public static Sprite Fist => field ??= Symbol(() => FistShape);

    private static Shape2D UpArrow => Path("M50 15 L82 50 L61 50 L61 83 L39 83 L39 50 L18 50 Z").Grown(4);
    /// <summary>
    /// The brackets matter: - binds tighter than |, so without them the finger lines would be cut
    /// from the last box alone.
    /// </summary>
    private static Shape2D FistShape =>
        (Box(18, 22, 66, 48, 16) | Box(30, 56, 42, 32, 7) | Box(10, 42, 30, 26, 12))
        - Pen("M37 18 L37 40 M53 18 L53 40 M68 18 L68 40 M18 44 L34 50 L46 52", 3.5f);
    private static Shape2D Bust => Circle(50, 30, 19) | Path("M20 84 Q20 55 50 55 Q80 55 80 84 Z").Grown(3);

    /// <summary>A new picture in the style of the set.</summary>
    public static Sprite Draw(Action<Painter> draw) => Paintings.Sprite(Grid, Grid, draw);

    /// <summary>A new white symbol in the style of the set.</summary>
    public static Sprite Symbol(Func<Shape2D> outline) =>
        Paintings.Sprite(
            Grid,
            Grid,
            p => Sticker(p, outline(), Color.White, Color.White, Color.Hex(0xE3D5E8)),
            resolution: 2
        );

    /// <summary>Paints one part of a picture: inked, lit from above and shaded along its lower edge.</summary>
    public static void Sticker(Painter p, Shape2D shape, Tone tone) =>
        Sticker(p, shape, tone.Light, tone.Face, Color.Lerp(tone.Face, tone.Dark, 0.6f));

    private static void Sticker(Painter p, Shape2D shape, Color top, Color bottom, Color shade)
    {
        // Fills the whole shape with the shade. The copy raised by 5 then covers all but a strip
        // along the lower edge, and the clip keeps it from spilling over the top.
        p.Outlined(shape, shade, Theme.Ink, InkWidth);
        using (p.Inside(shape))
            p.Fill(shape.Moved(0, -5), Brush.Vertical(shape.Top, shape.Bottom, top, bottom));
    }

    private static Shape2D Pen(string path, float width) => Path(path).Stroked(width).Grown(0.1f);
}
