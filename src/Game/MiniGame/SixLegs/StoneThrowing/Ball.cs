using Engine.Effects;
using Game.Core.Audio;

namespace MiniGame.SixLegs;

/// <summary>The thrown stone.</summary>
public sealed class Ball : Component, IContactListener
{
    /// <summary>Seconds after the throw in which the stone spins and can't count as stopped.</summary>
    private const float FlightTime = 1;
    private const float TrailSpeed = 1;

    public required TrailRenderer _trail;
    public required RigidBody _rigidbody;
    public SOAudio? audioThrow;
    public SOAudio? audioDrop;
    public SOAudio? audioCollideRock;

    /// <summary>At this speed or less it has stopped.</summary>
    public float stopThreshold = 0.5f;

    /// <summary>Degrees by which the spin's step grows in each frame.</summary>
    public float rotationRatio = 0.02f;
    public Action? onStopEvent;

    private bool _isStop = true;
    private bool _isFinish;
    private bool _isStarted;

    /// <summary>Degrees a frame. It carries over from throw to throw.</summary>
    private float _rotation = 1;
    private Vector3 originPosition;

    public bool IsStop
    {
        get => _isStop;
        set => _isStop = value;
    }

    /// <summary>A finished stone stays where it is.</summary>
    public bool IsFinish
    {
        get => _isFinish;
        set => _isFinish = value;
    }

    public void ThrowBall(Vector3 valueForce)
    {
        _isStarted = true;
        _rigidbody.IsKinematic = false;
        _rigidbody.AddForce(valueForce);
        audioThrow?.Play();

        // Switching a trail off clears it.
        _trail.Enabled = false;
        _trail.Enabled = true;
        StartRoutine(IE_Flight());
    }

    public void Respawn()
    {
        if (_isFinish)
            return;

        _rigidbody.IsKinematic = true;
        Node.Position = originPosition;
        _isStop = true;
        _trail.Enabled = false;
    }

    public void OnContact(Contact contact)
    {
        if (contact.Other.Node.Tag == Tags.Ground)
            audioDrop?.Play();
        else if (contact.Other.Node.Tag == Tags.Item)
            audioCollideRock?.Play();
    }

    protected override void Awake() => originPosition = Node.Position;

    protected override void LateUpdate()
    {
        if (_isStarted)
        {
            _rotation += rotationRatio;
            Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Quaternion.Euler(_rotation, 0, 0));
        }

        if (_isStop)
            return;

        float speed = _rigidbody.Velocity.Length();
        if (speed <= stopThreshold)
        {
            (_isStarted, _isStop) = (false, true);
            onStopEvent?.Invoke();
        }

        if (speed <= TrailSpeed)
            _trail.Enabled = false;
    }

    private IEnumerable<Wait> IE_Flight()
    {
        yield return Wait.Seconds(FlightTime);
        _isStop = _isStarted = false;
    }
}
