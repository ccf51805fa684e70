namespace Content.NightSurvival;

/// <summary>Crates side by side. A crown is one more in the middle, with a ledge all round to reach it from.</summary>
public sealed record Pile(float X, float Z, int Columns, int Rows, bool HasCrown = false)
{
    /// <summary>Low enough to jump onto.</summary>
    public const float Crate = 1.2f;

    public Vector3 Centre => new(X, 0, Z);
    public Vector3 Size => new Vector3(Columns, 1, Rows) * Crate;
    public Vector3 Summit => Centre + Vector3.Up * Crate * (HasCrown ? 2 : 1);
}

/// <summary>The plan of the storehouse yard, which is centred on the origin.</summary>
public static class NightYard
{
    public const float Width = 30;
    public const float Depth = 24;

    public static Vector3 PlayerStart => new(0, 0, -5);

    /// <summary>They leave a lane free along the fence, for running laps.</summary>
    public static IReadOnlyList<Pile> Piles { get; } =
    [
        new(-7.4f, 4.4f, 3, 3, HasCrown: true),
        new(8, -3.6f, 3, 3, HasCrown: true),
        new(6.4f, 5.6f, 2, 2),
        new(-7.6f, -4.6f, 2, 2),
        new(0, 6.6f, 3, 1),
    ];

    /// <summary>Lanterns on stone posts.</summary>
    public static IReadOnlyList<Vector3> Lamps { get; } =
        Spots((-9.6f, -0.2f), (9.4f, 1.2f), (-3.4f, 4.2f), (3.6f, -6.4f));

    /// <summary>Where bots start, those far from the player first, and where they stroll to.</summary>
    public static IReadOnlyList<Vector3> OpenSpots { get; } =
        Spots(
            (-3, 10),
            (3, 10),
            (-12, 9),
            (11.5f, 9),
            (-12, 1),
            (12, 2),
            (-1.5f, 3.5f),
            (2.5f, 3),
            (-7, -0.5f),
            (7.5f, 1),
            (-12, -8),
            (12, -9),
            (0, 0),
            (-4, -9),
            (5, -9)
        );

    public static IReadOnlyList<Vector3> DropSpots { get; } =
    [.. Spots((-3.6f, -4), (3.6f, -3.4f), (0, 1.8f), (-12, -2.5f), (11.5f, 5), (0, -9.5f)), Piles[2].Summit];

    private static Vector3[] Spots(params (float X, float Z)[] spots) =>
        [.. spots.Select(spot => new Vector3(spot.X, 0, spot.Z))];
}
