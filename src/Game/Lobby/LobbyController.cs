using Game.Core.Audio;
using Game.Core.Cameras;
using Game.Core.Flow;
using Game.Core.Members;
using Game.Core.Panels;
using Game.Core.Saves;
using Game.Core.Scenes;
using Game.Core.Seasons;
using Game.Core.Timers;
using Game.Services.Ads;
using MLib;

namespace Lobby;

/// <summary>Between a season's games: shows who is left, then opens the gate or, after the last game, pays the prize.</summary>
public sealed class LobbyController : Singleton<LobbyController>
{
    private const int MaxBots = 20;

    /// <summary>Seconds from the payment to the way home.</summary>
    private const float CelebrationTime = 6;

    /// <summary>The contestants left before each game, and one more entry for the finished season.</summary>
    public required IReadOnlyList<int> activeMembersOrdered;
    public required SOGeneralData generalData;
    public required MemberGrid memberGrid;
    public required GateLobby gate;
    public required BotManager botManager;
    public float delayOpenGate = 3;
    public required TimerCountdown timerCountdown;
    public required SOVoidChannel sceneLoadedChannel;
    public required SOVoidChannel finishSeasonChannel;
    public required SOAudio audioFinish;
    public required SOAudio audioBGMLobby;
    public required SOAudio audioOpenGate;

    public GateLobby Gate => gate;

    private static ChallengeModeManager challengeManager => ChallengeModeManager.Required;

    public void OnSceneLoaded()
    {
        int activeAmount = activeMembersOrdered[challengeManager.DataSelected.gameIndex];
        if (challengeManager.DataSelected.justFinished)
            activeAmount = 1;
        memberGrid.ActiveCellsByLevel(activeAmount);
        botManager.SpawnBots(Math.Min(activeAmount - 1, MaxBots));
        CameraMachineManager.Required.StartSequenceCamera();
        audioBGMLobby.Play();
    }

    /// <summary>For the scene to call at the end of its camera sequence.</summary>
    public void OnDoneCameraTransition()
    {
        if (challengeManager.DataSelected.justFinished)
        {
            _ = WinSeason();
        }
        else
        {
            timerCountdown.StartCountdown(delayOpenGate);
            audioOpenGate.Play();
        }
        UIManager.Required.ShowPanel<PanelLobby>();
    }

    public async FrameTask WinSeason()
    {
        audioFinish.Play();
        audioBGMLobby.Stop();
        finishSeasonChannel.Raise();

        // In one frame, so that no quit finds the prize paid and the season unfinished, or the other way round.
        challengeManager.DataSelected.justFinished = false;
        generalData.AddCoins(challengeManager.GetCurrentReward());
        challengeManager.FinishSeason();
        DataManager.I?.Save();

        await Delay(CelebrationTime);
        LoadSceneManager.Required.Load_Home();
    }

    public void GoToMiniGame() =>
        GameManager.Required.PlayMinigame(GameMode.Challenge, challengeManager.GetMinigameOfSeasonSelected());

    protected override void Start() => AdsManager.Instance?.HideMRec();

    protected override void OnEnable() => sceneLoadedChannel.Register(OnSceneLoaded);

    protected override void OnDisable() => sceneLoadedChannel.Unregister(OnSceneLoaded);
}
