/*
 * Connects the menu's buttons to their destinations. Lobby and Challenge load the lobby, while the
 * others show a panel through UIManager. Listeners live from OnEnable to OnDisable, so showing the
 * menu again doesn't make one click run twice.
 */
using Game.Core.Panels;
using Game.Core.Scenes;
using Game.Core.Seasons;
using Game.Core.Shop;
using Game.Services.Analytics;
using MLib;

namespace Game.Core.Home;

/// <summary>The first menu. It stays shown behind the list and the shop that it opens.</summary>
public sealed class PanelHome : PanelBase
{
    public required Button btnLobby;
    public required Button btnChallenge;
    public required Button btnMiniGames;
    public required Button btnShop;

    protected override void OnEnable()
    {
        btnLobby.AddListener(OnClick_Lobby);
        btnChallenge.AddListener(OnClick_Challenge);
        btnMiniGames.AddListener(OnClick_MiniGames);
        btnShop.AddListener(OnClick_Shop);
    }

    protected override void OnDisable()
    {
        btnLobby.RemoveListener(OnClick_Lobby);
        btnChallenge.RemoveListener(OnClick_Challenge);
        btnMiniGames.RemoveListener(OnClick_MiniGames);
        btnShop.RemoveListener(OnClick_Shop);
    }

    /// <summary>
    /// Leaves the selected season as it is, unlike OnClick_Challenge.
    /// </summary>
    private static void OnClick_Lobby() => LoadSceneManager.Required.Load_Lobby();

    private static void OnClick_Challenge()
    {
        // Selected before the load is requested, so that the choice is in place when the lobby
        // comes up.
        ChallengeModeManager.Required.SelectSeason(0);
        LoadSceneManager.Required.Load_Lobby();
        // Without an analytics manager the click goes unlogged, and the navigation has already
        // been requested.
        AnalyticsManager.Instance?.LogButtonClick("PanelHome_Challenge");
    }

    private static void OnClick_MiniGames()
    {
        UIManager.Required.ShowPanel<PanelMiniGames>();
        AnalyticsManager.Instance?.LogButtonClick("PanelHome_MiniGames");
    }

    private static void OnClick_Shop()
    {
        UIManager.Required.ShowPanel<PanelShop>();
        AnalyticsManager.Instance?.LogButtonClick("PanelHome_Shop");
    }
}
