/*
 * Lists the single-mode games and leads back to the home panel. The first show spawns one cell per
 * configured game, and later shows reuse those cells. The back button goes through an interstitial
 * request whose callback closes the panel; hiding it brings up the home panel at once, while this
 * panel's own outro may still be running.
 */
using Game.Core.Panels;
using Game.Core.Seasons;
using Game.Services.Ads;
using Game.Services.Analytics;
using MLib;

namespace Game.Core.Home;

/// <summary>The single-mode list, built when it is first shown.</summary>
public sealed class PanelMiniGames : PanelBase
{
    public required SOSingleModeConfig config;
    public required Button btnback;
    public required Template<UICellMiniGame> cellTemplate;
    public required Node cellsHolder;

    private bool isInitialized;

    public override void Show(Action? onFinish)
    {
        base.Show(onFinish);
        if (!isInitialized)
            Initialize();
    }

    public override void Hide(Action? onFinish)
    {
        base.Hide(onFinish);
        UIManager.Required.ShowPanel<PanelHome>();
    }

    /// <summary>
    /// Spawns without clearing, so a second direct call would double the cells; only the flag check
    /// in Show prevents that.
    /// </summary>
    public void Initialize()
    {
        isInitialized = true;
        foreach (var game in config.miniGames)
            cellsHolder.Spawn(cellTemplate).Init(game);
    }

    public void OnClick_Back()
    {
        // Close is handed over as the callback, so the panel stays up until the ad call invokes
        // it.
        AdsManager.Required.ShowInterstitial("PanelMiniGame_Close", Close, ignoreCapping: false);
        AnalyticsManager.Instance?.LogButtonClick("PanelMiniGame_Close");
    }

    protected override void OnEnable() => btnback.AddListener(OnClick_Back);

    protected override void OnDisable() => btnback.RemoveListener(OnClick_Back);

    private void Close()
    {
        Hide();
        // Once more: the list's MREC is hidden last, and would take the home panel's with it.
        UIManager.Required.ShowPanel<PanelHome>();
    }
}
