/*
 * Models the rooms bay by bay: Room joins a front, a back wall and floor mats, while Partition
 * draws the side walls that neighbours share. In a bay's own space the door is at z = 0, the
 * inside of the room lies toward -z and the carousel toward +z. Front also serves the icon, and
 * the cached Leaves are hung on hinges by MingleRooms.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;
using static Content.Mingle.Court;

namespace Content.Mingle;

/// <summary>The rooms are little yards, open to the sky and low in front, so that all who are in them can be seen.</summary>
internal static class RoomModels
{
    private const float LowWallHeight = 1.15f;
    private const float BackWallHeight = 3;
    private const float FrameRadius = 0.2f;
    private const float ArchRadius = DoorWidth / 2;
    /// <summary>
    /// The height at which the arch begins to curve. The half circle above it is ArchRadius high,
    /// so its top comes out at DoorHeight.
    /// </summary>
    private const float ArchSpring = DoorHeight - ArchRadius;

    /// <summary>One dark colour for all, against which the signs stand out.</summary>
    private static readonly Color Tiles = Color.Hex(0x565C96);

    /// <summary>Half of each room's door, reaching from its hinge toward +x.</summary>
    public static IReadOnlyList<Mesh> Leaves =>
        field ??= [.. Paints.Select(paint => MeshBuilder.Build(m => Leaf(m, paint)))];

    /// <summary>The arch and the low wall on each side of it.</summary>
    public static void Front(MeshBuilder m, Color paint)
    {
        // What is left of the front on each side of the doorway.
        float wing = (WidthAt(0) - DoorWidth) / 2;
        var lacquer = m.Paint(paint.Darker(0.12f), 0.5f);
        // The ring's centre line is one tube radius wider than the opening, so the frame's inner
        // edge falls on ArchRadius and takes nothing from the doorway. The posts below are set out
        // in the same way.
        lacquer.Up(ArchSpring).Turn(x: -90).Torus(ArchRadius + FrameRadius, FrameRadius, 180, sides: 20, tubeSides: 6);
        foreach (var side in m.BothSides())
        {
            var post = side.At(ArchRadius + FrameRadius, 0, 0);
            post.Paint(paint.Darker(0.12f), 0.5f).Cylinder(FrameRadius, ArchSpring, 0, 6);
            post.Up(ArchSpring - 0.1f).Paint(Palette.Gold, 0.7f).Cylinder(FrameRadius + 0.06f, 0.2f, 0, 6);
            // Centred half a wing beyond the doorway, the wall runs from ArchRadius to exactly
            // WidthAt(0) / 2, where the bay ends.
            LowWall(side.At(ArchRadius + wing / 2, 0, 0), wing, paint.Lighter(0.55f), paint);
        }
        foreach (float angle in (float[])[-66, -33, 0, 33, 66])
            m.Up(ArchSpring)
                .Turn(z: angle)
                .At(0, ArchRadius + FrameRadius, FrameRadius * 0.8f)
                .Paint(Palette.Candlelight, glow: 1)
                .Sphere(0.11f, 4);
    }

    public static void Room(SetBuilder set, int bay)
    {
        var paint = Paints[bay];
        Front(set.Props.InBay(bay), paint);
        Back(set.Props.InBay(bay).At(0, 0, -RoomDepth), paint);
        Mats(set.Decals.InBay(bay).Up(0.02f), paint);
    }

    /// <summary>The wall that runs outward between two bays; its pen stands on the line between them.</summary>
    public static void Partition(MeshBuilder m)
    {
        // On the line between two bays the corners are farther out than the middles of the sides,
        // so both the start and the length of the wall grow by this factor. It then runs from
        // Radius * stretch to (Radius + RoomDepth) * stretch and meets the corners of the front
        // and back.
        float stretch = 1 / float.CosPi(1f / Bays);
        float length = RoomDepth * stretch;
        var near = m.At(0, 0, Radius - Radius * stretch);
        LowWall(near.At(0, 0, -length / 2).Turn(y: 90), length, Palette.Cream, Palette.Wood);
        near.Paint(Palette.Cream).Block(0.5f, LowWallHeight + 0.25f, 0.5f);
        near.Up(LowWallHeight + 0.55f).Lantern(0.3f, Palette.Marigold);
        near.At(0, 0, -length).Pillar(BackWallHeight, 0.24f);
    }

    private static void LowWall(MeshBuilder m, float length, Color plaster, Color coping)
    {
        m.Grounded().Paint(plaster).Block(length, LowWallHeight, WallThickness, 0);
        m.Up(LowWallHeight).Paint(coping, 0.4f).Box(length, 0.16f, WallThickness + 0.14f);
        // The barrier has the height of the door's bar and the room's trigger, not that of the
        // visible wall.
        m.Barrier(length, BarrierHeight, WallThickness);
    }

    private static void Back(MeshBuilder m, Color paint)
    {
        float width = WidthAt(RoomDepth);
        m.Gradient(paint.Lighter(0.75f), paint.Lighter(0.5f), 0.8f, BackWallHeight, glow: 0.15f)
            .Block(width, BackWallHeight, WallThickness, 0);
        m.Paint(paint).Block(width, 0.7f, WallThickness + 0.12f, 0);
        m.Barrier(width, BarrierHeight, WallThickness);
        m.At(0, BackWallHeight, -0.45f).Detail(0.5f).Roof(width - 0.1f, 2.3f, 1.1f, Tiles, 0.55f);
        m.Up(BackWallHeight - 0.6f).Paint(paint).Block(width, 0.3f, WallThickness + 0.08f, 0);
    }

    /// <summary>The floor inside, and a runner that leads from the carousel to the door.</summary>
    private static void Mats(MeshBuilder m, Color paint)
    {
        // Lays flat drawings on the ground with their Y along the bay's z: negative Y is inside
        // the room, positive Y leads to the carousel.
        var plan = m.Turn(x: -90, y: 180);
        (float X, float Y)[] Floor(float margin) =>
            [
                (WidthAt(margin) / 2 - margin, -margin),
                (margin - WidthAt(margin) / 2, -margin),
                (margin - WidthAt(RoomDepth - margin) / 2, margin - RoomDepth),
                (WidthAt(RoomDepth - margin) / 2 - margin, margin - RoomDepth),
            ];
        plan.Paint(paint.WithAlpha(0.9f)).Polygon(Floor(0));
        // The same outline drawn in by 0.55, which leaves the stronger colour showing as a border.
        plan.Paint(paint.Lighter(0.5f)).Polygon(Floor(0.55f));
        m.Paint(paint.WithAlpha(0.9f)).Ring(0, ArchRadius + 0.25f, 180, 20);
        // The arrows shrink toward the carousel: the scale is 0.862 at 2.4 and 0.742 at 3.4.
        foreach (float distance in (float[])[2.4f, 3.4f])
            plan.At(0, distance, 0)
                .Scale(1.15f - distance * 0.12f)
                .Paint(paint.WithAlpha(0.85f))
                .Polygon([(0, -0.55f), (0.9f, 0.1f), (0.9f, 0.6f), (0, -0.05f), (-0.9f, 0.6f), (-0.9f, 0.1f)]);
    }

    private static void Leaf(MeshBuilder m, Color paint)
    {
        const float Thickness = 0.14f;
        // A quarter of the arch, from the free edge down to the hinge: t = 0 gives (ArchRadius,
        // DoorHeight) and t = 1 gives (0, ArchSpring). This order carries on the outline from the
        // two bottom corners. The factor 0.98 keeps a gap between the leaves.
        var top = Paths
            .Sample(5, t => new(ArchRadius * (1 - float.SinPi(t / 2)), ArchSpring + ArchRadius * float.CosPi(t / 2), 0))
            .Select(point => (point.X * 0.98f, point.Y));
        m.Gradient(paint, paint.Lighter(0.2f), 0, DoorHeight, 0.4f, glow: 0.15f)
            .Extrude([(0, 0.04f), (ArchRadius * 0.98f, 0.04f), .. top], Thickness, 0);
        // Both faces are decorated because the second leaf is this same mesh turned by 180
        // degrees, which shows its back to the court.
        foreach (var side in m.FrontAndBack())
        {
            var face = side.At(ArchRadius / 2, 0, Thickness / 2 + 0.01f);
            face.Up(0.58f).Paint(paint.Darker(0.22f), 0.4f).Panel(0.85f, 0.7f, 0.04f);
            face.At(0.05f, 1.8f, 0).Paint(Palette.Cream, glow: 0.3f).Polygon(Outlines.Flower(0.42f));
            face.At(0.05f, 1.8f, 0.01f).Paint(Palette.Gold, 0.7f).Polygon(Outlines.Circle(0.14f, 8));
            face.At(0.42f, 1.18f, 0).Paint(Palette.Gold, 0.8f).Sphere(0.1f, 5);
        }
    }
}
