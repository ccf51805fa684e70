/*
 * Stages one rule-free game inside the real app, so that panels, ads, events and scene flow can be
 * tested without a level of their own. The constructor builds the world, boots the services, loads
 * the common and home scenes and starts the game in the wanted mode. Each load of the trial scene
 * runs Build, which counts it and adds the controller, the play screen and a level that merely
 * counts its starts. Tests then press buttons and read the counters, Events and Season, and must
 * dispose the object, because that is where logged errors fail the test.
 */
using Content.App;
using Content.Kit.UI;
using Content.Services;
using Game.Core.Boosters;
using Game.Core.Flow;
using Game.Core.Panels;
using Game.Core.Saves;
using Game.Core.Seasons;
using Game.Services.Startup;
using Platform;
using Platform.Measurement;
using Tolm.Rate;

namespace Game.Tests.Panels;

/// <summary>The real managers, services and play screen around a game without rules; home and lobby are empty.</summary>
internal sealed class TrialPlay : IAnalytics, IDisposable
{
    public const string SceneName = "Trial";

    /// <summary>Long enough for both fades of a scene switch.</summary>
    public const float SwitchSeconds = 2.5f;

    /// <summary>
    /// The trial scene is appended after the shared ones, so its index equals their count: with ten
    /// shared scenes at 0 to 9 it would be 10. Putting a scene after it is harmless, putting one
    /// before it breaks this.
    /// </summary>
    private readonly SOMiniGame game = new()
    {
        id = 1,
        nameGame = "Tug of war",
        sceneAsset = new() { index = (byte)SceneList.All.Count },
    };

    public TrialPlay(GameMode mode = GameMode.Single, long reviveMode = 0, bool asksForRating = false)
    {
        var shared = SceneList.All.Select(scene =>
            scene.Name == SceneList.Common ? scene : scene with { Build = _ => { } }
        );
        World = new TestWorld([.. shared, new(SceneName, Build)]);
        // The remote values and the analytics sink are in place before the bootstrapper runs, so
        // the services start up with them.
        World.Write("remote.json", $$"""{ "revive_mode": {{reviveMode}}, "rating_filter_on_off": true }""");
        PlatformServices.Current = PlatformServices.Current with { Analytics = this };
        Bootstrapper3rd.Execute(ServicesTemplate.Build);
        RateManager.IsRated = !asksForRating;

        var assets = GameAssets.Current;
        // The first season is cut to three steps of the same game, so moving on to the next step
        // loads the trial scene again.
        assets.ChallengeConfig.Seasons[0].miniGames = [game, game, game];
        World.World.Scenes.LoadNow(assets.Scene(SceneList.Common).Index);
        World.World.Scenes.LoadNow(assets.Scene(SceneList.Home).Index);
        World.Run(1);
        GameManager.Required.PlayMinigame(mode, game);
        World.Run(SwitchSeconds);
    }

    public TestWorld World { get; }

    public SOMiniGame Game => game;

    /// <summary>Each as its name and its values, with spaces between.</summary>
    public List<string> Events { get; } = [];

    public int Loads { get; private set; }
    public int Starts { get; private set; }
    public string ActiveScene => World.World.Scenes.Active.Name;
    public ChallengeData.Season Season => ChallengeModeManager.Required.DataSelected;

    public static bool CanPress(Button button) => ScreenUI.Current.FindPressPoint(button) is not null;

    public T Find<T>()
        where T : Component => World.World.Scenes.FindAll<T>().Single();

    /// <summary>Returns when the panel has popped in.</summary>
    public T Show<T>()
        where T : PanelBase
    {
        UIManager.Required.ShowPanel<T>();
        World.Run(1);
        return Find<T>();
    }

    public void Press(Button button, float thenSeconds = 1)
    {
        // A button with no reachable press point throws here instead of being tapped in vain;
        // CanPress asks the same question without throwing.
        World.Tap(
            ScreenUI.Current.FindPressPoint(button)
                ?? throw new InvalidOperationException($"'{button.Node}' is out of reach.")
        );
        World.Run(thenSeconds);
    }

    public void Press(string name, float thenSeconds = 1) => Press((Button)World.Control(name).Control, thenSeconds);

    public void WatchAdFor(Button button)
    {
        // The first press gets four seconds for the ad to come up, the second gets a whole scene
        // switch, as the answer may lead to another scene.
        Press(button, thenSeconds: 4);
        Press("AdContinue", SwitchSeconds);
    }

    /// <summary>
    /// The name is put in front of the values, so an event "x" with the values 3 and 4 is kept as
    /// "x 3 4".
    /// </summary>
    public void LogEvent(string name, params IReadOnlyList<EventValue> values) =>
        Events.Add(string.Join(' ', values.Select(value => value.Value).Prepend(name)));

    public void SetUserProperty(string name, string value) { }

    public void Dispose()
    {
        // The using block disposes the world even when the assertion throws.
        using (World)
            Assert.Empty(World.Log.Errors);
    }

    private void Build(Scene scene)
    {
        Loads++;
        var assets = GameAssets.Current;
        scene.Add(new EmptyLevel(() => Starts++));
        scene.Add(
            new GamePlayController
            {
                sceneLoadedChannel = game.SceneAsset.ReadyChannel,
                gameStartChannel = new(),
                gameWinChannel = new(),
                gameLoseChannel = new(),
                gameEndChannel = new(),
                gamePauseChannel = new(),
            }
        );
        var screen = new PlayScreen(scene, SceneName, "Pull!");
        screen.AddStartButton();
        screen.AddBooster(
            new BoosterMoreTime
            {
                nameTracking = "Time",
                nameItem = "More time",
                description = "+10 s",
                duration = 10,
                rewardTime = assets.BonusTime,
            }
        );
    }

    private sealed class EmptyLevel(Action onStart) : LevelController
    {
        protected override void OnStartGame() => onStart();

        protected override void OnWin() { }

        protected override void OnLose() { }
    }
}
