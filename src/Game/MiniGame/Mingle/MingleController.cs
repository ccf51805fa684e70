/*
 * Runs the game as a chain of timed steps. NextRound announces the round and the ride, then starts
 * the seek timer; the end-seek channel leads to OnEndSeek, which shoots those outside and those in
 * wrongly filled rooms, and PrepareForNextRound calls NextRound again. Rooms and actors keep the
 * set of actors outside up to date through the register methods. A win or a loss calls StopRounds,
 * which cancels the waits between rounds and marks the game as complete.
 */
using Game.Core.Audio;
using Game.Core.Flow;
using Game.Core.Panels;
using Game.Core.Scenes;
using Game.Core.Timers;

namespace MiniGame.Mingle;

/// <summary>Runs the rounds: the ride, the seek, and the shooting of all who are not in a group of the called size.</summary>
public sealed class MingleController : LevelController
{
    private const float FadeSeconds = 0.5f;
    private const float HiddenSeconds = 0.15f;
    private const float PauseAfterFade = 0.25f;
    private const float ShotToDeathSeconds = 0.075f;
    private const float LoseDelay = 2;

    private static readonly RangeFloat PauseBetweenShots = new(0.1f, 0.2f);

    /// <summary>Carries the round's group size.</summary>
    public required SOIntChannel startRoundChannel;
    public required SOVoidChannel startRotateChannel;

    /// <summary>Carries the seek's duration.</summary>
    public required SOFloatChannel startSeekChannel;
    public required SOVoidChannel endSeekChannel;

    /// <summary>The round is over and play goes on, if only on an extra life.</summary>
    public required SOVoidChannel winRoundChannel;

    /// <summary>The group size of each round.</summary>
    public int[] targetOrder = [3, 2, 1];
    public float prepareDuration = 3;
    public float seekDuration = 10;
    public float restTimePerRound = 3;

    /// <summary>Seconds between the doors closing and the shooting.</summary>
    public required RangeFloat delayKillActor;
    public required TimerCountdown timerSeek;
    public required VictoryView victoryView;
    public required SOAudio audioShoot;
    public required SOAudio audioDie;

    /// <summary>The player's extra lives.</summary>
    public required SOIntVariable sharedRewardLife;

    /// <summary>
    /// A set, so an actor that respawns while already outside is still held, and shot, once.
    /// </summary>
    private readonly HashSet<IActorMingle> allActorOutSide = [];
    private int curRound = -1;
    /// <summary>
    /// Exists from Awake until StopRounds; null means that the game is over.
    /// </summary>
    private CancellationTokenSource? cancellProgressGame;

    public static MingleController? Context => I as MingleController;

    /// <summary>Counts from 0; -1 before the first.</summary>
    public int CurRound => curRound;
    public int TotalRound => targetOrder.Length;
    public IReadOnlySet<IActorMingle> AllActorOutside => allActorOutSide;
    public bool IsCompleteGame => cancellProgressGame is null;

    /// <summary>
    /// Once the source is gone the token is already cancelled, so a wait begun after the end does
    /// not hold as if play went on.
    /// </summary>
    private CancellationToken UntilGameEnds => cancellProgressGame?.Token ?? new CancellationToken(canceled: true);

    /// <summary>A dead bot leaves its room like anyone else, but is not there to be shot again.</summary>
    public void RegisterActorOutside(IActorMingle actor)
    {
        if (actor is not BotMingle { isDied: true })
            allActorOutSide.Add(actor);
    }

    public void UnregisterActorOutside(IActorMingle actor) => allActorOutSide.Remove(actor);

    public void KillActor(IActorMingle actor)
    {
        // Before Die, so that the actor's own movement is stopped first.
        actor.StopMove();
        actor.Die();
    }

    public async FrameTask NextRound()
    {
        try
        {
            // Raised before the test. With three rounds the index goes 0, 1, 2, and the call that
            // makes it 3 wins instead of starting a round.
            if (++curRound >= TotalRound)
            {
                GamePlayController.Required.Win();
                return;
            }

            // The first round has nobody to put back, so it needs no fade.
            if (curRound == 0)
                startRoundChannel.Raise(targetOrder[curRound]);
            else
                await StartRoundBehindFade();
            startRotateChannel.Raise();
            await Delay(prepareDuration, UntilGameEnds);
            timerSeek.StartCountdown(seekDuration);
        }
        catch (Exception exception)
        {
            // Callers discard the task, so a failure or a cancelled wait is handed on here.
            TaskFailure.Report(exception);
        }
    }

