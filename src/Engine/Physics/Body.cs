namespace Engine.Physics;

/// <summary>
/// Something that the physics step moves, together with the colliders on and below its node. Between steps the node
/// shows a blend of the last two poses. Moving the node itself teleports the body; moving a node above it does not.
/// </summary>
public abstract class Body : Component
{
    private Pose shownLocally;
    private int shownVersion;

    private protected Body() { }

    internal Pose Current { get; set; }
    private protected Pose Previous { get; set; }
    private protected Pose Shown { get; private set; }

    protected override void Awake()
    {
        TakeNodePose();
        foreach (var collider in Node.GetAllInChildren<Collider>(includeInactive: true))
            collider.FindBody();
    }

    internal void BeginStep()
    {
        NoticeTeleport();
        Previous = Current;
        Show(Current);
    }

    internal virtual void Interpolate(float t)
    {
        NoticeTeleport();
        Show(Pose.Lerp(Previous, Current, t));
    }

    internal void Show(Pose pose)
    {
        if (pose == Shown && Node.PoseVersion == shownVersion)
            return;
        Node.SetPose(pose.Position, pose.Rotation);
        Remember(pose);
    }

    private protected virtual void OnTeleported() { }

    private protected void TakeNodePose()
    {
        Previous = Current = Pose.Of(Node);
        Remember(Current);
    }

    private protected void NoticeTeleport()
    {
        bool wasMoved = Node.LocalPosition != shownLocally.Position;
        bool wasTurned = Node.LocalRotation != shownLocally.Rotation;
        if (!wasMoved && !wasTurned)
            return;
        var actual = Pose.Of(Node);
        Previous = Merge(Previous);
        Current = Merge(Current);
        Remember(actual);
        OnTeleported();

        Pose Merge(Pose kept) =>
            new(wasMoved ? actual.Position : kept.Position, wasTurned ? actual.Rotation : kept.Rotation);
    }

    private void Remember(Pose pose)
    {
        Shown = pose;
        shownLocally = new Pose(Node.LocalPosition, Node.LocalRotation);
        shownVersion = Node.PoseVersion;
    }
}
