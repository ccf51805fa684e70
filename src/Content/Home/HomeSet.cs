using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using Engine.Effects;

namespace Content.Home;

/// <summary>
/// The square before the festival gate at golden hour, seen only from -z. The stage is at the origin, and the market
/// street runs on behind the gate.
/// </summary>
internal static class HomeSet
{
    public const float StageHeight = 0.5f;
    public const float GateLine = 16;
    public const float GateWidth = 7.4f;

    private const float SquareWidth = 44;
    private const float NearEdge = -10;
    private const float StreetLength = 40;

    private static readonly Color Evening = Color.Hex(0xFFE3C8);

    private static SetModel Square => field ??= new SetModel(Describe);

    private static Atmosphere Light =>
        Atmospheres.GoldenHour with
        {
            Zenith = Color.Hex(0x7C7FE6),
            Horizon = Color.Hex(0xFFC488),
            SunDirection = new(0.66f, -0.46f, 0.6f),
            SunColor = Color.Hex(0xFFD69A),
            SunIntensity = 1.2f,
            FogStart = 20,
            FogEnd = 400,
            ShadowDistance = 30,
        };

    private static ParticleStyle Petals =>
        new()
        {
            Sprite = EffectSprites.Drop,
            Rate = 7,
            Area = new(9, 3, 6),
            Cone = 25,
            Life = (6, 8),
            Speed = (0.6f, 1.1f),
            Size = (0.1f, 0.16f),
            Spin = (90, 220),
            Colors = [Palette.Blossom, Palette.Blossom.Lighter(0.5f)],
            Opacity = new((0, 0), (0.1f, 1), (0.85f, 1), (1, 0)),
            Facing = ParticleFacing.Tumbling,
        };

    public static void Build(Scene scene)
    {
        scene.Atmosphere = Light;
        Square.Place(scene, haloStrength: 0.6f);
        scene.Add("Breeze", new(-4, 4.5f, 4), new(0, 0, -130)).AddAmbientFx(Vector3.Zero, Petals);
    }

    /// <summary>A round dais, 1.6 m in radius, whose top is at <see cref="StageHeight"/>.</summary>
    public static void Stage(MeshBuilder m)
    {
        const int Sides = 40;
        const float Step = 0.14f;
        m.Paint(Palette.Indigo, 0.3f).Cylinder(1.6f, Step, sides: Sides);
        m.Up(Step).Paint(Palette.Vermilion, 0.5f).Cylinder(1.3f, StageHeight - Step - 0.02f, sides: Sides);
        var gold = m.Paint(Palette.Gold, 0.8f);
        gold.Up(Step + 0.02f).Torus(1.31f, 0.04f, sides: Sides, tubeSides: 6);
        gold.Up(StageHeight - 0.04f).Torus(1.3f, 0.055f, sides: Sides, tubeSides: 6);
        foreach (var stud in gold.Up(0.31f).Around(16, 1.305f))
            stud.Polygon(Outlines.Flower(0.085f));

        var top = m.Up(StageHeight - 0.01f);
        top.Paint(Palette.Cream).Disc(0.95f, Sides);
        top.Paint(Palette.Marigold).Ring(0.95f, 1.03f, sides: Sides);
        top.Paint(Palette.Teal, 0.3f).Ring(1.03f, 1.3f, sides: Sides);
    }

    private static void Describe(SetBuilder set)
    {
        Ground(set);
        Stage(set.Props);
        AroundStage(set);

        // These pens face the camera, so their +x is its left.
        var (props, trim) = (Facing(set.Props, 0, GateLine), Facing(set.Trim, 0, GateLine));
        Gateway(props, trim);
        Street(trim);
        Market(set);
        Distance(set.Backdrop);
    }

    private static MeshBuilder Facing(MeshBuilder m, float x, float z, float turn = 0) =>
        m.At(x, 0, z).Turn(y: 180 + turn);

    private static void Ground(SetBuilder set)
    {
        const float Depth = GateLine - NearEdge;
        const float Middle = (GateLine + NearEdge) / 2;
        var paving = set.Ground(Grounds.Flagstones).Paint(Evening);
        paving.At(0, 0, Middle).Floor(SquareWidth, Depth, tile: 0.7f);
        paving.At(0, 0.02f, GateLine + StreetLength / 2).Floor(GateWidth + 2, StreetLength);
        set.Ground(Grounds.Grass).At(0, 0, Middle).FloorAround(SquareWidth, Depth);

        var carpet = set.Trim.At(0, 0.01f, GateLine / 2 + 1);
        carpet.Paint(Palette.Vermilion).Floor(2.6f, GateLine);
        foreach (var side in carpet.BothSides())
            side.At(1.42f, 0, 0).Paint(Palette.Marigold).Floor(0.24f, GateLine);
        foreach (var (i, petal) in set.Decals.At(-2, 0.025f, 3).Scatter(260, 18, 14).Index())
            petal.Paint(i % 3 == 0 ? Palette.Cream : Palette.Blossom).Scale(1, 1, 0.6f).Disc(0.06f, 5);
    }

