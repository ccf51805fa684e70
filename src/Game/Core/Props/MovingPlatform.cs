namespace Game.Core.Props;

/// <summary>Swings a mover along an axis, turns it and rocks it, all as functions of game time.</summary>
public sealed class MovingPlatform : Component, IMoverController
{
    public bool playOnAwake = true;
    public required Mover Mover;

    public Vector3 TranslationAxis = Vector3.Right;

    /// <summary>The amplitude, in metres.</summary>
    public float TranslationPeriod = 10;

    /// <summary>In radians of the sine per second.</summary>
    public float TranslationSpeed = 1;

    public Vector3 RotationAxis = Vector3.Up;

    /// <summary>In degrees per second for each unit of the axis.</summary>
    public float RotSpeed = 10;

    public Vector3 OscillationAxis;

    /// <summary>The amplitude, in degrees.</summary>
    public float OscillationPeriod = 10;

    /// <summary>In radians of the sine per second.</summary>
    public float OscillationSpeed = 10;

    private Vector3 _originalPosition;
    private Quaternion _originalRotation;
    private bool isActive;

    public void Play() => isActive = true;

    public void Stop() => isActive = false;

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        (goalPosition, goalRotation) = (Mover.Position, Mover.Rotation);
        if (!isActive)
            return;

        float time = Time.FixedNow;
        goalPosition = _originalPosition + Swing(TranslationAxis, time * TranslationSpeed, TranslationPeriod);
        var oscillation = Quaternion.Euler(Swing(OscillationAxis, time * OscillationSpeed, OscillationPeriod));
        var target = Quaternion.Euler(RotationAxis * RotSpeed * time) * oscillation * _originalRotation;
        goalRotation = Quaternion.Lerp(goalRotation, target, Mathf.Clamp01(deltaTime));
    }

    protected override void Awake()
    {
        (_originalPosition, _originalRotation) = (Mover.Position, Mover.Rotation);
        Mover.Controller = this;
        isActive = playOnAwake;
    }

    private static Vector3 Swing(Vector3 axis, float phase, float amplitude) =>
        axis.Normalized() * MathF.Sin(phase) * amplitude;
}
