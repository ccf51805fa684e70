/*
 * Drives a level in alternating phases. OnStartGame starts the timer, the end of the waiting time
 * starts green, and IE_Green and IE_Red then hand over to each other through ChangeLight until the
 * clock reaches 0. During red, StartFind checks the enrolled runners at once and then every frame
 * until StopFind cancels the task. These checks share allActorsFollowing: a runner found moving is
 * removed and passed to a guard, and those still listed when the time runs out are shot too.
 */
using Game.Core.Audio;
using Game.Core.Flow;
using Game.Core.Panels;
using Platform.Device;

namespace MiniGame.Redlight;

/// <summary>Runs the light cycle, watches the runners during red and hands those that move to the guards.</summary>
public sealed class RedlightController : LevelController
{
    private const float ResultDelay = 1.5f;

    /// <summary>Carries true when red starts.</summary>
    public required SOBoolChannel changeLightChannel;
    public required SOVoidChannel endWatingChannel;
    public required SOVoidChannel outOfTimeChannel;
    public required SOVoidChannel warningChannel;
    public required SOVoidChannel backToGreenChannel;

    /// <summary>The share of the phase still to run.</summary>
    public required SOFloatChannel remainingOfColorChannel;
    public required Boss boss;
    public required GameTimer gameTimer;
    public required AudioSource audioSrcSing;
    public required AudioSource audioSrcFind;

    /// <summary>Seconds before the end of green at which the warning comes.</summary>
    public float warningRedThreshold = 1;

    /// <summary>Seconds of red in which a runner may still move.</summary>
    public float delayFindActor = 0.5f;
    public float totalTime = 60;
    public float waitingDuration = 3;
    public required RangeFloat randomRedDuration;
    public required RangeFloat randomGreenDuration;
    public required IReadOnlyList<EnemyShooter> allEnemyShooters;

    private readonly List<IActorRedLight> allActorsFollowing = [];
    /// <summary>
    /// Only grows: neither UnRegisActor nor a kill removes from it, which is what makes a second
    /// RegisterActor for the same runner do nothing.
    /// </summary>
    private readonly HashSet<IActorRedLight> everEnrolled = [];
    private Routine? crCountdownColor;
    private CancellationTokenSource? taskFindInvalidActors;

    /// <summary>
    /// Null if there is no current controller or if it is of another type.
    /// </summary>
    public static RedlightController? Context => I as RedlightController;

    public GameTimer GameTimer => gameTimer;
    public IReadOnlyList<IActorRedLight> AllActors => allActorsFollowing;

    /// <summary>Enrols a runner once in a play, so that one who was caught can't come back by the start line.</summary>
    public void RegisterActor(IActorRedLight newActor)
    {
        if (everEnrolled.Add(newActor))
            allActorsFollowing.Add(newActor);
    }

    public void UnRegisActor(IActorRedLight actor) => allActorsFollowing.Remove(actor);

    public bool ContainActor(IActorRedLight actor) => allActorsFollowing.Contains(actor);

    /// <summary>Starts the next phase, unless the clock shows 0.</summary>
    public void ChangeLight(bool isRedLight)
    {
        // The old phase is stopped first, so that two countdowns can't raise the same channels.
        // With no time left the method returns before raising anything, and the last colour stays.
        crCountdownColor?.Stop();
        if (gameTimer.TotalTimeRemaining <= 0)
            return;
        float duration = (isRedLight ? randomRedDuration : randomGreenDuration).GetRandomValue();
        changeLightChannel.Raise(isRedLight);
        crCountdownColor = StartRoutine(isRedLight ? IE_Red(duration) : IE_Green(duration));
    }

    public void StartFind()
    {
        try
        {
            // StopFind has to come between two calls; otherwise the earlier task would run on with
            // nothing left to cancel it.
            taskFindInvalidActors = new CancellationTokenSource();
            // KeepFinding waits a frame before its first check, so this one covers the current
            // frame.
            KillActorsMoving();
            _ = KeepFinding(taskFindInvalidActors.Token);
        }
        catch (Exception exception)
        {
            TaskFailure.Report(exception);
        }
    }

