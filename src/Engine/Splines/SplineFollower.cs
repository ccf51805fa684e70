namespace Engine.Splines;

/// <summary>Carries its node along a course, facing forward, and keeps its place while it is not following.</summary>
public sealed class SplineFollower : Component
{
    /// <summary>It has come to the end of the course, where following switches off.</summary>
    public event Action? Arrived;

    public required Spline Course { get; init; }

    /// <summary>In metres a second of game time.</summary>
    public float Speed { get; set; }
    public bool IsFollowing { get; set; }
    public float Distance { get; private set; }

    protected override void Awake() => Place();

    protected internal override void Update()
    {
        if (!IsFollowing)
            return;

        Distance = Math.Clamp(Distance + Speed * Time.DeltaTime, 0, Course.Length);
        Place();
        if (Distance < Course.Length)
            return;

        IsFollowing = false;
        Arrived?.Invoke();
    }

    private void Place()
    {
        var (position, direction) = Course.At(Distance);
        Node.SetPose(position, Quaternion.Look(direction));
    }
}