    private static void AroundStage(SetBuilder set)
    {
        foreach (var side in set.Props.BothSides())
        {
            side.At(2.9f, 0, 3.6f).Turn(y: -115).LanternPost(3.7f, Palette.Marigold);
            side.At(2.9f, 0, 3.3f).Scale(0.6f).Bush(Palette.Blossom);
        }
        Facing(set.Props, 3.1f, 1.2f, 28).Drum(0.55f);
        set.Props.At(4.5f, 0, 4.2f).Balloons(5, 3);
        set.Props.At(2.55f, 0, -1.3f).Jar(0.6f, Palette.Indigo);
        set.Props.At(2.55f, 0.5f, -1.3f).Flowers(Palette.Marigold);
        set.Props.At(-2.4f, 0, 1.2f).Jar(0.7f, Palette.Teal);
        set.Props.At(-2.4f, 0.6f, 1.2f).Flowers(Palette.Blossom);
        set.Trim.LanternString(new(-16, 6.9f, 2), new(7, 6.3f, 5), sag: 1.1f, spacing: 1.5f, radius: 0.27f);
    }

    private static void Gateway(MeshBuilder props, MeshBuilder trim)
    {
        const float Wing = (SquareWidth - GateWidth) / 2;
        props.Gate(GateWidth, 6.3f, Palette.Teal);
        foreach (var side in props.BothSides())
            side.At(5.6f, 0, 1.6f).Scale(1.1f).StoneLantern();
        foreach (var side in trim.BothSides())
        {
            side.At((GateWidth + Wing) / 2, 0, 0).GardenWall(Wing, 2.3f, Palette.Teal);
            side.At(8.2f, 0, -3).Scale(1.3f).BlossomTree();
            side.At(7.8f, 0, 1.2f).Bush(Palette.Cream);
            side.Bunting(new(GateWidth / 2, 5.4f, 0.4f), new(13, 6, 6), 0.9f, 0.55f);
            side.At(13, 0, 6).BannerPole(6, Palette.Indigo);
        }
    }

    /// <summary>What is seen through the gate: stalls under rows of lanterns, all the way to the great hall.</summary>
    private static void Street(MeshBuilder gate)
    {
        var m = gate.Detail(MeshBuilder.FarDetail);
        for (int row = 0; row < 4; row++)
        {
            var here = m.At(0, 0, -5 - row * 6.5f);
            here.LanternString(new(-6, 5.4f, 0), new(6, 5.4f, 0), sag: 0.9f, spacing: 1.3f, radius: 0.32f);
            foreach (var (i, side) in here.BothSides().Index())
            {
                side.At(5.4f, 0, 0).Turn(y: -75).Stall(3.6f, Palette.Paper.Cycle(row + 2 * i), hasWares: false);
                foreach (var spot in side.At(3.1f, 0, 0).Scatter(2, 1.2f, 5))
                    spot.Scale(1.2f).Spectator();
            }
        }
        m.At(0, 0, -StreetLength).Hall(14, 7, 4.6f, Palette.Indigo);
        m.At(0, 4, -StreetLength + 8).Halo(13, Palette.Candlelight.WithAlpha(0.8f));
    }

    private static void Market(SetBuilder set)
    {
        Facing(set.Props, -8.2f, 9.5f, -25).Stall(3.6f, Palette.Vermilion);
        Facing(set.Props, 8.4f, 9, 35).Stall(3.6f, Palette.Marigold);
        Facing(set.Trim, -13.5f, 5.5f, -50).Stall(3.6f, Palette.Teal);
        set.Props.At(-5.9f, 0, 9).Barrel();
        set.Props.At(-7.6f, 0, 2.4f).Parasol(1.4f, 2.9f, Palette.Blossom);
        Facing(set.Props, -7.4f, 1.6f, -35).Bench();
        set.Props.At(-11, 0, -0.5f).BlossomTree();
        set.Trim.At(-17, 0, 11).Scale(1.2f).BlossomTree();
    }

    private static void Distance(MeshBuilder backdrop)
    {
        var m = backdrop.Detail(0.5f);
        Facing(m, -21, 36, -15).Scale(1.25f).Tower(5.5f, 3, Palette.Indigo);
        Facing(m, 15, 38, 15).Tower(5, 3, Palette.Vermilion);
        Facing(m, -28, 24, -30).Hall(10, 6, 4, Palette.Teal);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-14, 30), (-34, 38), (-38, 17), (18, 24), (24, 30)])
            m.At(x, 0, z).Scale(1.4f).PineTree();
        m.At(-11, 15, 42).Turn(15, 170, 20).Scale(1.3f).Kite(Palette.Vermilion, Palette.Marigold);
        backdrop.Hills(100);
        backdrop.Clouds(14, 200, 52, Color.Hex(0xFFDCCB));
    }
}
