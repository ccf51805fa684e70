using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using static Content.NightSurvival.NightYard;

namespace Content.NightSurvival;

/// <summary>A fenced yard with storehouses on three sides. The fourth, where the camera stands, is a low garden.</summary>
internal static class NightSet
{
    /// <summary>The follow camera passes through it, so it doesn't lurch whenever the player rounds a pile.</summary>
    public const Layers CrateLayer = Layers.Prop;

    /// <summary>The strip between the fence and the storehouses, where the goods stand.</summary>
    private const float Apron = 3.2f;

    private static readonly Color Glow = Color.Hex(0xFF9A3C);
    private static readonly Color[] CratePaints =
    [
        Palette.Wood,
        Palette.Straw,
        Palette.Teal,
        Palette.Wood,
        Palette.Vermilion,
    ];

    private static SetModel Yard => field ??= new SetModel(Describe);

    public static void Build(Scene scene)
    {
        Yard.Place(scene, haloStrength: 0.9f);
        foreach (var pile in Piles)
        {
            AddCrates(scene, pile.Centre, pile.Size);
            if (pile.HasCrown)
                AddCrates(scene, pile.Centre + Vector3.Up * Pile.Crate, new(Pile.Crate));
        }

        // Round, so that a bot slides past, and too tall to be stood on.
        foreach (var lamp in Lamps)
        {
            var node = scene.Add("Lamp", lamp);
            node.Layer = Layers.Barrier;
            node.Add(new CapsuleCollider { Radius = 0.35f, Height = 12 });
        }

        var fireflies = Fx.Glitter with
        {
            Rate = 14,
            Area = new(Width / 2 + Apron, 1.2f, Depth / 2 + Apron),
            Sprite = EffectSprites.Glow,
            Life = (2, 3.5f),
            Size = (0.18f, 0.3f),
            Speed = (0.1f, 0.5f),
            Gravity = -0.08f,
            Colors = [Color.Hex(0xE4FF8A)],
        };
        scene.Root.AddAmbientFx(Vector3.Up * 1.8f, fireflies);
    }

    private static void AddCrates(Scene scene, Vector3 foot, Vector3 size)
    {
        var node = scene.Add("Crates", foot + Vector3.Up * size.Y / 2);
        node.Layer = CrateLayer;
        node.Add(new BoxCollider { Size = size });
    }

    private static void Describe(SetBuilder set)
    {
        Ground(set);
        foreach (var (i, pile) in Piles.Index())
            Crates(set, pile, i);
        foreach (var lamp in Lamps)
            Lamp(set, lamp);
        Storehouses(set, m => m.At(0, 0, Depth / 2).Turn(y: 180), Width, Palette.Indigo, hasGate: true);
        Storehouses(set, m => m.At(Width / 2, 0, 0).Turn(y: -90), Depth, Palette.Teal, hasGate: false);
        Storehouses(set, m => m.At(-Width / 2, 0, 0).Turn(y: 90), Depth, Palette.Plum, hasGate: false);
        Garden(set);
        Distance(set.Backdrop);
    }

    private static void Ground(SetBuilder set)
    {
        const float Paved = 2 * Apron + 2;
        var earth = new Color(0.78f, 0.74f, 0.78f);
        set.Ground(Grounds.Flagstones).Paint(0xD2D0DC).Floor(Width, Depth);
        foreach (var side in set.Ground(Grounds.Planks).Paint(earth).BothSides())
            side.At(Width / 2 + Paved / 4, 0, 0).Floor(Paved / 2, Depth);
        set.Ground(Grounds.Planks).Paint(earth).At(0, 0, Depth / 2 + Paved / 4).Floor(Width + Paved, Paved / 2);
        set.Ground(Grounds.Grass).At(0, 0, Paved / 4).FloorAround(Width + Paved, Depth + Paved / 2);
        set.Props.SolidFloor(Width + 40, Depth + 40).BarriersAround(Width - 0.3f, Depth - 0.3f);

        var paint = set.Decals.Up(0.02f);
        paint.Paint(Palette.Cream.WithAlpha(0.4f)).Ring(3, 3.2f, sides: 40);
        foreach (var petal in paint.Paint(Palette.Cream.WithAlpha(0.25f)).Around(8, 1.7f))
            petal.Scale(0.45f, 1, 1).Disc(1, 16);
        foreach (var (i, straw) in paint.Up(0.005f).Scatter(150, Width - 1, Depth - 1).Index())
        {
            if (i % 3 == 0)
                straw.Paint(Palette.Blossom.WithAlpha(0.8f)).Scale(0.6f, 1, 1).Disc(0.13f, 5);
            else
                straw.Paint(Palette.Straw.WithAlpha(0.8f)).Floor(0.04f, 0.5f);
        }
    }

    private static void Crates(SetBuilder set, Pile pile, int seed)
    {
        var m = set.Props.At(pile.Centre);
        foreach (var column in m.Row(pile.Columns, pile.Size.X - Pile.Crate))
        foreach (var spot in column.Turn(y: 90).Row(pile.Rows, pile.Size.Z - Pile.Crate))
            spot.Crate(Pile.Crate, CratePaints.Cycle(seed++));
        if (pile.HasCrown)
            m.Up(Pile.Crate).Crate(Pile.Crate, Palette.Marigold);
        set.Decals.At(pile.Centre)
            .Up(0.03f)
            .Scale(pile.Size.X + 0.6f, 1, pile.Size.Z + 0.6f)
            .Patch(1, Palette.Ink.WithAlpha(0.8f));
    }

