namespace Engine.Cameras;

/// <summary>
/// A viewpoint for the <see cref="CameraBrain"/>. The running one of the highest priority is live; among equals, the
/// one enabled last.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly WorldStatic<List<VirtualCamera>> running = new(() => []);

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>When set, the view keeps <see cref="FollowOffset"/> from it, in world axes.</summary>
    public Node? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>When set, the view aims at <see cref="LookOffset"/> from it, in world axes.</summary>
    public Node? LookAt { get; set; }

    public Vector3 LookOffset { get; set; }

    internal static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? live = null;
            foreach (var camera in running.Value)
            {
                if (live is null || camera.Priority >= live.Priority)
                    live = camera;
            }
            return live;
        }
    }

    /// <summary>Moves the node to where its targets want it.</summary>
    internal void Track()
    {
        if (Follow is not null)
            Node.Position = Follow.Position + FollowOffset;
        if (LookAt is not null)
            Node.LookAt(LookAt.Position + LookOffset);
    }

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);
}
