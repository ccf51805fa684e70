/*
 * Models and lights the square behind the home menu. Build sets the light, places the cached
 * Square and lets petals drift across. Describe draws from near to far: paving and stage first,
 * then the gate, the street behind it, the market and the skyline. Most things that have a front
 * are placed through Facing, which turns them to the camera; in the pens handed to Gateway and
 * Street, -z therefore leads deeper into the picture. HomeCast places its figures by the public
 * measures, so moving the gate or the stage moves them too.
 */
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
    public const float GateWidth = 8.2f;

    private const float SquareWidth = 44;
    /// <summary>
    /// Lies behind the camera, which HomeScene puts at z = -7.8, so the paving has no visible near
    /// end.
    /// </summary>
    private const float NearEdge = -10;
    private const float StreetLength = 40;

    private static readonly Color Sandstone = Color.Hex(0xFFE6C4);

    /// <summary>
    /// Made on first use and then kept, so building the scene again does not make a second model.
    /// </summary>
    private static SetModel Square => field ??= new SetModel(Describe);

    private static Atmosphere Light =>
        Atmospheres.GoldenHour with
        {
            Zenith = Color.Hex(0xBC7CD0),
            Horizon = Color.Hex(0xFFBE62),
            SunDirection = new(0.62f, -0.42f, 0.66f),
            SunColor = Color.Hex(0xFFDC9E),
            SunIntensity = 1.3f,
            FogStart = 30,
            FogEnd = 330,
            ShadowDistance = 30,
        };

    /// <summary>
    /// Opacity rises over the first tenth of a petal's life and falls over the last 15 percent, so
    /// none pops in or out: one that lives 8 s fades in for 0.8 s and out for 1.2 s.
    /// </summary>
    private static ParticleStyle Petals =>
        new()
        {
            Sprite = EffectSprites.Paper,
            Rate = 7,
            Area = new(9, 3, 6),
            Cone = 25,
            Life = (6, 8),
            Speed = (0.6f, 1.1f),
            Size = (0.08f, 0.13f),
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
        // Starts on top of the step and ends at 0.14 + 0.34 = 0.48, just under the painted top at
        // 0.49, so the two surfaces never share a plane.
        m.Up(Step).Paint(Palette.Vermilion, 0.5f).Cylinder(1.3f, StageHeight - Step - 0.02f, sides: Sides);
        var gold = m.Paint(Palette.Gold, 0.8f);
        gold.Up(Step + 0.02f).Torus(1.31f, 0.04f, sides: Sides, tubeSides: 6);
        gold.Up(StageHeight - 0.04f).Torus(1.3f, 0.055f, sides: Sides, tubeSides: 6);
        // Height 0.31 is halfway up the drum's side, between 0.14 and 0.48, and the radius is a
        // hair over the drum's 1.3 so that the flowers are not buried in it.
        foreach (var stud in gold.Up(0.31f).Around(16, 1.305f))
            stud.Polygon(Outlines.Flower(0.085f));

        // The disc and the two rings can share one height because each begins at the radius where
        // the last one ends.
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

    /// <summary>
    /// Turns a thing's front to -z, where the camera is. Things at positive x are given a positive
    /// extra turn and those at negative x a negative one, which angles them in towards the stage.
    /// </summary>
    private static MeshBuilder Facing(MeshBuilder m, float x, float z, float turn = 0) =>
        m.At(x, 0, z).Turn(y: 180 + turn);

    private static void Ground(SetBuilder set)
    {
        const float Depth = GateLine - NearEdge;
        // Floors are centred on their pen. The square runs from z = -10 to 16, so it is 26 deep
        // about z = 3.
        const float Middle = (GateLine + NearEdge) / 2;
        var paving = set.Ground(Grounds.Flagstones).Paint(Sandstone, glow: 0.08f);
        paving.At(0, 0, Middle).Floor(SquareWidth, Depth, tile: 0.7f);
        // Runs from the gate to z = 56. It lies on the grass, which leaves a hole only for the
        // square, so it has to be raised.
        paving.At(0, 0.02f, GateLine + StreetLength / 2).Floor(GateWidth + 2, StreetLength);
        set.Ground(Grounds.Grass).At(0, 0, Middle).FloorAround(SquareWidth, Depth);

        // Flat layers are stacked by small lifts so that they do not flicker: carpet at 0.01,
        // rosette at 0.02, its petals at 0.028 and the loose petals at 0.04.
        Rosette(set.Trim.Up(0.02f));
        // Centred at z = 9 and 16 long, the carpet starts at z = 1, where the stage and the
        // rosette cover its end.
        var carpet = set.Trim.At(0, 0.01f, GateLine / 2 + 1);
        carpet.Paint(Palette.Vermilion).Floor(2.6f, GateLine);
        // The border is 0.24 wide about 1.42, so its inner edge falls at 1.3, exactly the carpet's
        // side.
        foreach (var side in carpet.BothSides())
            side.At(1.42f, 0, 0).Paint(Palette.Marigold).Floor(0.24f, GateLine);
        foreach (var (i, petal) in set.Decals.At(-2, 0.04f, 2).Scatter(320, 16, 12).Index())
            petal.Paint(i % 3 == 0 ? Palette.Cream : Palette.Blossom).Scale(1, 1, 0.6f).Disc(0.06f, 5);
    }

    /// <summary>A blossom painted on the paving, with the stage for its heart.</summary>
    private static void Rosette(MeshBuilder m)
    {
        // Keep it even: the colours alternate, and an odd count would put two petals of one colour
        // side by side where the circle closes.
        const int PetalCount = 24;
        const int Sides = 64;
        // Begins inside the stage's radius of 1.6, so no paving shows between the two.
        m.Paint(Palette.Cream, glow: 0.1f).Ring(1.5f, 2.3f, sides: Sides);
        m.Paint(Palette.Vermilion).Ring(2.3f, 2.42f, sides: Sides);
        m.Paint(Palette.Marigold).Ring(2.42f, 2.5f, sides: Sides);
        // Each petal reaches from 1.65 to 2.21, within the cream ring that ends at 2.3.
        foreach (var (i, petal) in m.Up(0.008f).Around(PetalCount, 1.93f).Index())
            petal.Paint(i % 2 == 0 ? Palette.Marigold : Palette.Blossom).Scale(0.17f, 1, 0.28f).Disc(1, 14);
    }

    private static void AroundStage(SetBuilder set)
    {
        foreach (var side in set.Props.BothSides())
        {
            var pot = side.At(2.05f, 0, 0.1f);
            pot.Jar(0.5f, Palette.Indigo);
            pot.Up(0.42f).Scale(0.3f, 0.34f, 0.34f).Bush(Palette.Blossom);
        }
        Facing(set.Props, 3.75f, 3.4f, 35).Drum(0.55f);
        set.Props.At(5.9f, 0, 7).Balloons(5, 3.3f);
    }

    private static void Gateway(MeshBuilder props, MeshBuilder trim)
    {
        // Length of wall on each side of the gate: (44 - 8.2) / 2 = 17.9. Centred at 13.05, it
        // runs from the gate's side at 4.1 to the square's edge at 22.
        const float Wing = (SquareWidth - GateWidth) / 2;
        props.Gate(GateWidth, 7, Palette.Teal);
        foreach (var side in trim.BothSides())
        {
            side.At((GateWidth + Wing) / 2, 0, 0).GardenWall(Wing, 2.3f, Palette.Teal);
            side.At(10, 0, -3.5f).Scale(1.15f).BlossomTree();
            side.At(7.8f, 0, 1.2f).Bush(Palette.Cream);
            // Ends at the top of the banner pole placed below at x = 13, z = 6 with height 6; move
            // both together.
            side.Bunting(new(GateWidth / 2, 6.3f, 0.4f), new(13, 6, 6), 0.9f, 0.55f);
            side.At(13, 0, 6).BannerPole(6, Palette.Indigo);
        }
    }

    /// <summary>What is seen through the gate: stalls under rows of lanterns, all the way to the great hall.</summary>
    private static void Street(MeshBuilder gate)
    {
        // In cool shade, against which the sunlit figure stands out.
        var m = gate.Detail(MeshBuilder.FarDetail).Tint(new(0.66f, 0.56f, 0.8f));
        for (int row = 0; row < 3; row++)
        {
            // Rows stand 7, 15 and 23 behind the gate.
            float z = -7 - row * 8;
            // Hung from the untinted pen, so the lanterns keep their full colour while the stalls
            // and people below are in shade.
            gate.At(0, 0, z).LanternString(new(-7, 6.6f, 0), new(7, 6.6f, 0), sag: 1.1f, spacing: 2, radius: 0.3f);
            foreach (var (i, side) in m.At(0, 0, z).BothSides().Index())
            {
                // Stepping by 2 between the sides and by 1 between the rows gives colours 0 and 2,
                // then 1 and 3, then 2 and 4, so neither facing stalls nor neighbours take the
                // same step of the cycle.
                side.At(6, 0, 0).Turn(y: -75).Stall(3.6f, Palette.Paper.Cycle(row + 2 * i), hasWares: false);
                foreach (var spot in side.At(3.9f, 0, 0).Scatter(2, 0.8f, 5))
                    spot.Scale(1.2f).Spectator();
            }
        }
        // Closes the view at the far end of the paving.
        m.At(0, 0, -StreetLength).Scale(1.5f).Hall(14, 7, 4.2f, Palette.Indigo);
    }

    private static void Market(SetBuilder set)
    {
        Facing(set.Props, -8.8f, 9.5f, -25).Stall(3.6f, Palette.Vermilion, hasWares: false);
        Facing(set.Props, 8.4f, 9, 35).Stall(3.6f, Palette.Marigold);
        Facing(set.Trim, -13.5f, 5.5f, -50).Stall(3.6f, Palette.Teal);
        set.Props.At(-7.6f, 0, 2.4f).Parasol(1.4f, 2.9f, Palette.Blossom);
        Facing(set.Props, -7.4f, 1.6f, -35).Bench();
        set.Props.At(-13, 0, -1.5f).BlossomTree();
        set.Trim.At(-21, 0, 11).BlossomTree();
    }

    private static void Distance(MeshBuilder backdrop)
    {
        // Far things are built with less detail. The floating lanterns, hills and clouds below use
        // the plain backdrop pen instead.
        var m = backdrop.Detail(0.5f);
        Facing(m, -38, 44, -25).Scale(1.25f).Tower(5.5f, 3, Palette.Indigo);
        Facing(m, 19, 46, 15).Scale(1.1f).Tower(5, 3, Palette.Vermilion);
        Facing(m, -28, 24, -30).Hall(10, 6, 4, Palette.Teal);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-17, 38), (-46, 34), (-38, 17), (18, 24), (24, 30)])
            m.At(x, 0, z).Scale(1.4f).PineTree();
        m.At(-17, 18, 42).Turn(15, 170, 20).Scale(1.3f).Kite(Palette.Vermilion, Palette.Marigold);
        var dice = m.Dice();
        // Scatter spreads the lanterns over the ground plane only, so each gets its own height
        // here, from 15 to 36.
        foreach (var (i, spot) in backdrop.At(-18, 0, 60).Scatter(20, 110, 30).Index())
            spot.Up(dice.Range(15f, 36)).Sway(1).Lantern(0.5f, i % 3 == 0 ? Palette.Tangerine : Palette.Marigold);
        m.At(-9, 10, 90).Halo(48, Palette.Marigold.WithAlpha(0.9f));
        backdrop.Hills(100);
        backdrop.Clouds(14, 200, 62, Color.Hex(0xFFF0F0));
    }
}
