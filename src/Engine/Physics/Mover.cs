namespace Engine.Physics;

public interface IMoverController
{
    /// <summary>Gives the world pose that the mover is to have at the end of this physics step.</summary>
    void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime);
}

/// <summary>A platform that moves in step with the characters that ride it.</summary>
public sealed class Mover : Body
{
    public IMoverController? Controller { get; set; }

    /// <summary>As of the latest physics step; the node lags behind by the interpolation.</summary>
    public Vector3 Position => IsRunning ? Current.Position : Node.Position;
    public Quaternion Rotation => IsRunning ? Current.Rotation : Node.Rotation;

    /// <summary>How the drawn pose has turned since the previous frame.</summary>
    public Quaternion RotationDeltaFromInterpolation { get; private set; } = Quaternion.Identity;

    private Pose lastDrawn;

    protected override void OnEnable()
    {
        TakeNodePose();
        lastDrawn = Current;
        PhysicsWorld.Current.Movers.Add(this);
    }

    protected override void OnDisable()
    {
        RotationDeltaFromInterpolation = Quaternion.Identity;
        PhysicsWorld.Current.Movers.Remove(this);
    }

    internal void Simulate()
    {
        if (Controller is null)
            return;
        Controller.UpdateMovement(out var position, out var rotation, Time.FixedDeltaTime);
        Current = new Pose(position, Quaternion.Normalize(rotation));
        Show(Current);
    }

    internal override void Interpolate(float t)
    {
        base.Interpolate(t);
        RotationDeltaFromInterpolation = lastDrawn.TurnTo(Shown);
        lastDrawn = Shown;
    }
}
