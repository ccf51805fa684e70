/*
 * Holds the figures that can be stamped into a candy, with what is derived from each. A shape
 * keeps only its path data at first; Groove, Fracture and Model are worked out on first use and
 * then kept, each drawing on the one before. Decorations in CandySet read just the groove and so
 * don't cause a shape to be broken up or its texture painted.
 */
using Content.Kit.Painting;

namespace Content.Candy;

/// <summary>
/// A figure to stamp into a candy. It is drawn as the player sees it, y down, about the middle of a disc of radius
/// <see cref="Fracture.Radius"/>; that middle has to lie inside it.
/// </summary>
/// <param name="outline">Path data for the middle of the groove. Corners that are too sharp for it are rounded off.</param>
public sealed class CandyShape(string name, int difficulty, float grooveWidth, string outline, string marks)
{
    public string Name => name;

    /// <summary>From 1 to <see cref="CandyShapes.Hardest"/>.</summary>
    public int Difficulty => difficulty;

    /// <summary>Path data for the lines that only decorate the figure.</summary>
    public string Marks => marks;

    public Groove Groove => field ??= new Groove(Shape2D.Path(outline), grooveWidth);
    public Fracture Fracture => field ??= new Fracture(Groove);
    /// <summary>
    /// Building it also paints the texture and breaks the candy, so the first read costs far more
    /// than later ones.
    /// </summary>
    internal CandyModel Model => field ??= new CandyModel(this);
}

/// <summary>
/// From Heart to Butterfly the difficulty rises from 1 to 5 while the groove narrows from 13 to 8
/// units.
/// </summary>
public static class CandyShapes
{
    /// <summary>
    /// Has to equal the highest difficulty below, which is Butterfly's.
    /// </summary>
    public const int Hardest = 5;

    public static CandyShape Heart { get; } =
        new(
            "Heart",
            difficulty: 1,
            grooveWidth: 13,
            "M0 74 C-30 52 -68 24 -68 -16 C-68 -60 -18 -66 0 -32 C18 -66 68 -60 68 -16 C68 24 30 52 0 74 Z",
            "M-25 -6 Q-19 -15 -13 -6 M13 -6 Q19 -15 25 -6 M-9 8 Q0 18 9 8"
        );

    /// <summary>
    /// Five arcs join at notches 40 units from the centre, 72 degrees apart. The large-arc flag
    /// makes each petal bulge outward, to about 74 units. In the marks, the circle takes two half
    /// arcs, as a single arc can't end where it starts.
    /// </summary>
    public static CandyShape Blossom { get; } =
        new(
            "Blossom",
            difficulty: 2,
            grooveWidth: 11.5f,
            "M-23.5 -32.4 A27.5 27.5 0 1 1 23.5 -32.4 A27.5 27.5 0 1 1 38 12.4 A27.5 27.5 0 1 1 0 40 "
                + "A27.5 27.5 0 1 1 -38 12.4 A27.5 27.5 0 1 1 -23.5 -32.4 Z",
            "M-11 0 A11 11 0 1 1 11 0 A11 11 0 1 1 -11 0 M0 -22 L0 -44 M21 -7 L42 -13.6 M13 18 L26 35.6 "
                + "M-13 18 L-26 35.6 M-21 -7 L-42 -13.6"
        );

    public static CandyShape Cat { get; } =
        new(
            "Cat",
            difficulty: 3,
            grooveWidth: 10.5f,
            "M-18 -36 Q0 -40 18 -36 Q36 -60 58 -66 Q66 -40 60 -12 C82 30 50 64 0 64 C-50 64 -82 30 -60 -12 "
                + "Q-66 -40 -58 -66 Q-36 -60 -18 -36 Z",
            "M-33 6 Q-25 -6 -17 6 M17 6 Q25 -6 33 6 M-3 17 L3 17 L0 20 Z M-13 26 Q-6 35 0 22 Q6 35 13 26 "
                + "M-32 20 L-50 17 M-31 28 L-47 33 M32 20 L50 17 M31 28 L47 33"
        );

    /// <summary>
    /// The one figure that isn't the same on both sides; its head is at the left. The tail corners
    /// are about 88 units out, so with half the groove they still stay within the disc's 100.
    /// </summary>
    public static CandyShape Carp { get; } =
        new(
            "Carp",
            difficulty: 4,
            grooveWidth: 9.5f,
            "M-79 0 C-66 -28 -46 -39 -30 -41 Q-14 -66 16 -70 Q10 -50 15 -33 Q27 -25 35 -15 Q50 -40 76 -44 "
                + "Q76 -18 63 0 Q76 18 76 44 Q50 40 35 15 Q27 25 15 33 Q11 48 16 66 Q-10 62 -24 41 "
                + "C-46 40 -66 28 -79 0 Z",
            "M-54 -8 A3 3 0 1 1 -48 -8 A3 3 0 1 1 -54 -8 M-38 -22 Q-26 0 -38 22 M-18 -20 Q-6 -10 -18 0 "
                + "Q-6 10 -18 20 M0 -10 Q12 0 0 10 M46 -8 L60 -22 M46 8 L60 22"
        );

    /// <summary>
    /// At x = 0 the outline runs only from -22 to 24, so the middle, where the cracks of the figure
    /// meet, has little room around it.
    /// </summary>
    public static CandyShape Butterfly { get; } =
        new(
            "Butterfly",
            difficulty: 5,
            grooveWidth: 8,
            "M0 -22 C18 -62 74 -76 75 -34 C75 -10 54 1 29 5 C72 14 68 64 38 66 C20 66 8 46 0 24 "
                + "C-8 46 -20 66 -38 66 C-68 64 -72 14 -29 5 C-54 1 -75 -10 -75 -34 C-74 -76 -18 -62 0 -22 Z",
            "M36 -29 A11 11 0 1 1 58 -29 A11 11 0 1 1 36 -29 M-36 -29 A11 11 0 1 1 -58 -29 A11 11 0 1 1 -36 -29 "
                + "M30 40 A7 7 0 1 1 44 40 A7 7 0 1 1 30 40 M-30 40 A7 7 0 1 1 -44 40 A7 7 0 1 1 -30 40 "
                + "M0 -19 A6.5 21 0 1 1 0 23 A6.5 21 0 1 1 0 -19 M12 -6 L30 -19 M-12 -6 L-30 -19 M12 14 L26 30 "
                + "M-12 14 L-26 30 M2 -46 Q5 -68 18 -74 M-2 -46 Q-5 -68 -18 -74"
        );

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below the shapes or it would
    /// hold nulls. CandySet picks shapes by index, so the order shows in the scenery.
    /// </summary>
    public static IReadOnlyList<CandyShape> All { get; } = [Heart, Blossom, Cat, Carp, Butterfly];
}
