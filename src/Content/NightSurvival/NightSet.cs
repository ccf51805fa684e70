/*
 * Makes the yard in two halves that both read NightYard, so what is seen and what is solid agree.
 * Describe draws the model, handing the ground to NightGround, and Yard keeps it for later scenes.
 * Build places that model and adds what the piles and lanterns need in each scene: box colliders
 * on CrateLayer, which CrateVaulter's ray looks for, and capsules for the lanterns. A pile that is
 * moved or resized in NightYard changes in both halves; a new shape must be added to both.
 */
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using static Content.NightSurvival.NightYard;

namespace Content.NightSurvival;

/// <summary>A fenced yard with storehouses on three sides. The fourth, where the camera stands, is a pond.</summary>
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

    /// <summary>
    /// Described once and reused, so Describe may not depend on a particular scene.
    /// </summary>
    private static SetModel Yard => field ??= new SetModel(Describe);

    public static void Build(Scene scene)
    {
        Yard.Place(scene, haloStrength: 0.9f);
        foreach (var pile in Piles)
        {
            // One box spans the whole layer, 3.6 by 1.2 by 3.6 for a pile of three by three, so
            // there are no seams between crates to catch on.
            AddCrates(scene, pile.Centre, pile.Size);
            // The crown's box starts at 1.2 and ends at 2.4, the height that Pile.Summit gives for
            // the waypoint on top.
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

        // Slightly negative gravity lets them drift upwards.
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

    /// <summary>
    /// Takes the middle of the underside. A box collider is centred on its node, so the node goes
    /// up by half the height, 0.6 for a crate of 1.2.
    /// </summary>
    private static void AddCrates(Scene scene, Vector3 foot, Vector3 size)
    {
        var node = scene.Add("Crates", foot + Vector3.Up * size.Y / 2);
        node.Layer = CrateLayer;
        node.Add(new BoxCollider { Size = size });
    }

    /// <summary>
    /// Each side is drawn in its own frame, with the fence along x and the yard towards +z. The
    /// fourth gets only a low fence, which leaves the view from the pond open.
    /// </summary>
    private static void Describe(SetBuilder set)
    {
        NightGround.Describe(set);
        foreach (var (i, pile) in Piles.Index())
            Crates(set, pile, i);
        foreach (var lamp in Lamps)
            Lamp(set.Props.At(lamp));
        Storehouses(set, m => m.At(0, 0, Depth / 2).Turn(y: 180), Width, Palette.Indigo, hasGate: true);
        Storehouses(set, m => m.At(Width / 2, 0, 0).Turn(y: -90), Depth, Palette.Teal, hasGate: false);
        Storehouses(set, m => m.At(-Width / 2, 0, 0).Turn(y: 90), Depth, Palette.Plum, hasGate: false);
        set.Props.At(0, 0, -Depth / 2).Fence(Width, 1.1f);
        Distance(set.Backdrop);
    }

    private static void Crates(SetBuilder set, Pile pile, int seed)
    {
        var m = set.Props.At(pile.Centre);
        // Crate centres span the pile's size less one crate: three columns over 2.4 metres stand
        // at -1.2, 0 and 1.2, edge to edge. The seed starts at the pile's index and goes up with
        // each crate, so neighbours differ and piles don't all begin with the same paint.
        foreach (var column in m.Row(pile.Columns, pile.Size.X - Pile.Crate))
        foreach (var spot in column.Turn(y: 90).Row(pile.Rows, pile.Size.Z - Pile.Crate))
            spot.Crate(Pile.Crate, CratePaints.Cycle(seed++));
        if (pile.HasCrown)
            m.Up(Pile.Crate).Crate(Pile.Crate, Palette.Marigold);
        // A dark patch a little larger than the pile, which seats it on the ground. At 0.03 it
        // lies over the litter, which NightGround draws at 0.02 to 0.025.
        set.Decals.At(pile.Centre)
            .Up(0.03f)
            .Scale(pile.Size.X + 0.6f, 1, pile.Size.Z + 0.6f)
            .Patch(1, Palette.Ink.WithAlpha(0.8f));
    }

    private static void Lamp(MeshBuilder m)
    {
        // The gradient ends near the top of the post, so the stone seems lit by the lantern above
        // it.
        m.Gradient(Palette.DarkWood, Glow, 0, 1.3f, glow: 0.45f)
            .Faceted()
            .Lathe([(0.46f, 0), (0.42f, 0.18f), (0.18f, 0.3f), (0.15f, 1), (0.34f, 1.2f), (0, 1.2f)], 6);
        m.Up(1.58f).Lantern(0.44f, Glow);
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
        // The same edge is applied to each builder, so one set of coordinates serves props and
        // trim on whichever side is drawn.
        var (props, trim) = (edge(set.Props), edge(set.Trim));
        props.Fence(length, 1.1f);

        // Keeps an orbiting camera out of the buildings.
        props.At(0, 0, -Apron - HallDepth / 2).Solid(length + 8, 9, HallDepth + 1.5f);

        float gap = hasGate ? GateGap : 3.4f;
        // The two halls share what the gap leaves and reach one metre past the fence at either
        // end. For the back that is (30 + 2 - 9) / 2 = 11.5 each, and for the sides (24 + 2 - 3.4)
        // / 2 = 11.3.
        float hall = (length + 2 - gap) / 2;
        foreach (var (i, side) in trim.BothSides().Index())
        {
            var front = side.At((gap + hall) / 2, 0, 0);
            front.At(0, 0, -Apron - HallDepth / 2 - 0.6f).Hall(hall, HallDepth, 3.3f, roof);
            // At 2.1 behind the fence the goods stand inside the 3.2 metre apron, in front of the
            // hall. The second heap is turned round and takes the next variety, so the two don't
            // look alike.
            Goods(front.At(-hall / 2 + 1.6f, 0, -2.1f), i);
            Goods(front.At(hall / 2 - 2.4f, 0, -2.1f).Turn(y: 180), i + 1);

            // Set back from the fence, or they would hang between the camera and a player who runs along it.
            var line = side.At(0, 0, -1.3f);
            line.At(length / 2 + 1.3f, 0, 0).Post(4.2f, 0.13f);
            line.At(gap / 2, 0, 0).Post(4.2f, 0.13f);
            line.LanternString(new(gap / 2, 4, 0), new(length / 2 + 1.3f, 4, 0), sag: 0.8f, spacing: 1.9f);
        }

        // Fills the gap between the halls, with a gate and a further hall behind it at the back,
        // or a stone lantern at the sides.
        var between = trim.At(0, 0, -Apron - 2);
        if (hasGate)
        {
            between.Gate(5, 4.2f, Palette.Teal);
            between.At(0, 0, -11).Detail(0.5f).Hall(11, 6, 3.6f, Palette.Teal);
            // The path needs the ground's builder, so edge is applied once more. It is raised by
            // 0.02 to clear the ground under it.
            edge(set.Ground(Grounds.Flagstones))
                .At(0, 0.02f, -Apron - 5.5f)
                .Paint(Glow.Lighter(0.3f), glow: 0.3f)
                .Floor(4.4f, 9);
        }
        else
        {
            between.StoneLantern();
        }
    }

    /// <summary>
    /// The variety only picks colours. The upper crate is two paints further on than the lower, and
    /// stands at 1.3, the lower one's height.
    /// </summary>
    private static void Goods(MeshBuilder m, int variety)
    {
        m.Turn(y: 12).Crate(1.3f, CratePaints.Cycle(variety));
        m.At(0.1f, 1.3f, 0).Turn(y: -14).Crate(0.85f, CratePaints.Cycle(variety + 2));
        var small = m.Detail(0.6f);
        small.At(1.4f, 0, 0.3f).Barrel(1.2f);
        small.At(-1.25f, 0, 0.2f).Jar(1.1f, variety % 2 == 0 ? Palette.Indigo : Palette.Crimson);
    }

    /// <summary>
    /// Trees and towers stand off the corners, clear of the halls, which end a metre past the
    /// fence.
    /// </summary>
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
