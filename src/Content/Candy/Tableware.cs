/*
 * Builds the meshes of four tins and a needle when the class is initialised, and keeps them for
 * reuse. A tin is a base and a separate lid, both modelled around the same origin, so they fit
 * together without an offset. The designs differ in paint and in the outline stamped on the lid;
 * their other measures are shared.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.Candy;

/// <summary>The tins and the needle.</summary>
internal static class Tableware
{
    public const float TinRadius = 0.35f;
    public const float TinHeight = 0.13f;

    private const int Sides = 56;
    private const float LidTop = 0.118f;

    private static readonly Color Lining = Color.Hex(0x34406E);
    private static readonly Color Steel = Color.Hex(0xE4ECF6);

    /// <summary>
    /// Must stay above Tins: static initialisers run in textual order, and Tins reads this array at
    /// once. The outlines reach 0.17 at most, which keeps them inside the lid's inner gold ring at
    /// 0.205.
    /// </summary>
    private static readonly (Color Paint, (float X, float Y)[] Stamp)[] Designs =
    [
        (Palette.Vermilion, Petals(5)),
        (Palette.Teal, Outlines.Star(0.17f, 0.075f, 4)),
        (Palette.Plum, Petals(8)),
        (Palette.Pine, Outlines.Star(0.17f, 0.115f, 12)),
    ];

    public static IReadOnlyList<(Mesh Base, Mesh Lid)> Tins { get; } =
    [
        .. Designs.Select(design =>
            (MeshBuilder.Build(m => Base(m, design.Paint)), MeshBuilder.Build(m => Lid(m, design.Paint, design.Stamp)))
        ),
    ];

    /// <summary>Its point is at the origin, and it leans as a pen does in a right hand.</summary>
    public static Mesh Needle { get; } = MeshBuilder.Build(m => DescribeNeedle(m.Turn(y: -122).Turn(x: 52)));

    /// <summary>
    /// Ten samples to a petal: the cosine's absolute value peaks at i = 0, 10, 20 and so on, giving
    /// a tip at radius 0.17, and drops to zero at i = 5, giving a notch at 0.1. Petals(5) thus has
    /// 50 points.
    /// </summary>
    private static (float X, float Y)[] Petals(int count) =>
        Outlines.Radial(count * 10, i => 0.1f + 0.07f * MathF.Abs(float.CosPi(i / 10f)));

    private static void Base(MeshBuilder m, Color paint)
    {
        const float floor = CandyModel.Bottom - 0.001f;
        const float lip = 0.085f;
        m.Grounded(0.06f).Paint(paint.Darker(0.1f), 0.7f).Lathe([(0.32f, 0), (0.335f, 0.015f), (0.335f, lip)], Sides);
        m.Up(lip).Paint(Steel, 1).Torus(0.331f, 0.009f, sides: Sides, tubeSides: 6);
        m.Paint(Palette.Tin, 0.8f).Lathe([(0.326f, lip), (0.314f, floor)], Sides);
        m.Up(floor).Paint(point => Lining.Lighter(0.16f * (1 - point.Length() / TinRadius)), 0.5f).Disc(0.315f, Sides);
        foreach (float radius in (float[])[0.09f, 0.18f, 0.27f])
            m.Up(floor + 0.0006f).Paint(Lining.Lighter(0.17f), 0.5f).Ring(radius, radius + 0.004f, sides: Sides);
    }

    private static void Lid(MeshBuilder m, Color paint, (float X, float Y)[] stamp)
    {
        // The skirt starts at 0.075, below the base's lip at 0.085, and its radius of 0.346 clears
        // the lip's outermost 0.34, so a closed lid covers the joint.
        m.Paint(paint, 0.9f)
            .Lathe([(0.346f, 0.075f), (0.346f, 0.108f), (0.338f, 0.12f), (0.322f, 0.124f), (0.305f, LidTop)], Sides);
        m.Up(LidTop).Paint(point => paint.Lighter(0.3f * (1 - point.Length() / 0.3f)), 0.9f).Disc(0.306f, Sides);
        var gold = m.Paint(Palette.Marigold, 1);
        gold.Up(0.075f).Torus(0.346f, 0.007f, sides: Sides, tubeSides: 4);
        gold.Up(LidTop).Torus(0.29f, 0.006f, sides: Sides, tubeSides: 4).Torus(0.205f, 0.005f, sides: 40, tubeSides: 4);
        gold.Up(LidTop).Turn(x: -90).Extrude(stamp, 0.026f, 0.01f);
        m.Up(LidTop + 0.012f).Paint(paint, 1).Scale(1, 0.35f, 1).Dome(0.045f, sides: 14);
        foreach (var stud in m.Up(LidTop).Paint(Palette.Cream, 0.8f).Around(16, 0.248f))
            stud.Scale(1, 0.5f, 1).Dome(0.017f, sides: 8);
    }

    private static void DescribeNeedle(MeshBuilder m)
    {
        // The profile starts at radius 0 and height 0, so the turns that Needle applies leave the
        // point at the origin.
        m.Paint(Steel, 1, 0.2f).Lathe([(0, 0), (0.0038f, 0.05f), (0.0055f, 0.19f)], 10);
        m.Paint(Palette.Marigold, 1).Lathe([(0, 0.18f), (0.011f, 0.185f), (0.013f, 0.215f)], 14);
        m.Paint(Palette.Vermilion, 0.9f)
            .Lathe([(0.013f, 0.215f), (0.019f, 0.26f), (0.018f, 0.32f), (0.012f, 0.4f)], 14);
        foreach (float height in (float[])[0.27f, 0.29f])
            m.Up(height).Paint(Palette.Cream, 0.6f).Torus(0.0175f, 0.003f, sides: 14, tubeSides: 5);
        m.Up(0.41f).Paint(Palette.Marigold, 1).Sphere(0.018f, 12);
    }
}
