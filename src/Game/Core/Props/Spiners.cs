namespace Game.Core.Props;

/// <summary>Turns a mover about its own axis, easing in and out, and so carries whoever stands on it.</summary>
public sealed class SpinerPhysic : Component, IMoverController
{
    public bool playOnAwake = true;

    /// <summary>In degrees per second.</summary>
    public float stableSpeed = 20;

    /// <summary>The share of the missing speed that is made up per second.</summary>
    public float acceleration = 5;
    public Vector3 axis = Vector3.Up;
    public required Mover mover;

    private float targetSpeed;
    private float curSpeed;
    private Quaternion originalRotation;

    public void Play() => targetSpeed = stableSpeed;

    public void Stop() => targetSpeed = 0;

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        curSpeed = float.Lerp(curSpeed, targetSpeed, Mathf.Clamp01(acceleration * deltaTime));
        goalPosition = mover.Position;
        goalRotation = mover.Rotation * Quaternion.Euler(axis * curSpeed * deltaTime);
    }

    protected override void Awake()
    {
        originalRotation = mover.Rotation;
        mover.Controller = this;
        targetSpeed = playOnAwake ? stableSpeed : 0;
    }
}

/// <summary>Turns its node about its own axes in every frame.</summary>
public sealed class Spiner : Component
{
    /// <summary>In degrees per second.</summary>
    public float speed = 100;
    public Vector3 upward = Vector3.Up;

    private Node body => Node;

    protected override void Update() =>
        body.LocalRotation = Quaternion.Normalize(
            body.LocalRotation * Quaternion.Euler(upward * speed * Time.DeltaTime)
        );
}
