using Game.Core.Saves;
using Game.Core.Scenes;
using Game.Core.Seasons;
using Game.Services.RemoteConfig;

namespace Game.Core.Flow;

/// <summary>Remembers which game is being played and in which mode, and pays its win. Lives for the whole run.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const int SingleWinCoins = 100;

    private const int FrameRate = 60;

    public required SOGeneralData generalData;
    public required SOVoidChannel sceneLoadedChannel;
    public required SOVoidChannel gameWinChannel;
    public required SOVoidChannel gameLoseChannel;

    private GameMode currentMode = GameMode.Challenge;
    private SOMiniGame? currentGame;

    public GameMode CurrentMode => currentMode;
    public SOMiniGame? CurrentGame => currentGame;

    public void PlayMinigame(GameMode mode, SOMiniGame minigame)
    {
        // The switch would be ignored, and the game on its way must not be taken for this one.
        if (LoadSceneManager.Required.IsSwitching)
            return;
        currentGame = minigame;
        currentMode = mode;
        LoadSceneManager.Required.LoadMinigame(minigame);
    }

    /// <summary>Read anew at every call. A remote value that names no mode counts as the first.</summary>
    public ReviveMode GetReviveMode()
    {
        long mode = RemoteConfigControl.Required.GetLong(EnumRemoteVariable.revive_mode);
        return mode is >= (long)ReviveMode.Case1 and <= (long)ReviveMode.Case3 ? (ReviveMode)mode : ReviveMode.Case1;
    }

    public void FakeSceneLoaded() => StartRoutine(IE_RaiseSceneLoaded());

    protected override void Awake()
    {
        base.Awake();
        World.Current.Display.VerticalSync = false;
        World.Current.Display.TargetFrameRate = FrameRate;
        FakeSceneLoaded();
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

    private IEnumerable<Wait> IE_RaiseSceneLoaded()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        sceneLoadedChannel.Raise();
    }

    private void OnGameWin()
    {
        if (currentMode == GameMode.Single)
            generalData.AddCoins(SingleWinCoins);
        else if (currentMode == GameMode.Challenge)
            ChallengeModeManager.Required.GoToNextMiniGameInSeasonSelected();
    }

    /// <summary>A loss changes no saved progress.</summary>
    private void OnGameLose() { }
}