    /// <summary>A stone lantern that lays a pool of light on the ground.</summary>
    private static void Lamp(SetBuilder set, Vector3 at)
    {
        set.Props.At(at).StoneLantern();
        set.Props.At(at).Up(1.3f).Lamp(Glow.Lighter(0.1f), range: 6, intensity: 1.2f);
        set.Glows.At(at).Up(0.04f).Patch(3.8f, Glow.WithAlpha(0.5f));
    }

    /// <param name="edge">Puts a pen on the middle of the fence, with +z into the yard.</param>
    private static void Storehouses(
        SetBuilder set,
        Func<MeshBuilder, MeshBuilder> edge,
        float length,
        Color roof,
        bool hasGate
    )
    {
        const float HallDepth = 6;
        const float GateGap = 9;
        var (props, trim) = (edge(set.Props), edge(set.Trim));
        props.Fence(length, 1.1f);

        // Keeps an orbiting camera out of the buildings.
        props.At(0, 0, -Apron - HallDepth / 2).Solid(length + 8, 9, HallDepth + 1.5f);

        float gap = hasGate ? GateGap : 3.4f;
        float hall = (length + 2 - gap) / 2;
        foreach (var (i, side) in trim.BothSides().Index())
        {
            var front = side.At((gap + hall) / 2, 0, 0);
            front.At(0, 0, -Apron - HallDepth / 2 - 0.6f).Hall(hall, HallDepth, 3.3f, roof);
            Goods(front.At(-hall / 2 + 1.6f, 0, -1.6f), i);
            Goods(front.At(hall / 2 - 2.4f, 0, -1.6f).Turn(y: 180), i + 1);
            side.At(length / 2, 0, 0).Post(4.6f, 0.13f);
            side.At(gap / 2, 0, -0.2f).Post(4.6f, 0.13f);
            side.LanternString(new(gap / 2, 4.4f, -0.2f), new(length / 2, 4.4f, 0), sag: 1, spacing: 1.9f);
        }

        foreach (var pool in edge(set.Glows).At(0, 0.04f, 0.2f).Row(4, length * 0.75f))
            pool.Patch(4.2f, Glow.WithAlpha(0.55f));

        var between = trim.At(0, 0, -Apron - 2);
        if (hasGate)
        {
            between.Gate(5, 4.2f, Palette.Teal);
            between.At(0, 0, -11).Detail(0.5f).Hall(11, 6, 3.6f, Palette.Teal);
            edge(set.Ground(Grounds.Flagstones)).At(0, 0.02f, -Apron - 5.5f).Floor(4.4f, 9);
            edge(set.Glows).At(0, 0.05f, -Apron - 3).Patch(5, Glow.WithAlpha(0.5f));
        }
        else
        {
            between.StoneLantern();
        }
    }

    private static void Goods(MeshBuilder m, int variety)
    {
        m.Turn(y: 12).Crate(1.3f, CratePaints.Cycle(variety));
        m.At(0.1f, 1.3f, 0).Turn(y: -14).Crate(0.85f, CratePaints.Cycle(variety + 2));
        var small = m.Detail(0.6f);
        small.At(1.4f, 0, 0.3f).Barrel(1.2f);
        small.At(-1.25f, 0, 0.2f).Jar(1.1f, variety % 2 == 0 ? Palette.Indigo : Palette.Crimson);
    }

    private static void Garden(SetBuilder set)
    {
        var edge = set.Trim.At(0, 0, -Depth / 2);
        set.Props.At(0, 0, -Depth / 2).Fence(Width, 1.1f);
        foreach (var (i, bed) in edge.At(0, 0, -1.5f).Row(9, Width + 2).Index())
        {
            if (i % 2 == 0)
            {
                bed.Detail(0.6f).Bush(Palette.Cream);
                continue;
            }
            bed.Scale(0.8f).StoneLantern();
            set.Glows.Transform(bed.Pose).Up(0.04f).Patch(4, Glow.WithAlpha(0.4f));
        }
        foreach (var (i, spot) in edge.At(0, 0, -4.5f).Scatter(22, Width + 6, 4).Index())
        {
            if (i % 2 == 0)
                spot.Flowers(Palette.Paper.Cycle(i / 2));
            else
                spot.GrassTuft();
        }
        foreach (var tree in edge.At(0, 0, -17).Detail(0.5f).Row(5, Width + 14))
            tree.Scale(1.3f).BlossomTree();
    }

    private static void Distance(MeshBuilder m)
    {
        m.Hills(70);
        foreach (var side in m.Detail(MeshBuilder.FarDetail).BothSides())
        {
            side.At(Width / 2 + 7, 0, Depth / 2 + 6).Scale(1.5f).PineTree();
            side.At(Width / 2 + 13, 0, Depth / 2 + 4).Scale(1.5f).Tree();
            side.At(Width / 2 + 9, 0, -Depth / 2 - 6).Scale(1.4f).PineTree();
            side.At(Width / 2 + 5, 0, Depth / 2 + 16).Tower(5, 2, Palette.Indigo);
        }
    }
}
