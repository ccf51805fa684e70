/*
 * Visits the home screen, its lists and the shop, either for pictures through Show or for timing
 * through Enter and KeepBusy. Both ways start from the same saved files, whose coins and unlocked
 * skins decide which purchases can succeed. Show leaves each screen by its own button before it
 * opens the next.
 */
using Content.App;
using Game.Core.Home;
using Game.Core.Shop;
using Playtest.Hosting;
using Playtest.Players;

namespace Playtest.Tours;

/// <summary>Looks round the home screen, its lists and the shop, with some coins and a season under way.</summary>
public sealed class HomeTour : ITour, IBenchmark
{
    /// <summary>
    /// Has to be missing from skinsUnlocked and cost no more than the 1500 coins in Files, or there
    /// is nothing to buy.
    /// </summary>
    private const int AffordableSkin = 4;
    private const int DearSkin = 14;
    private const float SettleSeconds = 0.6f;

    public string Target => "home";

    /// <summary>The menu, and then the shop with its second camera.</summary>
    public (float From, float To) Busiest => (1, 11);

    public IReadOnlyDictionary<string, string> Files { get; } =
        new Dictionary<string, string>
        {
            ["GeneralData.json"] = """{ "coin": 1500, "skinsUnlocked": [0, 1] }""",
            ["ChallengeData.json"] = """{ "seasons": [{ "gameIndex": 2 }, {}] }""",
            ["device.json"] = """{ "reachability": "LocalAreaNetwork" }""",
        };

    public void Enter(Session session) => session.AwaitScene(SceneList.Home);

    public void KeepBusy(Session session)
    {
        // Fixed before anything runs, so that the last Run fills whatever the clicks and page
        // turns have left of the eleven seconds.
        float end = session.Seconds + Busiest.To;
        session.Run(4);
        session.OpenShop();
        session.FocusSkin(AffordableSkin);
        session.Click(session.Find<ShopPreviewSkin>().btnUnlockCoin);
        session.FocusSkin(DearSkin);
        session.Run(end - session.Seconds);
    }

    public void Show(Session session)
    {
        // Comes before Enter, which would wait until the loading screen is gone.
        session.Run(SettleSeconds);
        session.Shot("loading");
        Enter(session);
        session.Run(5);
        session.Shot("menu");

        session.Click(session.Find<PanelHome>().btnMiniGames);
        Settled("games");
        session.Click("Back");
        session.Click("Seasons");
        Settled("seasons");
        session.Click("Back");

        session.OpenShop();
        Settled("shop");
        // The dear skin goes first, so the refusal is shown with the full 1500 coins and not
        // because the other purchase has spent some.
        session.FocusSkin(DearSkin);
        Settled("shop-locked");
        session.Click("Buy");
        Settled("shop-too-dear");
        session.FocusSkin(AffordableSkin);
        session.Click("Buy");
        Settled("shop-bought");
        session.Click("Back");
        Settled("new-skin");
        session.Click("Settings");
        Settled("settings");

        void Settled(string name)
        {
            // Parks the pointer in the corner, so that it does not rest on the control just
            // clicked while the picture is taken.
            session.World.Input.PostPointerMove(Touch.MouseId, Vector2.Zero);
            session.Run(SettleSeconds);
            session.Shot(name);
        }
    }
}
