using Content.Kit.Painting;

namespace Content.Candy;

/// <summary>
/// A figure to stamp into a candy. It is drawn as the player sees it, y down, about the middle of a disc of radius
/// <see cref="Fracture.Radius"/>; that middle has to lie inside it.
/// </summary>
/// <param name="Difficulty">From 1 to <see cref="CandyShapes.Hardest"/>.</param>
/// <param name="Outline">The middle of the groove. Corners that are too sharp for it are rounded off.</param>
/// <param name="Marks">Lines that only decorate the figure.</param>
public sealed record CandyShape(string Name, int Difficulty, float GrooveWidth, string Outline, string Marks)
{
    public Groove Groove => field ??= new Groove(Shape2D.Path(Outline), GrooveWidth);
    public Fracture Fracture => field ??= new Fracture(Groove);
    internal CandyModel Model => field ??= new CandyModel(this);
}

public static class CandyShapes
{
    public const int Hardest = 5;

    public static CandyShape Heart { get; } =
        new(
            "Heart",
            Difficulty: 1,
            GrooveWidth: 13,
            "M0 74 C-30 52 -68 24 -68 -16 C-68 -60 -18 -66 0 -32 C18 -66 68 -60 68 -16 C68 24 30 52 0 74 Z",
            "M-25 -6 Q-19 -15 -13 -6 M13 -6 Q19 -15 25 -6 M-9 8 Q0 18 9 8"
        );

    public static CandyShape Blossom { get; } =
        new(
            "Blossom",
            Difficulty: 2,
            GrooveWidth: 11.5f,
            "M-23.5 -32.4 A27.5 27.5 0 1 1 23.5 -32.4 A27.5 27.5 0 1 1 38 12.4 A27.5 27.5 0 1 1 0 40 "
                + "A27.5 27.5 0 1 1 -38 12.4 A27.5 27.5 0 1 1 -23.5 -32.4 Z",
            "M-11 0 A11 11 0 1 1 11 0 A11 11 0 1 1 -11 0 M0 -22 L0 -44 M21 -7 L42 -13.6 M13 18 L26 35.6 "
                + "M-13 18 L-26 35.6 M-21 -7 L-42 -13.6"
        );

    public static CandyShape Cat { get; } =
        new(
            "Cat",
            Difficulty: 3,
            GrooveWidth: 10.5f,
            "M-18 -36 Q0 -40 18 -36 Q36 -60 58 -66 Q66 -40 60 -12 C82 30 50 64 0 64 C-50 64 -82 30 -60 -12 "
                + "Q-66 -40 -58 -66 Q-36 -60 -18 -36 Z",
            "M-33 6 Q-25 -6 -17 6 M17 6 Q25 -6 33 6 M-3 17 L3 17 L0 20 Z M-13 26 Q-6 35 0 22 Q6 35 13 26 "
                + "M-32 20 L-50 17 M-31 28 L-47 33 M32 20 L50 17 M31 28 L47 33"
        );

    public static CandyShape Carp { get; } =
        new(
            "Carp",
            Difficulty: 4,
            GrooveWidth: 9.5f,
            "M-79 0 C-66 -28 -46 -39 -30 -41 Q-14 -66 16 -70 Q10 -50 15 -33 Q27 -25 35 -15 Q50 -40 76 -44 "
                + "Q76 -18 63 0 Q76 18 76 44 Q50 40 35 15 Q27 25 15 33 Q11 48 16 66 Q-10 62 -24 41 "
                + "C-46 40 -66 28 -79 0 Z",
            "M-54 -8 A3 3 0 1 1 -48 -8 A3 3 0 1 1 -54 -8 M-38 -22 Q-26 0 -38 22 M-18 -20 Q-6 -10 -18 0 "
                + "Q-6 10 -18 20 M0 -10 Q12 0 0 10 M46 -8 L60 -22 M46 8 L60 22"
        );

    public static CandyShape Butterfly { get; } =
        new(
            "Butterfly",
            Difficulty: 5,
            GrooveWidth: 8.5f,
            "M0 -56 Q14 -56 14 -22 C28 -62 72 -70 72 -30 C72 -12 56 0 34 4 C66 14 66 58 41 61 C26 62 18 46 14 28 "
                + "Q13 70 0 70 Q-13 70 -14 28 C-18 46 -26 62 -41 61 C-66 58 -66 14 -34 4 C-56 0 -72 -12 -72 -30 "
                + "C-72 -70 -28 -62 -14 -22 Q-14 -56 0 -56 Z",
            "M39 -29 A9 9 0 1 1 57 -29 A9 9 0 1 1 39 -29 M-39 -29 A9 9 0 1 1 -57 -29 A9 9 0 1 1 -39 -29 "
                + "M34 38 A5 5 0 1 1 44 38 A5 5 0 1 1 34 38 M-34 38 A5 5 0 1 1 -44 38 A5 5 0 1 1 -34 38 "
                + "M-7 -12 Q0 -8 7 -12 M-8 0 Q0 4 8 0 M-7 12 Q0 16 7 12"
        );

    public static IReadOnlyList<CandyShape> All { get; } = [Heart, Blossom, Cat, Carp, Butterfly];
}
