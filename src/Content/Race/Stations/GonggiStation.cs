/*
 * Sets up the game of five stones: a table with a tray, stones that are scattered over it, and the
 * picking of whichever one is lit. Build creates the parts, passes them to ChallengeGonggi, and
 * only then wires the taps, since these call methods of the finished station. There are two layers
 * of controls, one for throwing and one for picking, and GonggiShuffle holds the lit stone, which
 * LitStoneMarker reads. The table exists twice, as a mesh and as box colliders, and both are laid
 * out from the same constants.
 */
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using Content.Kit.Sound;
using Content.Kit.UI;
using MiniGame.SixLegs;

namespace Content.Race;

internal static class GonggiStation
{
    /// <summary>
    /// The playing field inside the rim. The felt and the unseen walls both end at this width and
    /// depth.
    /// </summary>
    private const float TableWidth = 2.9f;
    private const float TableDepth = 1.6f;
    private const float TableHeight = 0.55f;
    private const float RimWidth = 0.12f;

    /// <summary>With it, the throw force gives a stone 2.3 to 3.1 metres a second.</summary>
    private const float StoneMass = 0.1f;
    /// <summary>
    /// The speeds fit a force that acts for 0.02 seconds: 11.5 / 0.1 * 0.02 = 2.3. Twice the mass
    /// would halve them.
    /// </summary>
    private static readonly RangeFloat ThrowForce = new(11.5f, 15.5f);

    public static Station Station { get; } =
        new()
        {
            Name = "Gonggi",
            Distance = 62,
            Tone = Tone.Pink,
            Icon = StationIcons.Pebbles,
            Stage = new(0.3f, 0, 2.6f),
            StageYaw = 166,
            View = new(Back: 3.1f, Height: 3.3f, Pitch: 33),
            Ware = Bowl,
            Build = Build,
        };

    private static Mesh Table => field ??= MeshBuilder.Build(DescribeTable);
    /// <summary>
    /// The profile climbs the outside, crosses the lip at 0.1 and comes down inside to a floor at
    /// 0.015.
    /// </summary>
    private static Mesh Dish =>
        field ??= MeshBuilder.Build(m =>
            m.Paint(Palette.Gold, 0.7f)
                .Lathe([(0.56f, 0), (0.64f, 0.1f), (0.6f, 0.1f), (0.54f, 0.015f), (0, 0.015f)], 28)
        );

    private static ChallengeGonggi Build(StationSite site)
    {
        // Sits at the height of the surface, so that its children are placed relative to it.
        var tableTop = site.Stage.Add("TableTop", Vector3.Up * TableHeight);
        // Shared by the drawn dish and its Tray component, so that what Tray changes in it shows
        // on the dish.
        var dish = new Material();
        var shuffle = site.Node.Add(
            new GonggiShuffle
            {
                highlightColor = new(0.75f, 0.68f, 0.25f),
                warningColor = new(0.9f, 0, 0),
                pick = tableTop.Add("Pick", new(0, 1.3f, 1.2f)),
                audioRightPick = Sounds.GonggiPick,
                audioWrongPick = Sounds.GonggiMiss,
            }
        );
        LitStoneMarker.AddTo(site.Stage, shuffle);

        var picking = site.AddControls("Picking", "Click the stone that is lit, until all five are gone");
        var throwing = site.AddControls("Throwing", "[Space] or click to scatter the stones");
        var puff = tableTop.AddFx(
            Vector3.Zero,
            Fx.DustBurst with
            {
                Burst = 18,
                Size = (0.7f, 1),
                Area = new(1, 0, 0.5f),
            },
            Fx.Sparks
        );
        // The mask is the layer that AddItem gives the stones. The table is on the barrier layer,
        // so its unseen walls do not get in the way of a click.
        var station = new ChallengeGonggi(site.Frame)
        {
            gonggiStones = [.. Toys.Pebbles.Select((mesh, i) => AddStone(site, mesh, i))],
            tray = tableTop.Add("Tray").With(Dish, dish, castsShadow: false).Add(new Tray { material = dish }),
            drop = tableTop.Add("Drop", Vector3.Up * 0.55f, euler: new(-90, 0, 0)),
            table = AddTable(site.Stage),
            guiParent = site.Gui,
            throwButton = throwing,
            stonesTutorial = picking,
            forceThrow = ThrowForce,
            gonggiShuffle = shuffle,
            layerMask = Layers.Prop,
            audioThrow = Sounds.GonggiToss,
            onPassed = puff.Play,
        };
        // Space is left out here, because a stone is chosen by where the pointer is.
        TapArea.AddTo(picking, station.TryGetStone, takesSpace: false);
        TapArea.AddTo(throwing, station.ThrowStones);
        throwing
            .AddButton("Throw", Box.Centered(260, 88, 0, -110), "THROW", Tone.Green, Icons.Hand)
            .Beckoning()
            .Clicked += station.ThrowStones;
        return station;
    }

