/*
 * Moves the needle with the shared input variables, lowers its model while the pointer is held and
 * raises it on release. Update drives the cycle: Active and Deactive start a Travel, whose arrival
 * sets the flags that Update reads next. While the needle is down, Cut casts a ray from the tip
 * and passes the hit to an ITakeNeedleHit. Awake must run first, as it works out the two heights.
 */
using Engine.Effects;
using Game.Core.Audio;

namespace MiniGame.Dalgona;

/// <summary>Follows the held pointer, and once it is down hits whatever lies under its tip in every frame.</summary>
public sealed class Needle : Component
{
    private const float TravelSeconds = 0.25f;

    public required SOVoidChannel gameWinChannel;
    public required SOVoidChannel gameLoseChannel;
    public required SOBoolVariable inputHolding;
    public required SOVector3Variable inputPosition;
    public required Layers candyMask;

    /// <summary>The tip.</summary>
    public required Node beginRay;
    public float rayLength = 5;
    public Vector3 offset;
    public required ParticleSystem fxBreak;
    public required SOAudio audioBreak;

    /// <summary>Authored as the lift; from creation on it is the raised model's local height.</summary>
    public float yUp = 1;
    public required Node modelNeedle;

    private float yDown;
    private bool isActive;
    private bool isMoveDone;
    private Tween? travel;

    /// <summary>Lowered and cutting.</summary>
    public bool IsActive => isActive;

    private Node body => Node;

    /// <summary>
    /// isActive turns true only on arrival, so nothing is cut on the way down. A release during the
    /// descent therefore takes effect after it: the needle arrives, and the next Update raises it.
    /// </summary>
    public void Active() => Travel(yDown, () => isActive = isMoveDone = true);

    public void Deactive()
    {
        isActive = false;
        Travel(yUp, () => isMoveDone = true);
    }

    public void HandleMove()
    {
        // The pointer's height is replaced by the needle's own, so the body moves only in the
        // plane. This holds while offset.Y is 0; any other value would be added again on each
        // call.
        inputPosition.Value.Y = body.Position.Y;
        body.Position = inputPosition.Value + offset;
    }

    /// <summary>
    /// Null means either that nothing in candyMask lies within rayLength below the tip, or that
    /// what lies there takes no hits.
    /// </summary>
    public ITakeNeedleHit? TryHitCandy() =>
        PhysicsWorld.Current.Raycast(new Ray(beginRay.Position, Vector3.Down), out var hit, rayLength, candyMask)
            ? hit.Collider.Node.Get<ITakeNeedleHit>()
            : null;

    protected override void Awake()
    {
        yDown = modelNeedle.LocalPosition.Y;
        // yDown has to be read first, since the lift is added to it: a model authored at 0.2 with
        // a lift of 1 is raised to 1.2.
        yUp += yDown;
        Deactive();
    }

    protected override void OnEnable()
    {
        gameWinChannel.Register(OnGameWin);
        gameLoseChannel.Register(OnGameLose);
    }

    protected override void OnDisable()
    {
        gameWinChannel.Unregister(OnGameWin);
        gameLoseChannel.Unregister(OnGameLose);
    }

    protected override void Update()
    {
        if (inputHolding.Value)
        {
            HandleMove();
            if (isActive)
                Cut();
            else if (isMoveDone)
                Active();
        }
        else if (isActive)
        {
            Deactive();
        }
    }

    private void Cut()
    {
        if (TryHitCandy() is not { } target)
            return;
        target.TakeHit(this);
        fxBreak.Play();
        audioBreak.Play();
    }

    private void Travel(float height, Action onArrival)
    {
        // Until the arrival sets this again, Update can't begin a descent, so a press during the
        // rise waits for its end.
        isMoveDone = false;
        travel?.Kill();
        travel = this.TweenLocalMove(modelNeedle, modelNeedle.LocalPosition with { Y = height }, TravelSeconds)
            .OnComplete(onArrival);
    }

    private void OnGameWin() => body.SetActive(false);

    private void OnGameLose() => Enabled = false;
}
