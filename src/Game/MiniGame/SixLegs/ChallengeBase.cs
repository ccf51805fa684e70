using Engine.Cameras;

namespace MiniGame.SixLegs;

/// <summary>
/// A station of the race: it stops the group, takes over the camera and runs the countdown until its test is passed.
/// Once the time is up, nothing that was pending brings its controls back or completes it; once the test is passed,
/// the time can no longer run out.
/// </summary>
public abstract class ChallengeBase(ChallengeFrame frame) : Component, ITriggerListener
{
    /// <summary>Seconds between the camera's return and the complete channel.</summary>
    private const float SettleTime = 0.25f;

    public readonly SOVoidChannel endTimerChannel = frame.EndTimer;
    public readonly SOVoidChannel challengeActiveChannel = frame.Active;
    public readonly SOVoidChannel challengeCompleteChannel = frame.Complete;
    public readonly SOVoidChannel completeLastChannel = frame.CompleteLast;
    public readonly VirtualCamera cameraPlay = frame.Camera;
    public readonly Collider detector = frame.Detector;
    public bool isLastChallenge;
    public float totalTime = 30;

    /// <summary>Real seconds from the group's arrival to <see cref="OnActive"/>.</summary>
    public float delayInvokeActive = 0.5f;

    /// <summary>The test has been met; the completion follows.</summary>
    public Action? onPassed;

    /// <summary>An attempt has failed; another is offered.</summary>
    public Action? onMissed;

    protected Camera cameraMain = null!;
    protected CameraBrain cameraBrain = null!;

    protected bool IsTimedOut { get; private set; }

    private static SixLegsController Race =>
        SixLegsController.Context ?? throw new InvalidOperationException("A station needs a SixLegsController.");

    public virtual void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Actor || other.Node.Get<Player>() is not { } player)
            return;

        detector.Enabled = false;
        Active();
        player.StopMove();
        player.inputCam.SetActive(false);
    }

    public virtual void Active()
    {
        cameraPlay.Enabled = true;
        ShowGUI();
        challengeActiveChannel.Raise();
        Race.StartCountdown(totalTime);
        AfterRealtime(delayInvokeActive, OnActive);
    }

    public virtual async FrameTask Complete()
    {
        if (IsTimedOut)
            return;

        Leave();
        Race.timer.StopCountdown();
        await Delay(cameraBrain.DefaultBlendTime + SettleTime);
        challengeCompleteChannel.Raise();
        if (isLastChallenge)
            completeLastChannel.Raise();
        OnComplete();
    }

    public void OnOverTime()
    {
        IsTimedOut = true;
        Leave();
    }

    protected override void Awake()
    {
        // Searched for, as no camera has been enabled yet while a scene is created.
        cameraBrain = Node.Scene!.Root.GetAllInChildren<CameraBrain>().Single();
        cameraMain = cameraBrain.Node.Require<Camera>();
        HideGUI();
    }

    protected override void OnEnable() => endTimerChannel.Register(OnOverTime);

    protected override void Start() => cameraPlay.Enabled = false;

    protected override void OnDisable() => endTimerChannel.Unregister(OnOverTime);

    /// <summary>The station begins its play.</summary>
    protected abstract void OnActive();

    /// <summary>The station clears its props.</summary>
    protected abstract void OnComplete();

    protected abstract void ShowGUI();

    protected abstract void HideGUI();

    /// <summary>A call on real time that is dropped if the countdown has ended by then.</summary>
    protected Tween AfterRealtime(float seconds, Action callback) =>
        this.DelayedCall(seconds, () => UnlessTimedOut(callback)).Unscaled();

    /// <summary>
    /// Stops the countdown at the moment the test is passed, so that the wait before <see cref="Complete"/> can't lose
    /// the play that the player has just been told is won.
    /// </summary>
    protected void Announce(bool hasPassed)
    {
        if (IsTimedOut)
            return;

        if (hasPassed)
            Race.timer.StopCountdown();
        (hasPassed ? onPassed : onMissed)?.Invoke();
    }

    private void UnlessTimedOut(Action? action)
    {
        if (!IsTimedOut)
            action?.Invoke();
    }

    private void Leave()
    {
        cameraPlay.Enabled = false;
        HideGUI();
    }
}
