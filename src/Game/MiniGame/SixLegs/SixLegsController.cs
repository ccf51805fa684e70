using Game.Core.Audio;
using Game.Core.Flow;
using Game.Core.Panels;
using Game.Core.Timers;

namespace MiniGame.SixLegs;

/// <summary>Keeps the race's one countdown, which every station starts afresh, and loses the play when it ends.</summary>
public sealed class SixLegsController : LevelController
{
    private const float ResultDelay = 1.5f;

    /// <summary>The bonus seconds that every countdown gets.</summary>
    public required SOFloatVariable rewardTime;
    public required SOVoidChannel endTimerChannel;
    public required TimerCountdown timer;
    public required SOAudio audioMusic;

    public static SixLegsController? Context => I as SixLegsController;

    public void StartCountdown(float duration) => timer.StartCountdown(duration + rewardTime.Value);

    public void EndCountdown() => timer.StopCountdown();

    /// <param name="duration">The whole bonus so far, not only its latest rise.</param>
    public void OnReceiveTimeReward(float duration) => timer.CurValue += duration;

    public void OnOverTime() => GamePlayController.Required.Lose();

    protected override void OnEnable()
    {
        endTimerChannel.Register(OnOverTime);
        rewardTime.Register_OnValueChanged(OnReceiveTimeReward);
    }

    protected override void Start() => rewardTime.Value = 0;

    protected override void OnDisable()
    {
        endTimerChannel.Unregister(OnOverTime);
        rewardTime.Unregister_OnValueChanged(OnReceiveTimeReward);
    }

    protected override void OnDestroy() => audioMusic.Stop();

    protected override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        audioMusic.Play();
    }

    protected override void OnStartGame() { }

    protected override void OnWin() => _ = ShowResult<PanelGameWin>(ResultDelay);

    protected override void OnLose() => _ = ShowResult<PanelGameLose>(ResultDelay);
}
