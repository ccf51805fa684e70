using Content.App;
using Content.Kit.Play;
using Content.Kit.Sound;
using Content.Kit.UI;
using Game.Core.Home;
using Game.Core.Panels;
using Game.Core.Scenes;

namespace Content.Home;

public static class HomeScene
{
    public static void Build(Scene scene)
    {
        scene.AddMainCamera();
        scene.Add(new HomeController { audioBGM = Sounds.HomeMusic, sceneLoadedChannel = scene.Ready });

        var ui = scene.Add(new UIManager()).Node;
        AddMenu(ui);
        AddGameList(ui);
        SettingsScreen.AddTo(ui);
    }

    private static void AddMenu(Node ui)
    {
        var menu = ui.AddCanvas("Menu", SortOrders.Hud).Node;
        var column = menu.AddColumn(Box.Fill(), spacing: 16);
        var size = Box.Centered(320, 84);
        menu.Add(
            new PanelHome
            {
                btnChallenge = column.AddButton("Challenge", size, "Challenge", Tone.Green),
                btnLobby = column.AddButton("Lobby", size, "Lobby", Tone.Gold),
                btnMiniGames = column.AddButton("MiniGames", size, "Mini-games", Tone.Blue),
                btnShop = column.AddButton("Shop", size, "Shop", Tone.Pink),
                showShop = null,
            }
        );
        SettingsScreen.AddButton(menu, "Home");
    }

    private static void AddGameList(Node ui)
    {
        var page = ui.AddCanvas("MiniGames", SortOrders.Page, shown: false).Node;
        page.Add("Dim").Add(new Image { Color = Theme.Dim });
        page.Add(
            new PanelMiniGames
            {
                config = GameAssets.Current.SingleModeConfig,
                btnback = page.AddIconButton("Back", Buttons.Corner(Anchor.TopLeft), Icons.Close, Tone.Red),
                cellsHolder = page.Add("Cells").Add(new GridLayout { Columns = 4, CellSize = new(280) }).Node,
                cellTemplate = Cell,
            }
        );
    }

    private static UICellMiniGame Cell(Node root)
    {
        root.Add(new Widget(Box.Fill()));
        return root.Add(
            new UICellMiniGame
            {
                btnStart = root.MakeButton(),
                imgIcon = root.AddIcon(Box.Fill(8), null),
                tmpName = root.AddText(Box.Across(Anchor.Bottom, 12, 40), "", TextStyle.Hud),
                goComingSoon = root.Add("ComingSoon"),
                goNew = root.Add("New"),
            }
        );
    }
}
