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
