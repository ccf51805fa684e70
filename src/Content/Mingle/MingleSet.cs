/*
 * Describes everything in the court that does not move, and its light. Build sets the atmosphere
 * and places one cached SetModel, whose content comes from Describe: first the ground, then rooms
 * and partitions, then a fence around the remaining bays, and last the scenery near and far.
 * Angles are measured around the middle of the court, with 180 toward the camera, and the rooms
 * themselves are drawn by RoomModels.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using static Content.Mingle.Court;

namespace Content.Mingle;

/// <summary>A round court in a wooded fairground, late on a rosy afternoon.</summary>
internal static class MingleSet
{
    private const float OuterRadius = Radius + RoomDepth;

    /// <summary>
    /// Each read makes a changed copy of the golden hour preset. MingleIcon reads it as well, so a
    /// change here also changes the icon.
    /// </summary>
    public static Atmosphere Light =>
        Atmospheres.GoldenHour with
        {
            Zenith = Color.Hex(0x7F8FF0),
            Horizon = Color.Hex(0xFFD0C4),
            SunDirection = new(0.4f, -0.72f, 0.56f),
            SunColor = Color.Hex(0xFFE6C8),
            SunIntensity = 1,
            FogStart = 55,
            ShadowDistance = 60,
        };

    /// <summary>
    /// Made on the first read and kept in a static property, so later builds of the scene place the
    /// same model.
    /// </summary>
    private static SetModel Fairground => field ??= new SetModel(Describe, chunkSize: 40);

    public static void Build(Scene scene)
    {
        scene.Atmosphere = Light;
        Fairground.Place(scene, haloStrength: 0.45f);
    }

    private static void Describe(SetBuilder set)
    {
        Ground(set);
        for (int bay = 0; bay < Rooms; bay++)
            RoomModels.Room(set, bay);
        // One more partition than there are rooms, since each room needs a wall on both sides: the
        // lines run from -0.5 to Rooms - 0.5.
        for (int line = 0; line <= Rooms; line++)
            RoomModels.Partition(set.Props.InBay(line - 0.5f));
        // The bays without a room get a barrier and a fence, which close the ring.
        for (int bay = Rooms; bay < Bays; bay++)
            set.Props.InBay(bay)
                .Barrier(WidthAt(0), BarrierHeight, WallThickness)
                .Fence(WidthAt(0), 0.9f, Palette.Teal);
        Foreground(set);
        BehindTheRooms(set.Trim.Detail(0.5f));
        Distance(set.Backdrop);
    }

    private static void Ground(SetBuilder set)
    {
        // A polygon's corners lie farther out than the middles of its sides, by 1 / cos(pi /
        // sides); with 12 sides that would be 1.035. Scaling the radii by it puts the sides'
        // middles, where the doors are, exactly at Radius. Each ring starts at the radius where
        // the one before it ends, so no gap shows.
        float corner = 1 / float.CosPi(1f / Bays);
        set.Props.SolidFloor(OuterRadius * 3, OuterRadius * 3);
        set.Ground(Grounds.Sand).Paint(0xFFF4F4).Ring(0, Radius * corner, sides: Bays, tile: 1);
        set.Ground(Grounds.Flagstones)
            .Paint(0xFFF0EC)
            .Ring(Radius * corner, (OuterRadius + 2.5f) * corner, sides: Bays, tile: 1);
        set.Ground(Grounds.Grass).Paint(0x9CC0C0).Ring((OuterRadius + 2.5f) * corner, 280, sides: Bays, tile: 1);

        // Lifted a little so that the paint does not flicker against the ground; the mats of the
        // rooms lie higher still, at 0.02.
        var paint = set.Decals.Up(0.015f);
        paint
            .Paint(Palette.Cream.WithAlpha(0.8f), glow: 0.2f)
            .Ring(CarouselModel.Radius + 0.4f, CarouselModel.Radius + 0.6f, sides: 48);
        foreach (var (i, scrap) in paint.Scatter(110, 2 * Radius, 2 * Radius).Index())
            scrap.Paint(Palette.Festive.Cycle(i).WithAlpha(0.85f)).Floor(0.15f, 0.24f);
        // Ten is even, so the two colours still alternate where the circle closes.
        foreach (var (i, petal) in paint.Facing(180, 8.5f).Around(10, 1.05f).Index())
            petal.Paint((i % 2 == 0 ? Palette.Plum : Palette.Cream).WithAlpha(0.6f)).Scale(0.3f, 1, 0.7f).Disc(1, 12);
    }

    /// <summary>Low things only, since the camera looks over them.</summary>
    private static void Foreground(SetBuilder set)
    {
        foreach (var side in set.Props.BothSides())
        {
            side.Facing(124, 18.5f).Detail(0.5f).Stall(3.4f, Palette.Plum, hasWares: false);
            side.Facing(146, 15).Balloons(4, 2.6f);
            side.Facing(160, 12.6f).Bush(Palette.Blossom);
            side.Facing(138, 20.5f).Bush(Palette.Cream);
            side.Facing(151, 19).StoneLantern();
        }
        foreach (var side in set.Trim.BothSides())
        {
            foreach (var spot in side.Facing(134, 15.5f).Row(5, 5))
                spot.Spectator();
            foreach (var spot in side.Facing(140, 22).Scatter(7, 12, 4))
                spot.Scale(1.4f).Flowers();
        }
    }

    private static void BehindTheRooms(MeshBuilder m)
    {
        const float MastHeight = 8;
        const float MastRing = OuterRadius + 5.4f;
        for (int line = 0; line <= Rooms; line++)
        {
            var foot = PointAt(AngleOf(line - 0.5f), MastRing);
            var next = PointAt(AngleOf(line + 0.5f), MastRing);
            m.At(foot).Post(MastHeight, 0.12f);
            // The last mast has no next one to hang bunting to.
            if (line < Rooms)
                m.Up(MastHeight - 0.2f).Bunting(foot, next, 0.8f, 0.7f);
        }
        foreach (var side in m.BothSides())
        {
            // The remainder moves only the tree at 14 degrees, to 23; the other angles divide by 3
            // and stay at 21.
            foreach (float angle in (float[])[14, 42, 66, 90, 108])
                side.Facing(angle, 21 + angle % 3).Scale(1.15f).Tree(Palette.Pine);
            foreach (float angle in (float[])[60, 78, 99])
                side.Facing(angle, 18).Scale(1.3f).Bush(Palette.Cream);
            WatchTower(side.Facing(TowerAngle, TowerDistance));
            side.Facing(29, 27).Hall(7, 4.5f, 3.4f, Palette.Indigo);
            side.Facing(56, 31).Scale(1.2f).Tree();
            side.Facing(76, 30).Scale(1.3f).PineTree();
        }
    }

    /// <summary>
    /// The body and the 0.3 platform add up to TowerHeight, which is where AddGuards stands the
    /// guards. Changing one of these heights alone would leave them floating or sunk.
    /// </summary>
    private static void WatchTower(MeshBuilder m)
    {
        m.Paint(Palette.Cream).Block(3.4f, TowerHeight - 0.3f, 2);
        m.Up(TowerHeight - 0.3f).Paint(Palette.Wood).Block(4, 0.3f, 2.6f);
        m.At(0, TowerHeight, 1.2f).Fence(3.8f, 0.6f);
    }

    private static void Distance(MeshBuilder m)
    {
        m.Hills(100);
        m.Clouds(9, 190, 40, Color.Hex(0xFFEDE6));
        var far = m.Detail(MeshBuilder.FarDetail);
        far.Facing(-24, 42).Tower(6, 3, Palette.Teal);
        far.Facing(0, 29).Scale(1.2f).BlossomTree();
        foreach (var side in far.BothSides())
        {
            // Every third spot is a pine; the two between are a blossom tree and a tree in its
            // default colour.
            foreach (var (i, spot) in side.At(30, 0, 44).Scatter(9, 46, 22).Index())
            {
                if (i % 3 == 0)
                    spot.Scale(1.5f).PineTree();
                else
                    spot.Scale(1.35f).Tree(i % 3 == 1 ? Palette.Blossom : null);
            }
        }
        m.At(-20, 17, 30).Turn(15, 160, 20).Scale(1.6f).Kite(Palette.Vermilion, Palette.Marigold);
        m.At(24, 19, 36).Turn(15, 210, -18).Scale(1.6f).Kite(Palette.Teal, Palette.Cream);
    }
}