    private static GonggiStone AddStone(StationSite site, Mesh mesh, int index)
    {
        // Five stones stand 72 degrees apart on a circle of 0.32. Neighbours are 0.376 from centre
        // to centre, more than the 0.34 of two radii, so they start without touching. Their outer
        // sides reach 0.49, within the dish's floor of 0.54.
        var inTray = Vector3.Heading(360f * index / Toys.Pebbles.Length) * 0.32f;
        var stone = site.AddItem("Stone", inTray + Vector3.Up * (TableHeight + Toys.PebbleRadius)).With(mesh);
        stone.Add(new SphereCollider { Radius = Toys.PebbleRadius });
        stone.Add(
            new RigidBody
            {
                Mass = StoneMass,
                Friction = 0.9f,
                Bounce = 0.3f,
                AngularDamping = 14,
            }
        );
        return stone.Add(new GonggiStone());
    }

    /// <summary>Unseen walls rise from its rim, so that no stone can leave it.</summary>
    private static Node AddTable(Node stage)
    {
        const float Wall = 1;
        const float WallHeight = 4;
        var table = stage.Add("Table").With(Table);
        table.Layer = Layers.Barrier;
        // Goes half a unit beyond the field on each side and so runs in under the walls, which
        // leaves no gap at their feet.
        AddBlock(new(0, TableHeight / 2, 0), new(TableWidth + Wall, TableHeight, TableDepth + Wall));
        // Walls are 1 thick and centred half of that outside the field, so their inner faces are
        // at its edge: 3.9 / 2 - 0.5 = 1.45. The side walls are longer by a wall at either end,
        // which closes the corners.
        foreach (int side in (int[])[-1, 1])
        {
            AddBlock(
                new(side * (TableWidth + Wall) / 2, WallHeight / 2, 0),
                new(Wall, WallHeight, TableDepth + 2 * Wall)
            );
            AddBlock(new(0, WallHeight / 2, side * (TableDepth + Wall) / 2), new(TableWidth, WallHeight, Wall));
        }

        return table;

        void AddBlock(Vector3 centre, Vector3 size) => table.Add(new BoxCollider { Center = centre, Size = size });
    }

    private static void DescribeTable(MeshBuilder m)
    {
        var lacquer = m.Paint(Palette.Crimson, 0.6f);
        lacquer.Up(TableHeight - 0.14f).Block(TableWidth + 0.1f, 0.13f, TableDepth + 0.1f);
        // Just under the collider's surface, at 0.544, with the pattern at 0.547, so that stones
        // rest on the cloth and do not sink into it.
        var felt = m.Up(TableHeight - 0.006f);
        felt.Paint(Color.Hex(0x2B3468)).Floor(TableWidth, TableDepth);
        felt.Up(0.003f)
            .Paint(Color.Hex(0x3A4685))
            .Ring(0.66f, 0.72f, sides: 36)
            .Turn(x: -90)
            .Polygon(Outlines.Flower(0.56f, 6));
        // Centred at 1.51 and 0.12 wide, the rim begins at 1.45, where the unseen wall does, so
        // stones appear to be stopped by it.
        foreach (var side in lacquer.Up(TableHeight - 0.06f).BothSides())
            side.At((TableWidth + RimWidth) / 2, 0, 0).Block(RimWidth, 0.15f, TableDepth + RimWidth);
        foreach (var end in lacquer.Up(TableHeight - 0.06f).FrontAndBack())
            end.At(0, 0, (TableDepth + RimWidth) / 2).Block(TableWidth + RimWidth, 0.15f, RimWidth);
        foreach (var corner in m.Corners(TableWidth + RimWidth, TableDepth + RimWidth))
        {
            corner.Up(TableHeight - 0.09f).Paint(Palette.Gold, 0.8f).Block(0.22f, 0.21f, 0.22f);
            corner
                .At(-0.15f, 0, -0.15f)
                .Paint(Palette.DarkWood, 0.3f)
                .Lathe([(0.12f, 0), (0.07f, 0.1f), (0.14f, TableHeight - 0.14f)]);
        }
    }

    private static void Bowl(MeshBuilder m, int index)
    {
        m.Paint(Palette.Straw).Lathe([(0.2f, 0), (0.34f, 0.15f), (0, 0.1f)], 10);
        // Three pebbles in a ring and a fourth on top. Each bowl starts one colour further on: the
        // first shows colours 0 to 3, the third 2, 3, 4 and, wrapping round, 0.
        foreach (var (i, spot) in m.Up(0.22f).Around(3, 0.15f).Append(m.Up(0.4f)).Index())
            spot.Turn(x: 40).Scale(0.8f).Detail(0.7f).Pebble(Toys.PebbleColors.Cycle(index + i));
    }
}
