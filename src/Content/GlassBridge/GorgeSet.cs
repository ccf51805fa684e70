/*
 * Models the scenery round the glass bridge and lights it. Build gives the scene its dusk, places
 * the cached Model and hangs fireflies at midspan. Describe draws with pens in one shared frame: z
 * = 0 is the near brink, z = FarEdge the far one, and x = 0 the middle of the bridge. Terrace is
 * drawn twice through a pen transform, while NearEnd, FarEnd and Rigging add what differs and
 * share the mast, gate and setback measures, so that cables, posts and barriers meet.
 */
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using Engine.Effects;
using static Content.GlassBridge.BridgeLayout;

namespace Content.GlassBridge;

/// <summary>Two terraces on crags, and between them the cables and frames that hold the glass, at dusk.</summary>
internal static class GorgeSet
{
    private const float MastHeight = 3.2f;
    private const float GateHeight = 6.5f;
    /// <summary>
    /// Distance from either brink to its mast or gate. Terrace's barriers, the posts and the cable
    /// ends all use it, so they move together.
    /// </summary>
    private const float MastSetback = 0.7f;
    /// <summary>
    /// Dip below the straight line between the cable ends, at the middle. The ends are at 2.9 and
    /// 5.9, so the cable passes 4.4 - 2.7 = 1.7 above the glass at midspan.
    /// </summary>
    private const float CableSag = 2.7f;

    public static Vector3[] GuardPosts => [new(-6.2f, 0, FarEdge + 1.8f), new(6.2f, 0, FarEdge + 1.8f)];

    public static Atmosphere Atmosphere =>
        Atmospheres.Dusk with
        {
            Horizon = Gorge.Haze,
            Stars = 0.9f,
            SunDirection = new(-0.35f, -0.8f, 0.45f),
            SunIntensity = 0.8f,
            FogStart = 40,
            FogEnd = 420,
            ShadowDistance = 30,
        };

    private static ParticleStyle Fireflies =>
        field ??= Fx.Glitter with
        {
            Sprite = EffectSprites.Glow,
            Rate = 14,
            Area = new(22, 6, 24),
            Life = (4, 6),
            Speed = (0.2f, 0.6f),
            Gravity = -0.1f,
            Colors = [Palette.Candlelight],
        };

    /// <summary>
    /// Made on first use and then kept for the life of the program, so a later Build places the
    /// same model again.
    /// </summary>
    private static SetModel Model => field ??= new SetModel(Describe);

    public static void Build(Scene scene)
    {
        scene.Atmosphere = Atmosphere;
        var set = Model.Place(scene, haloStrength: 0.75f);
        set.AddAmbientFx(new(0, -3, FarEdge / 2), Fireflies);
    }

    /// <summary>The brass round a pane, centred on the pen.</summary>
    public static void Frame(MeshBuilder m)
    {
        const float Bar = 0.1f;
        var brass = m.Up(-0.05f).Paint(Palette.Gold, gloss: 0.7f, glow: 0.3f);
        // Each bar's centre line is half a bar outside the pane, so its inner edge just meets the
        // glass and covers none of it.
        foreach (var side in brass.Around(4, (PaneSize + Bar) / 2))
        {
            side.Box(PaneSize, 0.16f, Bar, bevel: 0);
            // Each side studs only one of its ends; going round the four sides gives every corner
            // one stud, which also fills the gap that bars of pane length leave there.
            side.At((PaneSize + Bar) / 2, 0.02f, 0).Paint(Palette.Candlelight, glow: 1).Sphere(0.12f, 8);
        }
    }

    private static void Describe(SetBuilder set)
    {
        // The bottom of the gorge is solid, and reaches 25 past each brink and 35 to either side
        // of the middle.
        set.Props.At(0, GorgeFloor, FarEdge / 2).SolidFloor(70, FarEdge + 50);
        // The half turn points the pen's +z away from the gorge, as Terrace demands. The far
        // terrace needs only the shift.
        Terrace(set, m => m.Turn(y: 180), Palette.Teal);
        Terrace(set, m => m.At(0, 0, FarEdge), Palette.Vermilion);
        NearEnd(set);
        FarEnd(set);
        Rigging(set.Trim);
        Gorge.Describe(set);
    }

