namespace Engine.Physics;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Node node) => new(node.Position, Quaternion.Normalize(node.Rotation));

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(
            from.Position + (to.Position - from.Position) * t,
            from.Rotation == to.Rotation ? to.Rotation : Quaternion.Lerp(from.Rotation, to.Rotation, t)
        );

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Position);

    /// <summary>The turn, about world axes, that leads from this pose to another.</summary>
    public Quaternion TurnTo(Pose other) => other.Rotation * Quaternion.Conjugate(Rotation);
}
