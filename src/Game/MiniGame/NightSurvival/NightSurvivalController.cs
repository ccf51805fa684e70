/*
 * Runs the night as one cancellable task. Start fills the shared variables and starts the game,
 * and OnStartGame launches HandleGamePlay, which awaits the waiting countdown, then the night
 * countdown, and then reports the win. Both countdowns publish their remaining time through shared
 * variables. Ending, disabling or destroying the controller cancels the task.
 */
using Game.Core.Audio;
using Game.Core.Flow;
using Game.Core.Panels;

namespace MiniGame.NightSurvival;

/// <summary>Starts by itself: a short countdown, and then the night. Whoever is alive at its end has won.</summary>
public sealed class NightSurvivalController : LevelController
{
    private const float ResultDelay = 1.5f;

    public required MCNightSurvival mc;

    /// <summary>How many bots may hunt the player.</summary>
    public int numberBotSpecial = 2;

    /// <summary>The hunting places left, shared with the bots.</summary>
    public required SOIntVariable countBotSpecial;
    public float waitingStateDuration = 4;
    public float nightStateDuration = 40;
    public required SOAudio audioTick;
    public required SOAudio audio321;
    public required SOFloatVariable sharedPowerUp;
    public required SOVoidChannel startNightChannel;
    public required SOFloatVariable sharedWaitingCountdown;
    public required SOFloatVariable sharedNightCountdown;

    private CancellationTokenSource? cancelGamePlay;

    public static NightSurvivalController? Context => I as NightSurvivalController;

    public MCNightSurvival MC => mc;

    protected override void Start()
    {
        // Each TryEnterChaseState call lowers this by one: from 2, the first two calls get a place
        // and the third leaves it at -1.
        countBotSpecial.Value = numberBotSpecial;
        sharedPowerUp.Value = 1;
        GamePlayController.Required.StartGame();
    }

    protected override void OnDisable() => CancelGame();

    protected override void OnDestroy() => CancelGame();

    protected override void OnStartGame() => _ = HandleGamePlay();

    protected override void OnEnd()
    {
        base.OnEnd();
        CancelGame();
    }

    protected override void OnWin() => _ = ShowResultFirst<PanelGameWin>(ResultDelay);

    protected override void OnLose() => _ = ShowResultFirst<PanelGameLose>(ResultDelay);

    private async FrameTask HandleGamePlay()
    {
        cancelGamePlay = new CancellationTokenSource();
        var token = cancelGamePlay.Token;
        try
        {
            await HandleWaitingState(token);
            await HandleNightState(token);
            // Reached only after both countdowns have run out, since a cancelled Delay throws and
            // skips the win.
            GamePlayController.Required.Win();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private FrameTask HandleWaitingState(CancellationToken token) =>
        CountDown(sharedWaitingCountdown, waitingStateDuration, audio321, token);

    private FrameTask HandleNightState(CancellationToken token)
    {
        startNightChannel.Raise();
        return CountDown(sharedNightCountdown, nightStateDuration, audioTick, token);
    }

    private async FrameTask CountDown(SOFloatVariable remaining, float duration, SOAudio tick, CancellationToken token)
    {
        remaining.Value = duration;
        // A duration of 4 ticks at 4, 3, 2 and 1 and ends at 0; one of 2.5 ticks three times and
        // ends at -0.5.
        while (remaining.Value > 0)
        {
            tick.Play();
            await Delay(1, token);
            remaining.Value -= 1;
        }
    }

    private void CancelGame()
    {
        cancelGamePlay?.Cancel();
        cancelGamePlay?.Dispose();
        // Several callbacks lead here, and cancelling a disposed source would throw, so the
        // cleared field turns later calls into no-ops.
        cancelGamePlay = null;
    }
}
