/*
 * Builds the home panel, the mini-game list and the season list by hand and checks where their
 * buttons lead. The constructor switches the running TrialPlay to the home scene and spawns the
 * menus into it with AddMenus, which returns the PanelHome kept in `home`. Tests press buttons
 * through `play`, then read the outcome from the managers, the logged events or the cells found in
 * the scene. A press that changes the scene is given SwitchSeconds, so the switch is over before
 * the asserts.
 */
using Content.App;
using Game.Core.Flow;
using Game.Core.Home;
using Game.Core.Panels;
using Game.Core.Scenes;
using Game.Core.Seasons;
using Game.Services.Ads;
using Game.Tests.Panels;

namespace Game.Tests.Home;

public sealed class HomeMenuTests : IDisposable
{
    private readonly TrialPlay play = new(GameMode.Challenge);
    private readonly PanelHome home;

    public HomeMenuTests()
    {
        LoadSceneManager.Required.Load_Home();
        // The switch has to finish first, because the menus are spawned into whichever scene is
        // active.
        play.World.Run(TrialPlay.SwitchSeconds);
        home = World.Current.Scenes.Active.Root.Spawn(AddMenus);
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheListIsBuiltOnceAndHandsTheMrecBackToHome()
    {
        var list = play.Find<PanelMiniGames>();
        play.Press(home.btnMiniGames);
        play.Press(list.btnback);
        // Both panels ask for the mrec, so closing the list must leave it showing for the home
        // panel.
        Assert.Equal((false, true), (list.IsShowing, AdsManager.Required.IsMrecShow));
        play.Press(home.btnMiniGames);
        // A second opening that built the list again would show four names here.
        Assert.Equal(["Soon", "Tug of war"], Cells<UICellMiniGame>().Select(cell => cell.tmpName.Text));
    }

    [Fact]
    public void OnlyAPlayableGameStartsAndInSingleMode()
    {
        play.Press(home.btnMiniGames);
        var cells = Cells<UICellMiniGame>();
        Assert.Equal([true, false], cells.Select(cell => cell.goComingSoon.ActiveSelf));
        // This game is coming soon, so the press must start nothing; the single select event
        // asserted below confirms it.
        play.Press(cells[0].btnStart);
        play.Press(cells[1].btnStart, TrialPlay.SwitchSeconds);
        Assert.Equal((TrialPlay.SceneName, GameMode.Single), (play.ActiveScene, GameManager.Required.CurrentMode));
        Assert.Equal(["MiniGame_Select Tug_of_war"], play.Events.Where(logged => logged.StartsWith("MiniGame_Select")));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ChallengeEntersTheFirstSeasonAndLobbyTheLastChosen(bool isChallenge, int season)
    {
        // Choosing season 1 first tells the buttons apart: Challenge must go back to 0, while
        // Lobby keeps 1.
        ChallengeModeManager.Required.SelectSeason(1);
        play.Press(isChallenge ? home.btnChallenge : home.btnLobby, TrialPlay.SwitchSeconds);
        Assert.Equal((SceneList.Lobby, season), (play.ActiveScene, ChallengeModeManager.Required.indexSeasonSelected));
    }

    [Fact]
    public void ALockedSeasonCanStillBeEntered()
    {
        // Set before the panel is shown, so that the cell is filled from a locked season.
        GameAssets.Current.ChallengeConfig.Seasons[1].isLock = true;
        play.Show<PanelChallenge>();
        var cell = Cells<UISeasonCell>()[1];
        Assert.Equal(("Season 2", true), (cell.tmpSeason.Text, cell.goLock.ActiveSelf));
        play.Press(cell.btnStart, TrialPlay.SwitchSeconds);
        Assert.Equal((SceneList.Lobby, 1), (play.ActiveScene, ChallengeModeManager.Required.indexSeasonSelected));
    }

    [Fact]
    public void TheCoinLabelIsRightFromTheStartAndAfterAPurchase()
    {
        var data = GameAssets.Current.GeneralData;
        // Set before the label exists, so its first text can't come from a coin change and must be
        // read from the data.
        data.Coin = 12500;
        var label = play.World.Add(new Label());
        label.Node.Add(
            new UICoinValue
            {
                data = data,
                coinChannel = data.coinChannel,
                tmpValue = label,
            }
        );
        Assert.Equal("12500", label.Text);
        // This change must reach the label through coinChannel: 12500 - 500 = 12000.
        data.Coin -= 500;
        Assert.Equal("12000", label.Text);
    }

    private static List<T> Cells<T>()
        where T : Component => World.Current.Scenes.FindAll<T>();

    /// <summary>A canvas whose children line up across the screen.</summary>
    private static Node AddRow(Node root, bool isShown) =>
        root.Add("Panel").Add(new Canvas { Enabled = isShown }).Node.Add(new RowLayout()).Node;

    private static Button MakeButton(Node node) => node.Add(new Widget(Box.Centered(100, 100))).Node.Add(new Button());

    /// <summary>
    /// The panel takes this as a function of a node, so each cell gets a button and marks of its
    /// own.
    /// </summary>
    private static UICellMiniGame GameCell(Node cell) =>
        cell.Add(
            new UICellMiniGame
            {
                btnStart = MakeButton(cell),
                tmpName = new(),
                imgIcon = new(),
                goComingSoon = cell.Add("Soon"),
                goNew = cell.Add("New"),
            }
        );

    private static UISeasonCell SeasonCell(Node cell) =>
        cell.Add(
            new UISeasonCell
            {
                btnStart = MakeButton(cell),
                tmpSeason = new(),
                imgIcon = new(),
                goLock = cell.Add("Lock"),
            }
        );

    /// <summary>
    /// Just the home row starts with its canvas enabled; the other two wait to be opened.
    /// </summary>
    private PanelHome AddMenus(Node root)
    {
        root.Add(new UIManager());
        var (menu, games, seasons) = (AddRow(root, true), AddRow(root, false), AddRow(root, false));
        // It shares its scene asset with the playable game, so isComingSoon has to be what stops
        // it from starting.
        var soon = new SOMiniGame
        {
            id = 2,
            nameGame = "Soon",
            isComingSoon = true,
            sceneAsset = play.Game.SceneAsset,
        };
        games.Add(
            new PanelMiniGames
            {
                config = new() { miniGames = [soon, play.Game] },
                btnback = MakeButton(games.Add("Back")),
                cellTemplate = GameCell,
                cellsHolder = games,
                showMrec = true,
            }
        );
        seasons.Add(
            new PanelChallenge
            {
                modeData = GameAssets.Current.ChallengeConfig,
                btnback = MakeButton(seasons.Add("Back")),
                cellTemplate = SeasonCell,
                cellsHolder = seasons,
            }
        );
        return menu.Add(
            new PanelHome
            {
                btnLobby = MakeButton(menu.Add("Lobby")),
                btnChallenge = MakeButton(menu.Add("Challenge")),
                btnMiniGames = MakeButton(menu.Add("Games")),
                btnShop = MakeButton(menu.Add("Shop")),
                showMrec = true,
            }
        );
    }
}