    public void OnStartSeek(float duration) { }

    public void PickSpecialRooms() { }

    public async FrameTask OnEndSeek()
    {
        await Delay(delayKillActor.GetRandomValue());

        // Over a copy, since the dead leave the set.
        foreach (var actor in allActorOutSide.ToList())
            KillActor(actor);
        // Asked for after those outside are dead, so the rooms are judged as they stand then.
        foreach (var actor in RoomManager.Required.GetActorsInvalid())
            KillActor(actor);
        _ = PlaySFXKill();

        // A death just above may have ended the play; then no round is announced or prepared.
        if (IsCompleteGame)
            return;
        winRoundChannel.Raise();
        _ = PrepareForNextRound();
    }

    public async FrameTask PrepareForNextRound()
    {
        try
        {
            // Waits on the game's token, so a result during the rest keeps the next round from
            // following.
            await Delay(restTimePerRound, UntilGameEnds);
            _ = NextRound();
        }
        catch (Exception exception)
        {
            TaskFailure.Report(exception);
        }
    }

    /// <summary>Two or three shots, however many fall.</summary>
    public async FrameTask PlaySFXKill()
    {
        // The upper bound is left out, giving 2 or 3. A pass takes 0.075 plus 0.1 to 0.2 seconds,
        // so three last at most about 0.8.
        for (int shots = Rng.Effects.Range(2, 4); shots > 0; shots--)
        {
            audioShoot.Play();
            await Delay(ShotToDeathSeconds);
            audioDie.Play();
            await Delay(Rng.Effects.Range(PauseBetweenShots.min, PauseBetweenShots.max));
        }
    }

    protected override void Awake()
    {
        base.Awake();
        cancellProgressGame = new CancellationTokenSource();
        // Starts with no extra life: the player's first death makes it -1, which loses, unless one
        // was added meanwhile.
        sharedRewardLife.Value = 0;
    }

    protected override void OnEnable()
    {
        startSeekChannel.Register(OnStartSeek);
        endSeekChannel.Register(BeginEndSeek);
    }

    protected override void OnDisable()
    {
        startSeekChannel.Unregister(OnStartSeek);
        endSeekChannel.Unregister(BeginEndSeek);
    }

    protected override void OnStartGame()
    {
        Log.Info("Mingle: Start");
        // NextRound adds one first, so this makes it begin with round 0.
        curRound = -1;
        _ = NextRound();
    }

    protected override void OnWin() => _ = ShowVictory();

    protected override void OnLose()
    {
        Log.Info("Mingle: Lose");
        StopRounds();
        _ = ShowResult<PanelGameLose>(LoseDelay);
    }

    private void BeginEndSeek() => _ = OnEndSeek();

    private async FrameTask StartRoundBehindFade()
    {
        var transition = SceneTransition.Required;
        transition.DoIn(FadeSeconds);
        // The round is raised only when the screen is covered, so the actors' jump back to their
        // places is not seen. With both fades and pauses this takes about 1.4 seconds.
        await Until(() => transition.IsDoneIn);
        startRoundChannel.Raise(targetOrder[curRound]);
        await Delay(HiddenSeconds);
        transition.DoOut(FadeSeconds);
        await Until(() => transition.IsDoneOut);
        await Delay(PauseAfterFade);
    }

    private async FrameTask ShowVictory()
    {
        UIManager.Required.HidePanel<PanelGamePlay>();
        // Before the victory view is awaited, so no pending wait starts a round behind it.
        StopRounds();
        await victoryView.ShowViewWin();
        UIManager.Required.ShowPanel<PanelGameWin>();
    }

    private void StopRounds()
    {
        // Cancelled before it is disposed, as a disposed source cannot be cancelled. The null
        // makes a second call do nothing.
        cancellProgressGame?.Cancel();
        cancellProgressGame?.Dispose();
        cancellProgressGame = null;
    }
}