    /// <param name="atBrink">Puts a pen in the middle of the open edge, with +z away from the gorge.</param>
    private static void Terrace(SetBuilder set, Func<MeshBuilder, MeshBuilder> atBrink, Color carpet)
    {
        // What is left of the brink on either side of the bridge. A fence of this length centred
        // at (Width + Wing) / 2 runs from Width / 2 to the terrace's corner, leaving the way onto
        // the glass open.
        const float Wing = (TerraceWidth - Width) / 2;
        MeshBuilder Middle(MeshBuilder m) => atBrink(m).At(0, 0, TerraceDepth / 2);

        Middle(set.Ground(Grounds.Planks)).Floor(TerraceWidth, TerraceDepth);
        // The planks are only the look of the floor; this is what carries a player. The second
        // step from the middle lands on the back edge, which gets the wall.
        Middle(set.Props).SolidFloor(TerraceWidth, TerraceDepth).At(0, 0, TerraceDepth / 2).Barrier(TerraceWidth, 8, 1);
        Middle(set.Trim).Up(-0.72f).Paint(Palette.Crimson).Block(TerraceWidth + 0.1f, 0.7f, TerraceDepth + 0.1f);
        Threshold(atBrink(set.Decals).Up(0.02f), carpet);

        foreach (var side in atBrink(set.Props).BothSides())
        {
            side.At((Width + Wing) / 2, 0, 0.2f).Barrier(Wing, 8, 0.4f).Fence(Wing);
            side.At(TerraceWidth / 2 - 0.2f, 0, TerraceDepth / 2)
                .Turn(y: 90)
                .Barrier(TerraceDepth, 8, 0.4f)
                .Fence(TerraceDepth);
            // Stands where NearEnd puts a mast and FarEnd a side of the gate, neither of which
            // adds a barrier of its own.
            side.At(Width / 2, 0, MastSetback).Barrier(0.7f, 8, 0.7f);
            side.At(TerraceWidth / 2 - 0.9f, 0, 1).Barrier(1, 8, 1).StoneLantern();
        }
        foreach (var side in atBrink(set.Glows).Up(0.03f).BothSides())
            side.At(TerraceWidth / 2 - 2.6f, 0, 2.6f).Patch(2.6f, Palette.Tangerine.WithAlpha(0.3f));
        // Struts slant from just under the brink down and back beneath the terrace, ending 5 below
        // it and 6 in.
        foreach (var strut in atBrink(set.Trim).Paint(Palette.Crimson.Darker(0.2f)).Row(4, TerraceWidth - 3))
            strut.Beam(new(0, -0.6f, 0.3f), new(0, -5, 6), 0.4f, 0.4f);
    }

    /// <summary>A striped brink, so that the edge is plain from above, and a runner that leads to it.</summary>
    private static void Threshold(MeshBuilder m, Color carpet)
    {
        // An odd count makes both outermost stripes cream, as 0 and 14 are both even.
        const int Stripes = 15;
        const float Stripe = Width / Stripes;
        // The row spans the centres of the stripes, hence one stripe less than Width: the stripes
        // then touch, and the outer two end exactly at the bridge's sides.
        foreach (var (i, stripe) in m.At(0, 0, 0.25f).Row(Stripes, Width - Stripe).Index())
            stripe.Paint(i % 2 == 0 ? Palette.Cream : Palette.Vermilion, glow: 0.4f).Floor(Stripe, 0.5f);
        var blossom = m.At(0, 0, 4.2f);
        blossom.Paint(carpet.WithAlpha(0.85f), glow: 0.15f).Ring(0, 2.6f, sides: 36);
        // Lifted a little, since gold in the same plane as the carpet would flicker against it.
        var gold = blossom.Up(0.01f).Paint(Palette.Marigold, glow: 0.25f);
        gold.Ring(2.3f, 2.42f, sides: 36).Disc(0.35f);
        // A petal reaches 0.72 either way from radius 1.25, so from 0.53 to 1.97, clear of both
        // the heart at 0.35 and the ring at 2.3.
        foreach (var petal in gold.Around(8, 1.25f))
            petal.Scale(0.32f, 1, 0.72f).Disc(1, 12);
    }

