/*
 * Describes the hall's fixed geometry once and places it in the scene with its light. Describe
 * works from the floor up to the rafters, moving a pen to each wall so that one routine serves
 * both sides or both ends. The three Place properties are the common reference for the gate,
 * member wall and piggy bank: their frames are modelled here at the same places where their own
 * Build methods and the camera tour put nodes and views. Distances along the side walls follow
 * from Bay, so windows, posts, gallery and trusses stay in step.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.SeasonLobby;

/// <summary>A timber hall. A carpet runs along +z to the gate, between the member wall and the piggy bank.</summary>
internal static class LobbySet
{
    /// <summary>Up to the tie beams.</summary>
    public const float Height = 11;

    private const float Width = 36;
    private const float Depth = 30;
    private const float RidgeRise = 5;
    private const float Wainscot = 1.7f;
    private const float GalleryHeight = 5.6f;
    private const int SideBays = 6;

    /// <summary>The bays nearest the gate are left to the member wall and the piggy bank.</summary>
    private const int GalleryBays = 4;
    /// <summary>
    /// 30 / 6 = 5. Side windows, posts, gallery and roof trusses use this step, and the end walls
    /// space their posts by it too.
    /// </summary>
    private const float Bay = Depth / SideBays;

    /// <summary>
    /// Yaw 0 looks along +z, so 180 turns the gate back into the hall. At 148 and 214 the wall and
    /// the bank look inwards and towards the entrance, each from its own side of the carpet.
    /// </summary>
    public static Place GatePlace => new(new(0, 0, Depth / 2), 180);
    public static Place WallPlace => new(new(-11.7f, 0, 10.9f), 148);
    public static Place PiggyPlace => new(new(10.6f, 0, 9.2f), 214);

    /// <summary>
    /// Made at the first use and then kept, so a later Build places the same model. Describe
    /// therefore must not depend on a particular scene.
    /// </summary>
    private static SetModel Hall => field ??= new SetModel(Describe);

    public static void Build(Scene scene)
    {
        // The with expression makes a changed copy, which leaves the shared WarmInterior preset as
        // it was.
        scene.Atmosphere = Atmospheres.WarmInterior with
        {
            SunDirection = new(0.12f, -0.8f, 0.55f),
            SunIntensity = 0.75f,
            SkyLight = Color.Hex(0xAE9CC4),
            ShadowDistance = 34,
        };
        Hall.Place(scene, haloStrength: 0.6f);
    }

    private static void Describe(SetBuilder set)
    {
        Floor(set);
        EndWall(set.Trim.At(0, 0, Depth / 2).Turn(y: 180), LobbyGate.Width);
        var back = set.Trim.At(0, 0, -Depth / 2);
        EndWall(back, doorway: 0);
        Entrance(back);
        // Moving out by 18 and turning by -90 gives a pen whose +z points into the hall and whose
        // +x runs towards the gate. Furniture gets the same placement below, so its bays match
        // those of the wall.
        foreach (var side in set.Trim.BothSides())
            SideWall(side.At(Width / 2, 0, 0).Turn(y: -90));
        foreach (var side in set.Props.BothSides())
            Furniture(side.At(Width / 2, 0, 0).Turn(y: -90));
        Rafters(set.Trim.Up(Height));
        foreach (var place in (Place[])[WallPlace, GatePlace, PiggyPlace])
            place.Pen(set.Trim).At(0, 5, 5).Lamp(Palette.Candlelight, range: 12, intensity: 0.55f);
        PottedTree(set.Props.At(6.2f, 0, Depth / 2 - 1.3f));
        LobbyGate.DescribeFrame(set);
        MemberWall.DescribeFrame(set);
        PiggyBank.DescribeDais(set);
    }

    private static void Floor(SetBuilder set)
    {
        // The boards are white up to 6 from the centre and reach the edge colour at 20. At 13 the
        // mix is half and half; a corner, about 23.4 away, has the full edge colour.
        var edge = new Color(0.58f, 0.46f, 0.56f);
        set.Ground(Grounds.Planks)
            .Paint(point => Color.Lerp(Color.White, edge, Mathf.InverseLerp(6, 20, point.Length())))
            .Floor(Width, Depth, cell: 3);
        set.Props.SolidFloor(Width + 20, Depth + 20);

        const float Runner = 4;
        // The layers lie at 0.015 for the carpet, 0.025 for its stripes, 0.035 for the rug and
        // 0.045 for the rug's pattern. At equal heights they would flicker through one another.
        var carpet = set.Trim.Up(0.015f);
        carpet.Paint(Palette.Crimson).Floor(Runner, Depth);
        foreach (var side in carpet.Up(0.01f).BothSides())
            side.At(Runner / 2 - 0.3f, 0, 0).Paint(Palette.Gold).Floor(0.14f, Depth);
        Rug(carpet.At(0, 0.02f, 2.5f));
    }

    private static void Rug(MeshBuilder m)
    {
        const int Sides = 48;
        // The radii meet without overlapping: gold from 6.1 to 5.9, indigo to 4.75, gold to 4.6,
        // then the teal disc. The three can therefore share one height.
        m.Paint(Palette.Gold).Ring(5.9f, 6.1f, sides: Sides).Ring(4.6f, 4.75f, sides: Sides);
        m.Paint(Palette.Indigo).Ring(4.75f, 5.9f, sides: Sides);
        m.Paint(Palette.Teal.Darker(0.1f)).Disc(4.6f, Sides);
        var pattern = m.Up(0.01f);
        // Radius 5.32 is the middle of the indigo band. Polygons are drawn upright, hence the turn
        // that lays the stars flat.
        foreach (var blossom in pattern.Around(24, 5.32f))
            blossom.Turn(x: -90).Paint(Palette.Cream).Polygon(Outlines.Star(0.36f, 0.15f, 4));
        foreach (var (i, petal) in pattern.Around(12, 2.7f).Index())
            petal.Scale(0.5f, 1, 1.45f).Paint(Palette.Teal.Lighter(i % 2 == 0 ? 0.45f : 0.2f)).Disc(1, 14);
        pattern.Paint(Palette.Gold).Disc(0.95f, 20);
    }

    /// <summary>
    /// The dark end of the gradient is at 18.7, well above the wall, so at the tie beams the
    /// plaster is only about 59% of the way there.
    /// </summary>
    private static MeshBuilder Plaster(MeshBuilder m) =>
        m.Gradient(Palette.Cream, Palette.DarkWood, 0, Height * 1.7f, glow: 0.15f);

    /// <summary>A stretch of wall that stands on the pen: panelling, then plaster between two rails.</summary>
    private static void Wall(MeshBuilder m, float length)
    {
        m.At(0, 0, -1).Solid(length, Height + RidgeRise, 2);
        Plaster(m).Up(Height / 2).Quad(length, Height);
        m.Grounded().Paint(Palette.DarkWood).Block(length, Wainscot, 0.3f, 0);
        // Rounds down, then stretches the panels to fill the length. 30 gives 24 panels at a
        // spacing of 1.25, while 18 gives 14 at about 1.29. The length must be at least 1.25,
        // since the count is a divisor below.
        int panels = (int)(length / 1.25f);
        foreach (var panel in m.At(0, Wainscot / 2, 0.15f).Row(panels, length - length / panels))
            panel.Paint(Palette.Wood.Darker(0.12f)).Panel(length / panels - 0.25f, Wainscot - 0.5f, 0.05f);
        m.Up(Wainscot).Paint(Palette.Vermilion, 0.3f).Box(length, 0.22f, 0.45f, 0);
        m.Up(GalleryHeight).Paint(Palette.DarkWood).Box(length, 0.4f, 0.4f, 0);
    }

    private static void EndWall(MeshBuilder m, float doorway)
    {
        // What the doorway leaves is shared by two wings, each running from the doorway's edge to
        // the corner. With no doorway a wing is 18 long and centred at 9.
        float wing = (Width - doorway) / 2;
        foreach (var side in m.BothSides())
        {
            Wall(side.At((doorway + wing) / 2, 0, 0), wing);
            // Posts stand at 6.2, 11.2 and 16.2, with a window half a bay beyond each.
            for (float x = 6.2f; x < Width / 2; x += Bay)
            {
                side.At(x, 0, 0).Paint(Palette.DarkWood).Block(0.5f, Height, 0.5f);
                side.At(x + Bay / 2, 8.4f, 0).Window(2.8f, 2.4f);
            }
        }
        // Closes the gap over the doorway, from the gate's height up to the tie beams. For a
        // doorway of 0 this has no width.
        Plaster(m).Up((LobbyGate.Height + Height) / 2).Quad(doorway, Height - LobbyGate.Height);
        m.Up(Height).Paint(Palette.Wood.Darker(0.25f)).Polygon([(-Width / 2, 0), (Width / 2, 0), (0, RidgeRise)]);
    }

    /// <summary>The way that the contestants came in, shut behind them.</summary>
    private static void Entrance(MeshBuilder m)
    {
        m.At(0, 0, 0.25f).Door(4.4f, 5.2f, Palette.Teal);
        m.At(0, 5, 5).Lamp(Palette.Candlelight, range: 16, intensity: 0.8f);
        m.At(0, 8.2f, 0.2f).Emblem(1.6f, Palette.Crimson);
        foreach (var side in m.BothSides())
        {
            side.At(4, 9.6f, 0.5f).Banner(1.7f, 5.4f, Palette.Indigo);
            side.At(3.6f, 0, 0.9f).Scale(1.2f).StoneLantern();
            // 8.7 and 13.7 repeat the positions of EndWall's high windows, and the trees at 6.2
            // and 11.2 stand before its posts. Changes to that loop have to be carried over here
            // by hand.
            side.At(8.7f, 3.7f, 0).Window(2.8f, 2.2f);
            side.At(8.7f, 0, 0.8f).Bench(3.4f, Palette.Teal);
            PottedTree(side.At(6.2f, 0, 1.3f));
            PottedTree(side.At(11.2f, 0, 1.3f));
            side.LanternString(
                new(2.4f, GalleryHeight + 0.8f, 0.7f),
                new(Width / 2 - 2, GalleryHeight + 0.8f, 0.7f),
                0.7f,
                1.9f,
                0.36f
            );
            side.At(13.7f, 3.7f, 0).Window(2.8f, 2.2f);
            // Reaches from 2.5 to 16.5, which takes in the lantern, bench and trees but leaves the
            // door's front open.
            side.At(9.5f, 0, 0.6f).Barrier(14, Height, 1.6f);
        }
    }

    private static void SideWall(MeshBuilder m)
    {
        Wall(m, Depth);
        // The second argument is the distance between the first and last centres: 25 puts six bays
        // at -12.5 to 12.5.
        foreach (var bay in m.Row(SideBays, Depth - Bay))
        {
            bay.Up(3.6f).Window(3, 2.2f);
            bay.Up(8.4f).Window(3, 2.4f);
            bay.At(Bay / 2, 0, 0).Paint(Palette.DarkWood).Block(0.5f, Height, 0.5f);
        }
        // (4 - 6) * 5 / 2 = -5, so the 20 long gallery covers -15 to 5 and the 10 next to the gate
        // stay free.
        Gallery(m.At((GalleryBays - SideBays) * Bay / 2, 0, 0));
    }

    private static void Gallery(MeshBuilder m)
    {
        const float Length = GalleryBays * Bay;
        const float Overhang = 1.8f;
        m.At(0, GalleryHeight, Overhang / 2).Paint(Palette.Wood).Box(Length, 0.3f, Overhang, 0);
        m.At(0, GalleryHeight, Overhang).Paint(Palette.Teal, 0.3f).Box(Length, 0.55f, 0.25f, 0);
        m.At(0, GalleryHeight + 0.2f, Overhang).Fence(Length, 1.1f, Palette.Vermilion);
        // At 60 long it runs past both ends of the hall, so the bays without a gallery are covered
        // as well.
        m.At(0, 0, Overhang / 2).Barrier(Depth * 2, Height, Overhang + 1);
        foreach (var (i, bay) in m.Row(GalleryBays, Length - Bay).Index())
        {
            bay.At(0, GalleryHeight - 0.2f, Overhang).HangingLantern(0.42f, Palette.Paper.Cycle(i));
            var post = bay.At(Bay / 2, 0, Overhang);
            post.Pillar(Height, 0.32f);
            post.At(0, 9.6f, 0.45f).Banner(1.2f, 3.6f, i % 2 == 0 ? Palette.Indigo : Palette.Teal);
        }
    }

    /// <summary>Under the gallery, in the bays that the wall and the dais leave free.</summary>
    private static void Furniture(MeshBuilder m)
    {
        // Index 0 is next to the entrance and 5 next to the gate. The last two are left empty, and
        // SideBays must not fall below 4.
        var bays = m.At(0, 0, 1.2f).Row(SideBays, Depth - Bay).ToArray();
        bays[0].At(-0.8f, 0, 0).Crate(1.3f);
        bays[0].At(-0.7f, 1.3f, 0).Turn(y: 25).Crate(0.9f, Palette.Teal);
        bays[0].At(1, 0, 0.1f).Barrel(1.3f);
        bays[1].Bench(3.4f, Palette.Teal);
        bays[2].Drum(1);
        bays[3].At(-1.3f, 0, 0.2f).Jar(1.4f, Palette.Indigo);
        bays[3].At(-0.2f, 0, 0.4f).Jar(0.9f, Palette.Teal);
        bays[3].At(1.2f, 0, 0.4f).Balloons(4, 3);
    }

    private static void PottedTree(MeshBuilder m)
    {
        m.Jar(1.2f, Palette.Indigo);
        m.Up(0.9f).Scale(0.5f).BlossomTree();
        m.Barrier(1.4f, Height, 2.6f);
    }

    private static void Rafters(MeshBuilder m)
    {
        var ridge = new Vector3(0, RidgeRise, 0);
        var eave = new Vector3(Width / 2, 0, 0);
        // The slope runs from ridge to eave with u and along the hall's 30 with v, centred on the
        // pen.
        foreach (var side in m.BothSides())
            side.Gradient(Palette.Wood.Darker(0.25f), Palette.DarkWood.Darker(0.3f), 0, RidgeRise)
                .TwoSided()
                .Surface(1, 1, (u, v) => Vector3.Lerp(ridge, eave, u) + Vector3.Forward * Depth * (v - 0.5f));
        // One truss more than there are bays: seven, from -15 to 15. The two at the end walls get
        // no decoration; between them odd ones carry lanterns and even ones bunting.
        for (int i = 0; i <= SideBays; i++)
        {
            var truss = m.At(0, 0, i * Bay - Depth / 2);
            truss.Paint(Palette.Vermilion.Darker(0.15f), 0.3f).Box(Width, 0.6f, 0.5f, 0);
            var timber = truss.Paint(Palette.DarkWood);
            timber.Block(0.45f, RidgeRise, 0.45f, 0);
            foreach (var side in timber.BothSides())
                side.Beam(ridge, eave, 0.45f, 0.7f, 0).Beam(Vector3.Zero, (ridge + eave) / 2, 0.35f, 0.35f, 0);
            if (i is 0 or SideBays)
                continue;
            foreach (var side in truss.BothSides())
            {
                // The last string stops short of the member wall's roof.
                if (i % 2 == 1)
                    side.LanternString(
                        new(0, -0.3f, 0),
                        new(i == SideBays - 1 ? 9.2f : eave.X, -0.3f, 0),
                        0.8f,
                        2.3f,
                        0.4f
                    );
                else
                    side.Bunting(new(0, -0.3f, 0), eave with { Y = -0.3f }, 1.1f, 0.7f);
            }
        }
    }
}
