/*
 * Switches a rigid body between resting as kinematic and flying under physics. Throw releases it,
 * and the first contact with the ground starts the wandering after a good throw and then tells the
 * owner. Respawn returns to the pose that Awake recorded, so Awake has to come first.
 */
using Game.Core.Audio;

namespace MiniGame.SixLegs;

/// <summary>The top. After a good throw it stays upright and wanders.</summary>
public sealed class Spinning : Component, IContactListener
{
    public required RigidBody rb;
    public SOAudio? audioThrow;

    /// <summary>How far one step of the wandering reaches along x and z.</summary>
    public float moveRadius = 1;

    /// <summary>The shortest and the longest step, in seconds.</summary>
    public Vector2 intervalTimeToMove = new(0.1f, 1);
    public Action? onTouchGroundEvent;

    private bool canSpin;
    private bool isTouchGround;
    private Vector3 originPosition;
    private Quaternion originRotation;
    private Tween? wander;

    /// <summary>
    /// True from a good throw on, in the air as well, until StopMove makes the body kinematic;
    /// canSpin itself stays set.
    /// </summary>
    public bool IsSpinning => canSpin && !rb.IsKinematic;

    public void Show() => Node.SetActive(true);

    public void Hide()
    {
        StopMove();
        Node.SetActive(false);
    }

    public void Respawn()
    {
        Node.SetPose(originPosition, originRotation);
        StopMove();
    }

    public void StopMove()
    {
        wander?.Kill();
        rb.IsKinematic = true;
    }

    public void Throw(Vector3 valueForce, bool canSpin)
    {
        this.canSpin = canSpin;
        // Lets OnContact react again, once for this throw.
        isTouchGround = false;
        rb.IsKinematic = false;
        rb.Velocity = Vector3.Zero;
        rb.FrozenRotation = canSpin ? Axes.All : Axes.None;
        rb.AddForce(valueForce);
        audioThrow?.Play();
    }

    public void AutoMove()
    {
        var step = new Vector3(Rng.Game.Range(-moveRadius, moveRadius), 0, Rng.Game.Range(-moveRadius, moveRadius));
        float duration = Rng.Game.Range(intervalTimeToMove.X, intervalTimeToMove.Y);
        // Each finished step starts the next from where the top then stands, so the chain runs
        // until StopMove kills it and may drift further than moveRadius from the origin.
        wander = this.TweenMove(Node, Node.Position + step, duration).OnComplete(AutoMove);
    }

    public void OnContact(Contact contact)
    {
        // Later bounces are ignored until the next Throw, or each would start another chain of
        // steps and report another landing.
        if (isTouchGround || contact.Other.Node.Tag != Tags.Ground)
            return;

        isTouchGround = true;
        if (canSpin)
            AutoMove();
        onTouchGroundEvent?.Invoke();
    }

    protected override void Awake() => (originPosition, originRotation) = (Node.Position, Node.Rotation);

    protected override void Start() => Hide();
}
