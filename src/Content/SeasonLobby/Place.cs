using Content.Kit.Modelling;

namespace Content.SeasonLobby;

/// <summary>Where a fixture of the hall stands. Its front, +z, looks into the room.</summary>
internal readonly record struct Place(Vector3 Position, float Yaw)
{
    /// <summary>A point in the fixture's own axes, in the world.</summary>
    public Vector3 this[float x, float y, float z] => Position + Quaternion.Euler(0, Yaw, 0) * new Vector3(x, y, z);

    public MeshBuilder Pen(MeshBuilder m) => m.At(Position).Turn(y: Yaw);

    public Node AddNode(Scene scene, string name) => scene.Add(name, Position, new(0, Yaw, 0));
}

internal static class Signs
{
    /// <summary>A canvas that is read from the front of its parent, at 100 units to the metre.</summary>
    public static Node AddSign(this Node parent, Vector3 at, float width, float height) =>
        parent.Add("Sign", at, new(0, 180, 0)).Add(new WorldCanvas { Size = new(width, height) }).Node;

    /// <summary>A lacquered board in a gold frame, centred on the pen, for a sign 0.2 m in front of it.</summary>
    public static void SignBoard(this MeshBuilder m, float width, float height, Color color)
    {
        m.Paint(Kit.Scenery.Palette.Gold, 0.6f, 0.15f).Box(width + 0.24f, height + 0.24f, 0.24f, 0.08f);
        m.At(0, 0, 0.12f).Paint(color, 0.2f, 0.2f).Panel(width, height, 0.04f);
    }
}
