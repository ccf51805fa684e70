using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.Mingle;

/// <summary>
/// The ground plan: a ring of sixteen bays around the origin. Ten are rooms; the six nearest the camera are only fenced,
/// so that no door turns its back on it. A bay's origin is the middle of its door, with +z toward the carousel.
/// </summary>
public static class Court
{
    public const int Bays = 16;
    public const int Rooms = 10;
    public const float BayAngle = 360f / Bays;

    /// <summary>From the middle to each door.</summary>
    public const float Radius = 11;
    public const float RoomDepth = 3.5f;
    public const float DoorWidth = 2.4f;
    public const float DoorHeight = 2.8f;
    public const float WallThickness = 0.36f;

    /// <summary>Of the unseen walls, which no jump clears.</summary>
    public const float BarrierHeight = 8;

    /// <summary>The guards' two towers stand behind the rooms, where neither a sign nor the HUD covers them.</summary>
    public const float TowerAngle = 47;
    public const float TowerDistance = 17.6f;
    public const float TowerHeight = 3.9f;

    /// <summary>One for each room, from left to right.</summary>
    public static IReadOnlyList<Color> Paints { get; } =
    [
        Palette.Teal,
        Palette.Tangerine,
        Palette.Plum.Lighter(0.1f),
        Palette.Marigold,
        Palette.Sky,
        Palette.Vermilion,
        Palette.Leaf,
        Color.Hex(0xFF7FAE),
        Color.Hex(0x5670E0),
        Color.Hex(0xFF7059),
    ];

    /// <summary>The rooms come first, clockwise from the left. Halves give the lines between bays.</summary>
    public static float AngleOf(float bay) => (bay - (Rooms - 1) / 2f) * BayAngle;

    public static Vector3 PointAt(float angle, float distance) => Vector3.Heading(angle) * distance;

    /// <summary>A bay widens behind its door.</summary>
    public static float WidthAt(float depth) => 2 * (Radius + depth) * float.TanPi(1f / Bays);

    public static MeshBuilder InBay(this MeshBuilder m, float bay) =>
        m.Turn(y: AngleOf(bay)).At(0, 0, Radius).Turn(y: 180);

    /// <summary>Somewhere around the court, facing its middle.</summary>
    public static MeshBuilder Facing(this MeshBuilder m, float angle, float distance) =>
        m.Turn(y: angle).At(0, 0, distance).Turn(y: 180);
}
