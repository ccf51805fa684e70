/*
 * Builds the home screen's menu on two canvases. The Menu canvas holds the title, the hint and the
 * buttons under one CanvasGroup, which FadeBehind fades out while a registered panel is shown. The
 * TopBar canvas is outside that group, so the coins and the gear are untouched by the fade.
 * HomeScene makes the menu first and then registers each page once. PanelHome receives the main
 * buttons, while Seasons opens its panel directly through UIManager.
 */
using Content.App;
using Content.Kit.UI;
using Game.Core.Home;
using Game.Core.Panels;

namespace Content.Home;

/// <summary>The title and the buttons to the left of the stage, and the coins and the gear that stay above every page.</summary>
internal sealed class HomeMenu
{
    /// <summary>
    /// Measured from the middle of the screen, as StageX is; negative is left. Title, shade and
    /// buttons share it, so they move as one column.
    /// </summary>
    private const float ColumnX = -325;
    private const float ColumnWidth = 440;
    private const float Gap = 14;
    private const float TitleWidth = 560;
    private const float FadeSeconds = 0.15f;

    /// <summary>Canvas units from the middle of the screen to the figure on the stage.</summary>
    private const float StageX = 220;

    private readonly CanvasGroup group;

    /// <summary>Settings can open over a page, so more than one panel may be in front.</summary>
    private readonly HashSet<PanelBase> inFront = [];

    public HomeMenu(Node ui)
    {
        var menu = ui.AddCanvas("Menu", SortOrders.Hud).Node;
        group = menu.Add(new CanvasGroup());
        AddShade(menu);
        AddTurnHint(menu);
        // The height follows from the logo's own proportions: a picture twice as wide as high
        // would be shown 560 by 280.
        menu.AddIcon(Box.Centered(TitleWidth, TitleWidth * Logo.Size.Y / Logo.Size.X, ColumnX, 200), Logo.Sprite)
            .Node.Bobbing(4, period: 3.6f);
        AddButtons(menu);
        AddTopBar(ui.AddCanvas("TopBar", SortOrders.PageHud).Node);
    }

    /// <summary>The menu stays shown under what it opens, where its bright buttons would show through.</summary>
    public void FadeBehind(PanelBase panel)
    {
        // Adding to a set means that a panel shown twice in a row still counts once, and a single
        // hide releases it.
        panel.setting.onShow += () =>
        {
            inFront.Add(panel);
            Fade();
        };
        panel.setting.onHide += () =>
        {
            inFront.Remove(panel);
            Fade();
        };

        // The menu returns only when the last panel has gone: closing settings over the shop
        // leaves one in the set, and the target stays 0. Unscaled time lets the fade run even
        // while the game's clock is stopped.
        void Fade() => group.TweenFade(group, inFront.Count == 0 ? 1 : 0, FadeSeconds).Unscaled();
    }

    /// <summary>Quietens the market behind the buttons.</summary>
    private static void AddShade(Node menu) =>
        menu.AddImage(Box.Centered(760, 660, ColumnX, -105), Skin.Glow, Theme.Smoke);

    private static void AddTurnHint(Node menu)
    {
        var row = menu.AddImage(Box.Centered(190, 40, StageX, -276), Skin.Plate).Node.AddRow(Box.Fill(), spacing: 6);
        row.AddIcon(Box.Centered(28, 28), Icons.Hand).Node.Swaying(12, period: 1.6f);
        row.AddWord("Drag to turn", TextStyle.Small);
    }

    private static void AddButtons(Node menu)
    {
        // Three buttons and the two gaps between them fill the column's width: (440 - 28) / 3 is
        // about 137.3.
        const float Third = (ColumnWidth - 2 * Gap) / 3;
        // The height is exact: three rows of 104 and two gaps of 14 make 340. Another row needs a
        // taller box.
        var column = menu.AddColumn(Box.Centered(ColumnWidth, 340, ColumnX, -105), Gap);
        var challenge = AddWideButton(
            column,
            "Challenge",
            "Challenge",
            "Six games, one big prize",
            Tone.Green,
            Icons.Trophy
        );
        var games = AddWideButton(column, "MiniGames", "Mini-games", "Pick a game, earn coins", Tone.Blue, Icons.Star);
        var row = column.AddRow(Box.Centered(ColumnWidth, 104), Gap);
        // Small buttons join the row in the order in which they are made, so the order of these
        // initialisers, with Seasons after them, is the order on screen.
        menu.Add(
            new PanelHome
            {
                btnChallenge = challenge.Beckoning(),
                btnMiniGames = games,
                btnShop = AddSmallButton("Shop", Tone.Pink, Icons.Shirt),
                btnLobby = AddSmallButton("Lobby", Tone.Orange, Icons.Gate),
            }
        );
        // Not passed to PanelHome, so its click is wired here. UIManager is looked up at the
        // click, not while the menu is being built.
        AddSmallButton("Seasons", Tone.Violet, Icons.Flag).Clicked += () =>
            UIManager.Required.ShowPanel<PanelChallenge>();

        // The name serves as both the node's name and the caption, so changing one changes the
        // other.
        Button AddSmallButton(string name, Tone tone, Sprite icon)
        {
            var button = row.AddBlankButton(name, Box.Centered(Third, 104), tone);
            button.Content.AddIcon(Box.At(Anchor.Top, 0, -9, 54, 54), icon);
            button.Content.AddText(Box.Across(Anchor.Bottom, 3, 30, 8), name, TextStyle.Outlined(23));
            return button;
        }
    }

    private static Button AddWideButton(Node column, string name, string title, string line, Tone tone, Sprite icon)
    {
        // The icon starts at 28 and is 78 wide, so it ends at 106 and leaves 18 before the text.
        const float TextStart = 124;
        var button = column.AddBlankButton(name, Box.Centered(ColumnWidth, 104), tone);
        button.Content.AddIcon(Box.At(Anchor.Left, 28, -1, 78, 78), icon);
        button.Content.AddText(Box.Fill(TextStart, 36, 16, 6), title, TextStyle.Outlined(42), Anchor.Left);
        button.Content.AddText(Box.Fill(TextStart, 8, 16, 58), line, TextStyle.Small, Anchor.Left);
        return button;
    }

    private static void AddTopBar(Node bar)
    {
        var assets = GameAssets.Current;
        SettingsScreen.AddButton(bar, "Home");
        var coins = bar.AddCoinPill(Box.At(Anchor.TopRight, -104, -27, 180, 52));
        var counter = bar.Add(
            new UICoinValue
            {
                data = assets.GeneralData,
                coinChannel = Channels.Shared.Coin,
                tmpValue = coins,
            }
        );
        // Pops the pill on each message of the channel that the counter also listens to, whatever
        // the message carries. The bar already belongs to a scene here, hence the null-forgiving
        // mark.
        bar.Scene!.On(Channels.Shared.Coin, _ => counter.Pop(coins.Holder, from: 1.25f));
    }
}
