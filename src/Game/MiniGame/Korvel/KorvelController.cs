using Game.Core.Flow;
using Game.Core.Panels;
using Game.Core.Timers;

namespace MiniGame.Korvel;

/// <summary>The final fight: won when every bot is dead. The scene begins the fighting when the countdown ends.</summary>
public sealed class KorvelController : LevelController
{
    private const float ResultDelay = 1.5f;

    public float delayEnterGame = 3;
    public required TimerCountdown countdownEnterGame;
    public required ActorKorvel mainActor;
    public required BotManager botManager;
    public required SOFloatVariable sharedPowerUp;

    public static KorvelController? Context => I as KorvelController;

    public ActorKorvel MainActor => mainActor;

    /// <summary>Safe to repeat: the first result of a play stands.</summary>
    public void CheckWin()
    {
        if (Array.TrueForAll(botManager.AllBots, bot => bot.IsDied))
            GamePlayController.Required.Win();
    }

    protected override void Start() => sharedPowerUp.Value = 1;

    protected override void OnStartGame() => countdownEnterGame.StartCountdown(delayEnterGame);

    protected override void OnWin() => _ = ShowResultFirst<PanelGameWin>(ResultDelay);

    protected override void OnLose() => _ = ShowResultFirst<PanelGameLose>(ResultDelay);
}
