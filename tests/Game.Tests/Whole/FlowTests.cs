/*
 * Tests how the game moves between scenes and what must hold on the way: one result per play, one
 * switch at a time, ads that finish before the next scene, and a fade that cannot freeze. Each
 * test owns a Session with its own data folder, acts through controls or the Required controllers,
 * and waits for a scene by name. Results are read from the live objects and from the files the
 * session writes.
 */
using Content.App;
using Game.Core.Flow;
using Game.Core.Home;
using Game.Core.Panels;
using Game.Core.Scenes;
using Platform.Local;
using Playtest.Hosting;
using Playtest.Players;

namespace Game.Tests.Whole;

public sealed class FlowTests
{
    [Fact]
    public void TheFirstResultOfAPlayStands()
    {
        using var session = new Session();
        session.OpenGame(GameId.RedLight);
        var play = GamePlayController.Required;
        // The later calls must change nothing: a second payout would lift the balance past 100,
        // and the loss must show no panel and record no event.
        play.Win();
        play.Win();
        play.Lose();
        session.Run(3);

        Assert.Equal(100, GameAssets.Current.GeneralData.Coin);
        Assert.False(session.Find<PanelGameLose>().IsShowing);
        var events = File.ReadAllLines(Path.Combine(session.DataFolder, "events.jsonl"));
        Assert.Single(events, line => line.Contains("MiniGame_Completed") && line.Contains("Red_Light"));
        Assert.DoesNotContain(events, line => line.Contains("MiniGame_Failed"));
    }