    /// <summary>Two short masts: a gate here would stand between the camera and the player.</summary>
    private static void NearEnd(SetBuilder set)
    {
        foreach (var side in set.Props.BothSides())
        {
            // This pen is not turned as Terrace's is, so the setback is negative here to reach the
            // same spot.
            var mast = side.At(Width / 2, 0, -MastSetback);
            mast.Pillar(MastHeight, 0.2f);
            mast.Up(MastHeight + 0.38f).Lantern(0.42f, Palette.Marigold);
            side.At(7, 0, 1.2f - TerraceDepth).Barrier(2.4f, 8, 1.4f).Bench();
        }
        var back = set.Trim.At(0, 0, -TerraceDepth);
        back.Fence(TerraceWidth);
        back.At(0, -0.3f, -9).Hall(11, 6, 4, Palette.Indigo);
        foreach (var side in back.BothSides())
            side.At(9.5f, -0.3f, -5).BlossomTree();
    }

    private static void FarEnd(SetBuilder set)
    {
        // Turned to face those who arrive, so -z now leads away from the gorge and the gate stands
        // at FarEdge + MastSetback, where Rigging ends its cables.
        var end = set.Props.At(0, 0, FarEdge).Turn(y: 180);
        end.At(0, 0, -MastSetback).Gate(Width, GateHeight, Palette.Teal);
        var back = set.Trim.At(0, 0, FarEdge + TerraceDepth).Turn(y: 180);
        back.At(0, -0.2f, -3.6f).Hall(12, 6, 4, Palette.Indigo);
        foreach (var side in back.BothSides())
        {
            side.At(7.2f, 0, 1.8f).Turn(y: -20).Barrier(2.2f, 8, 2).Drum(1);
            // Measured from the back edge towards the gorge, TerraceDepth - MastSetback is the
            // line of the gate, so the string ends there.
            side.LanternString(new(6, 4.4f, 0), new(Width / 2, 5.6f, TerraceDepth - MastSetback));
            side.At(10, -0.3f, -2).Scale(1.2f).BlossomTree();
        }
    }

    /// <summary>Nothing runs along the bridge at the height of the feet, so nothing looks like another way across.</summary>
    private static void Rigging(MeshBuilder m)
    {
        var from = new Vector3(Width / 2, MastHeight - 0.3f, -MastSetback);
        var to = new Vector3(Width / 2, GateHeight - 0.6f, FarEdge + MastSetback);
        // Height of the cable above a given z: the straight line between the ends, less a parabola
        // that is 0 at both and CableSag at t = 0.5. It has to agree with the curve of
        // Paths.Hanging, or the hangers miss the cable.
        float CableHeight(float z)
        {
            float t = Mathf.InverseLerp(from.Z, to.Z, z);
            return float.Lerp(from.Y, to.Y, t) - 4 * CableSag * t * (1 - t);
        }

        foreach (var side in m.BothSides())
        {
            side.Paint(Palette.Vermilion, 0.4f).Tube(Paths.Hanging(from, to, CableSag, 20), 0.05f, sides: 5);
            side.LanternString(from, to, CableSag, spacing: 2.2f, radius: 0.26f);
            foreach (float z in StepCentres)
            {
                Frame(side.At(Lane, 0, z));
                foreach (var edge in side.At(0, -0.2f, z).FrontAndBack())
                {
                    // One end of a crossbar under the pane's front or back edge. The bar starts at
                    // x = 0, so the halves drawn for the two sides join into one.
                    var end = new Vector3(Width / 2, 0, PaneSize / 2 - 0.2f);
                    edge.Paint(Palette.Indigo, glow: 0.2f).Rod(end with { X = 0 }, end, 0.05f, sides: 4);
                    // The pen is 0.2 below the glass, so 0.2 is added to reach the cable. With z =
                    // 0 both hangers of a step meet at one point above its middle.
                    edge.Paint(Palette.Straw).Rod(end, new(Width / 2, CableHeight(z) + 0.2f, 0), 0.025f, sides: 3);
                    edge.At(end).Halo(0.7f, Glass.Tint.WithAlpha(0.8f)).Paint(Color.White, glow: 1).Sphere(0.13f, 6);
                }
            }
        }
    }
}
