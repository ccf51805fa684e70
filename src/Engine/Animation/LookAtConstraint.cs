namespace Engine.Animation;

/// <summary>While active, keeps its node's forward direction on the weighted middle of its sources.</summary>
public sealed class LookAtConstraint : Component
{
    public List<(Node Node, float Weight)> Sources { get; } = [];
    public bool IsActive { get; set; }

    /// <summary>A further turn in the node's own space, for things whose front is not their +z.</summary>
    public Quaternion RotationOffset { get; init; } = Quaternion.Identity;

    protected internal override void Present()
    {
        if (!IsActive)
            return;
        var (direction, position) = (Vector3.Zero, Node.Position);
        foreach (var (source, weight) in Sources)
            direction += (source.Position - position) * weight;
        if (direction != Vector3.Zero)
            Node.Rotation = Quaternion.Look(direction) * RotationOffset;
    }
}