    [Fact]
    public void ASwitchCannotBeDoubledStalledOrClickedThroughAndEndsWithASave()
    {
        using var session = new Session();
        session.AwaitScene(SceneList.Home);
        var assets = GameAssets.Current;
        var button = session.Find<PanelHome>().btnMiniGames;
        var game = assets.SingleModeConfig.Minigames[0];
        int done = 0;
        // A recognisable balance. Nothing here saves it by hand, so finding 77 in the file later
        // proves that the switch did.
        assets.GeneralData.Coin = 77;

        LoadSceneManager.Required.Register_OnLoadDone(() => done++);
        GameManager.Required.PlayMinigame(GameMode.Single, game);
        session.Step();
        // One frame into the switch the button must already be out of reach, or a second click
        // could get through.
        Assert.False(session.CanReach(button));
        // Three attempts to disturb the running switch: another scene, the same game in another
        // mode and a fade of its own. The first request must win, hence the game scene and the
        // Single mode below.
        LoadSceneManager.Required.Load_Lobby();
        GameManager.Required.PlayMinigame(GameMode.Challenge, game);
        SceneTransition.Required.DoOut(0.2f);
        session.AwaitScene(game.Name);

        Assert.Equal([SceneList.Common, game.Name], session.World.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(GameMode.Single, GameManager.Required.CurrentMode);
        Assert.Contains("\"coin\": 77", File.ReadAllText(Path.Combine(session.DataFolder, "GeneralData.json")));

        LoadSceneManager.Required.Load_Home();
        session.AwaitScene(SceneList.Home);
        // Two switches have finished since the callback was registered once, so it must not be
        // kept for later loads.
        Assert.Equal(1, done);
        Assert.Empty(session.Log.Errors);
    }

    [Theory]
    [InlineData(true, "Continue", "PanelGameWin_Next")]
    [InlineData(false, "NoThanks", "PanelGameLose_NoThanks")]
    public void AResultPanelLeadsOnOnlyOnceItsInterstitialHasClosed(bool wins, string button, string placement)
    {
        using var session = new Session(
            files: new Dictionary<string, string> { ["remote.json"] = """{"rating_filter_on_off": false}""" }
        );
        session.OpenGame(GameId.RedLight);
        // Kept as an object because the next scene has the same name, and only its destroyed root
        // tells the two apart.
        var played = session.World.Scenes.Active;
        var play = GamePlayController.Required;
        (wins ? (Action)play.Win : play.Lose)();

        session.Click(button);
        // Three seconds with the ad still open show that the switch waits for its closing and not
        // for a timer.
        session.Run(3);
        Assert.NotNull(LocalPlatform.Current.Screen.Ad);
        Assert.False(LoadSceneManager.Required.IsSwitching || played.Root.IsDestroyed);

        session.Click("AdContinue");
        // Waiting for the name alone could be met by the old scene, so its end is awaited first.
        session.Until(() => played.Root.IsDestroyed, 2, "the switch");
        session.AwaitScene(played.Name);
        var events = File.ReadAllLines(Path.Combine(session.DataFolder, "events.jsonl"));
        Assert.Single(events, line => line.Contains("inters_displayed") && line.Contains(placement));
        Assert.Empty(session.Log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AskingForTheSettingsInTheFrameOfASwitchDoesNotFreezeItsFade(bool byKey)
    {
        using var session = new Session();
        session.OpenGame(GameId.RedLight);
        var input = session.World.Input;
        // By key, one finger on Home is joined by Escape. By touch, a second finger presses
        // Settings. The points are looked up before any press changes what can be reached.
        Vector2[] fingers = byKey ? [PointOf("Home")] : [PointOf("Home"), PointOf("Settings")];
        // The position in the list serves as the pointer id, so two fingers get ids 0 and 1.
        foreach (var (id, point) in fingers.Index())
            input.PostPointerDown(id, point);
        // This frame delivers the presses. The releases and the key that follow have no frame
        // between them, so both requests arrive together.
        session.Step();
        foreach (var (id, point) in fingers.Index())
            input.PostPointerUp(id, point);
        // In the touch case this posts a release of Escape, not a press.
        input.PostKey(Key.Escape, byKey);

        session.AwaitScene(SceneList.Home);

        Vector2 PointOf(string name) => session.World.UI.ReachableControls().Single(found => found.Name == name).Point;
    }

    [Fact]
    public void ReloadingBeforeAnySwitchLogsItAndGoesHome()
    {
        using var session = new Session();
        session.AwaitScene(SceneList.Home);
        var firstHome = session.World.Scenes.Active;
        // No switch has been made yet, so there is no scene on record to reload. The game must log
        // that and load a new Home.
        LoadSceneManager.Required.ReloadCurScene();
        session.AwaitScene(SceneList.Home);
        Assert.NotSame(firstHome, session.World.Scenes.Active);
        Assert.Equal("Curent scene asset is null!!", Assert.Single(session.Log.Errors).Message);
    }

    [Theory]
    [InlineData("[7, 6, 5, 4, 3, 2, 1]", true)]
    [InlineData("[1, oops", false)]
    public void TheRemoteOrderIsInPlaceAtHomeAndABadOneIsOnlyLogged(string order, bool isValid)
    {
        // The order is a JSON string that holds a list, so the broken list leaves the remote file
        // itself readable.
        using var session = new Session(
            files: new Dictionary<string, string> { ["remote.json"] = $$"""{"sorted_games": "{{order}}"}""" }
        );
        session.AwaitScene(SceneList.Home);
        // Expecting the reverse of this for 7 down to 1 relies on the catalogue listing ids 1 to 7
        // in order.
        var authored = Catalogue.Games.Select(game => (int)game.Id);
        Assert.Equal(
            isValid ? authored.Reverse() : authored,
            GameAssets.Current.SingleModeConfig.Minigames.Select(game => game.ID)
        );
        Assert.Equal(isValid ? 0 : 1, session.Log.Errors.Count());
    }

    [Fact]
    public void TwoRunsOfOneSeedAgreeAndAnotherSeedDiffers()
    {
        // Positions are compared exactly and in tree order, so any randomness or timing from
        // outside the seed shows up here.
        Assert.Equal(PosesAfterAPlay(seed: 5), PosesAfterAPlay(seed: 5));
        Assert.NotEqual(PosesAfterAPlay(seed: 5), PosesAfterAPlay(seed: 6));

        static List<Vector3> PosesAfterAPlay(int seed)
        {
            // Disposed before the list is used, so the two plays do not overlap.
            using var session = new Session(seed);
            session.OpenGame(GameId.RedLight);
            session.Steer(Vector3.Forward);
            session.Run(14);
            return session.World.Scenes.Active.Root.Subtree().ConvertAll(node => node.Position);
        }
    }
}
