using Game.Core.Audio;
using Game.Core.Seasons;
using Game.Services.Ads;
using Game.Services.Analytics;
using Platform.Device;

namespace Game.Core.Flow;

/// <summary>Relays the moments of one play to the scene's level controller, the channels, analytics and haptics.</summary>
public class GamePlayController : Singleton<GamePlayController>
{
    /// <summary>The ready channel of this scene's asset.</summary>
    public required SOVoidChannel sceneLoadedChannel;
    public required SOVoidChannel gameStartChannel;
    public required SOVoidChannel gameWinChannel;
    public required SOVoidChannel gameLoseChannel;
    public required SOVoidChannel gameEndChannel;
    public required SOBoolChannel gamePauseChannel;

    public SOMiniGame? CurrentGame => GameManager.Required.CurrentGame;
    public GameMode CurrentMode => GameManager.Required.CurrentMode;

    /// <summary>The first result of a play stands: once this is set, a win or a loss does nothing.</summary>
    public bool IsDecided { get; private set; }

    private static LevelController Level => LevelController.Required;

    public void StartGame()
    {
        Level.StartGame();
        gameStartChannel.Raise();
    }

    public void Win() => Decide("Completed", Level.Win, gameWinChannel, HapticType.Success);

    public void Lose() => Decide("Failed", Level.Lose, gameLoseChannel, HapticType.Failure);

    public void Revive() => Level.Revive();

    public void SetPause(bool isPause)
    {
        OnSetPause(isPause);
        gamePauseChannel.Raise(isPause);
    }

    public virtual void OnSceneLoaded()
    {
        Level.RaiseSceneLoaded();
        LogMoment("Start");
    }

    protected override void Start() => AdsManager.Instance?.HideMRec();

    protected override void OnEnable() => sceneLoadedChannel.Register(OnSceneLoaded);

    protected override void OnDisable() => sceneLoadedChannel.Unregister(OnSceneLoaded);

    protected virtual void OnSetPause(bool isPause) { }

    private void Decide(string moment, Action showResult, SOVoidChannel resultChannel, HapticType haptic)
    {
        if (IsDecided)
            return;
        IsDecided = true;

        // Before the result channel: a win moves the season on, and the event names the game just played.
        LogMoment(moment);
        Level.End();
        gameEndChannel.Raise();
        showResult();
        resultChannel.Raise();
        HapticManager.I?.PlayHaptic(haptic);
    }

    /// <summary>Sends "Game_", "Level_" or "MiniGame_" followed by "Start", "Completed" or "Failed".</summary>
    private void LogMoment(string moment)
    {
        try
        {
            var analytics = AnalyticsManager.Required;
            string gameName = CurrentGame!.NameTracking;
            if (CurrentMode == GameMode.Challenge)
            {
                analytics.LogEvent("Game_" + moment, "GameName", gameName);
                analytics.LogEvent("Level_" + moment, "Level", ChallengeModeManager.Required.GetLevelTracking());
            }
            else if (CurrentMode == GameMode.Single)
            {
                analytics.LogEvent("MiniGame_" + moment, "GameName", gameName);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