    public void StopFind()
    {
        // Does nothing if no search is running, so OnDestroy can call it in either phase.
        taskFindInvalidActors?.Cancel();
        taskFindInvalidActors?.Dispose();
        taskFindInvalidActors = null;
    }

    public void KillActorsMoving()
    {
        for (int i = 0; i < allActorsFollowing.Count; i++)
        {
            var actor = allActorsFollowing[i];
            if (!actor.IsMoving())
                continue;
            // Stepping back makes the loop visit the runner that moves into the freed place. With
            // A, B and C listed and A caught at 0, i becomes -1, the loop raises it to 0, and B is
            // checked next.
            allActorsFollowing.RemoveAt(i--);
            KillActor(actor);
        }
    }

    public void KillActorsUnfinished()
    {
        // The list is cleared only after the loop, because changing a List during its foreach
        // throws.
        foreach (var actor in allActorsFollowing)
            KillActor(actor);
        allActorsFollowing.Clear();
    }

    /// <summary>
    /// Takes the first guard in list order whose IsDoneShoot is true. If there is none, a random
    /// guard gets the order, so the runner is still handed over.
    /// </summary>
    public void KillActor(IActorRedLight actor) =>
        (allEnemyShooters.FirstOrDefault(guard => guard.IsDoneShoot) ?? Rng.Game.Pick(allEnemyShooters)).Shoot(actor);

    protected override void OnEnable()
    {
        endWatingChannel.Register(OnEndWaiting);
        outOfTimeChannel.Register(OnOutOfTime);
    }

    protected override void Start() => GamePlayController.Required.StartGame();

    protected override void OnDisable()
    {
        endWatingChannel.Unregister(OnEndWaiting);
        outOfTimeChannel.Unregister(OnOutOfTime);
    }

    protected override void OnDestroy() => StopFind();

    protected override void OnStartGame() => gameTimer.StartWatingPlayGame(waitingDuration, totalTime);

    protected override void OnWin() => _ = ShowResult<PanelGameWin>(ResultDelay);

    protected override void OnLose() => _ = ShowResult<PanelGameLose>(ResultDelay);

    private void OnEndWaiting()
    {
        // False means green, so the play opens with a phase in which running is allowed.
        ChangeLight(false);
        boss.Ready();
    }

    private void OnOutOfTime() => KillActorsUnfinished();

    private IEnumerable<Wait> IE_Green(float duration)
    {
        audioSrcSing.Play(duration);
        remainingOfColorChannel.Raise(1);
        backToGreenChannel.Raise();

        bool hasWarned = false;
        for (float left = duration; left > 0; left -= Time.DeltaTime)
        {
            // With a duration of 4 and a threshold of 1, the warning comes once, in the first
            // frame with less than 1 second left. A green phase shorter than the threshold warns
            // in its first frame.
            if (!hasWarned && left < warningRedThreshold)
            {
                hasWarned = true;
                warningChannel.Raise();
            }
            remainingOfColorChannel.Raise(left / duration);
            yield return Wait.NextFrame;
        }
        ChangeLight(true);
    }

    private IEnumerable<Wait> IE_Red(float duration)
    {
        boss.PoseFindFailActors();
        remainingOfColorChannel.Raise(1);
        audioSrcFind.Play();
        HapticManager.I?.PlayHaptic(HapticType.SoftImpact);
        yield return Wait.Seconds(delayFindActor);

        StartFind();
        // The delay has already used up part of the phase. With a duration of 3 and a delay of
        // 0.5, the share goes on from 2.5 / 3, about 0.83. If the delay is as long as the duration
        // or longer, the loop is skipped.
        for (float left = duration - delayFindActor; left > 0; left -= Time.DeltaTime)
        {
            remainingOfColorChannel.Raise(left / duration);
            yield return Wait.NextFrame;
        }

        boss.PoseDefault();
        // Runners are still checked while the boss returns to its default pose, so red lasts
        // longer than its drawn duration by the time that takes.
        yield return Wait.Until(() => boss.IsPoseComplete);
        StopFind();
        ChangeLight(false);
    }

    private async FrameTask KeepFinding(CancellationToken token)
    {
        // Has no exit of its own: it relies on the token to end the wait for the next frame.
        while (true)
        {
            await NextFrame(token);
            KillActorsMoving();
        }
    }
}
