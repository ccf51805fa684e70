/*
 * Draws the flat parts of the set into the builder that NightSet passes to Describe, and adds the
 * solid floor and the barriers round the yard. Paving and boards are coloured point by point:
 * PavingAt adds moonlight to the slate, and Lit then warms either one by its distance to the
 * Pools. Falloff gives the soft edge to both lights. Litter goes on the decals just above the
 * paving, and Pond fills the camera's side with water, pads, lanterns and trees.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using static Content.NightSurvival.NightYard;

namespace Content.NightSurvival;

/// <summary>
/// The paving, the boardwalk and the pond. Their pools of lantern light are painted on, which costs nothing to draw and
/// lets the ground be darker than those who run over it.
/// </summary>
internal static class NightGround
{
    /// <summary>How far the boards reach beyond the fence.</summary>
    private const float Boardwalk = 4.2f;
    private const float PondDepth = 13;

    private static readonly Color Slate = Color.Hex(0x36448C);
    private static readonly Color Moonlit = Color.Hex(0x6488D4);
    private static readonly Color Ember = Color.Hex(0xC8706E);
    private static readonly Color Lamplight = Color.Hex(0xFFD07A);
    private static readonly Color Water = Color.Hex(0x141F5C);

    /// <summary>Under the stone lanterns, and under the strings along three fences.</summary>
    private static readonly (Vector3 Centre, float Radius)[] Pools =
    [
        .. Lamps.Select(lamp => (lamp, 4.3f)),
        .. ((float[])[-10, 0, 10]).Select(x => (new Vector3(x, 0, Depth / 2 + 0.6f), 4.4f)),
        .. from side in (int[])[-1, 1]
        from z in (float[])[-7, 7]
        select (new Vector3(side * (Width / 2 + 0.6f), 0, z), 4.4f),
    ];

    public static void Describe(SetBuilder set)
    {
        set.Ground(Grounds.Flagstones).Paint(PavingAt, glow: 0.62f).Floor(Width, Depth, cell: 0.9f);

        var boards = set.Ground(Grounds.Planks).Paint(point => Lit(Slate, point), glow: 0.5f);
        // The strips are centred at 17.1 to either side, so they run from the fence at 15 out to
        // 19.2.
        foreach (var side in boards.BothSides())
            side.At((Width + Boardwalk) / 2, 0, 0).Floor(Boardwalk, Depth, cell: 1.5f);
        // As wide as the yard and both side strips, 38.4, so it fills the two far corners. The
        // near side gets no boards, since the pond starts at the fence there.
        boards.At(0, 0, (Depth + Boardwalk) / 2).Floor(Width + 2 * Boardwalk, Boardwalk, cell: 1.5f);
        // The hole in the grass must match boards and pond together. It is 41.2 deep and centred
        // at z -4.4, which gives -25, the pond's far edge, to 16.2, the boards' far edge. A change
        // to either constant moves both.
        set.Ground(Grounds.Grass)
            .Paint(0x4A6498)
            .At(0, 0, (Boardwalk - PondDepth) / 2)
            .FloorAround(Width + 2 * Boardwalk, Depth + Boardwalk + PondDepth);
        // The floor reaches 20 metres past the fence on each side, while the barriers stand 0.15
        // inside the fence line.
        set.Props.SolidFloor(Width + 40, Depth + 40).BarriersAround(Width - 0.3f, Depth - 0.3f);

        Litter(set.Decals.Up(0.02f));
        Pond(set);
    }

    /// <summary>
    /// Moonlight is strongest at the origin and fades out 9 metres away. The sine adds uneven
    /// patches of up to 0.25 either way, hence the clamp before the blend, which stops at 70%
    /// moonlit.
    /// </summary>
    private static Color PavingAt(Vector3 point)
    {
        float moon = Falloff(point.Length() / 9) + 0.25f * MathF.Sin(point.X * 0.5f + point.Z * 0.35f);
        return Lit(Color.Lerp(Slate, Moonlit, Mathf.Clamp01(moon) * 0.7f), point);
    }

    /// <summary>
    /// Pools add up, so the ground between two close lanterns is brighter than under the edge of
    /// one. A light of 0.2 is halfway to ember with no yellow yet, 0.4 is all ember with about a
    /// quarter of lamplight over it, and 0.8 is full lamplight.
    /// </summary>
    private static Color Lit(Color shade, Vector3 point)
    {
        float light = Pools.Sum(pool => Falloff(Vector3.Distance(point, pool.Centre) / pool.Radius));

        // By way of red, since halfway from blue to yellow is grey.
        var warmed = Color.Lerp(shade, Ember, Mathf.InverseLerp(0, 0.4f, light));
        return Color.Lerp(warmed, Lamplight, Mathf.InverseLerp(0.25f, 0.8f, light));
    }

    /// <summary>
    /// Gives 1 at the centre, about 0.56 halfway out and 0 from the rim on. The clamp comes before
    /// the power, as squaring a negative value would light up everything beyond the rim.
    /// </summary>
    private static float Falloff(float share) => MathF.Pow(Mathf.Clamp01(1 - share * share), 2);

    private static void Litter(MeshBuilder m)
    {
        m.Paint(Palette.Cream.WithAlpha(0.4f)).Ring(3, 3.2f, sides: 40);
        foreach (var petal in m.Paint(Palette.Cream.WithAlpha(0.25f)).Around(8, 1.7f))
            petal.Scale(0.45f, 1, 1).Disc(1, 16);
        // Raised a little above the painted rings, so that scraps lying on them don't share their
        // plane.
        foreach (var (i, scrap) in m.Up(0.005f).Scatter(110, Width - 1, Depth - 1).Index())
        {
            if (i % 3 == 0)
                scrap.Paint(Palette.Blossom.WithAlpha(0.8f)).Scale(0.6f, 1, 1).Disc(0.13f, 5);
            else
                scrap.Paint(Palette.Straw.WithAlpha(0.8f)).Floor(0.04f, 0.5f);
        }
    }

    /// <summary>On the camera's side, where nothing may stand tall.</summary>
    private static void Pond(SetBuilder set)
    {
        const float Span = Width + 2 * Boardwalk;
        var shore = set.Trim.At(0, 0, -Depth / 2);
        shore
            .Paint(point => Color.Lerp(Water, Slate, Falloff(point.Z / 9) * 0.35f), 0.3f, glow: 0.8f)
            .At(0, 0, -PondDepth / 2)
            .Floor(Span, PondDepth, cell: 4);
        foreach (var kerb in shore.At(0, 0, -0.3f).Row(19, Span - 2))
            kerb.Paint(Palette.Stone.Darker(0.2f)).Block(1.95f, 0.14f, 0.7f, 0);

        // Each pad lies a millimetre above the one before, so overlapping pads don't flicker.
        // Radii go from 0.4 to 0.67 in four steps.
        foreach (var (i, spot) in shore.At(0, 0.02f, -3.6f).Scatter(34, Span - 2, 4.6f).Index())
            spot.Up(i * 0.001f).Paint(Palette.Teal.Darker(0.12f * (i % 3))).Ring(0, 0.4f + i % 4 * 0.09f, 325, 10);
        // The term i * 7 % 3 runs 0, 1, 2 and repeats, which puts the lanterns 1.9, 3 and 4.1
        // metres from the shore rather than in one line.
        foreach (var (i, place) in shore.Row(11, Span - 5).Index())
            FloatingLantern(set, place.At(0, 0.06f, -1.9f - i * 7 % 3 * 1.1f), Palette.Paper.Cycle(i));
        foreach (var tree in shore.At(0, 0, -PondDepth - 4).Detail(0.5f).Row(5, Width + 14))
            tree.Scale(1.3f).BlossomTree();
    }

    /// <summary>
    /// The glow belongs to another builder, so it takes over the pen's pose to land on the lantern.
    /// </summary>
    private static void FloatingLantern(SetBuilder set, MeshBuilder m, Color paper)
    {
        foreach (var petal in m.Sway(0.3f).Around(7, 0.2f))
            petal
                .Turn(x: 52)
                .Gradient(Palette.Candlelight, paper, 0, 0.3f, glow: 0.9f)
                .TwoSided()
                .Polygon([(0, -0.1f), (0.17f, 0.2f), (0, 0.48f), (-0.17f, 0.2f)]);
        m.Sway(0.3f).Paint(Palette.Candlelight, glow: 1).Lathe([(0.1f, 0), (0.16f, 0.2f), (0, 0.55f)], 5);
        set.Glows.Transform(m.Pose).Patch(1.7f, Lamplight.WithAlpha(0.55f));
    }
}
