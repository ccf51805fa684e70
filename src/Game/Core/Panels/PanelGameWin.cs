/*
 * Runs the win panel: showing it also checks whether the rating popup is due, and its button leads
 * on to the next scene. A press passes through an interstitial request, which is handed the scene
 * change as a callback.
 */
using Game.Core.Scenes;
using Game.Services.Ads;
using Game.Services.Analytics;
using MLib;
using Tolm.Rate;

namespace Game.Core.Panels;

public sealed class PanelGameWin : ResultPanel
{
    public required Button btnContinue;

    public override void Show(Action? onFinish)
    {
        base.Show(onFinish);
        RateManager.Required.CheckShowRate();
    }

    protected override void OnEnable()
    {
        // The base subscribes to the rating popup's hiding, so both overrides must keep calling
        // it.
        base.OnEnable();
        btnContinue.AddListener(OnClick_Continue);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        btnContinue.RemoveListener(OnClick_Continue);
    }

    private static void OnClick_Continue()
    {
        AdsManager.Required.ShowInterstitial("PanelGameWin_Next", Continue, false);
        AnalyticsManager.Instance?.LogButtonClick("PanelGameWin_Next");
    }

    private static void Continue()
    {
        // A challenge returns to the lobby; any other mode loads the current scene again.
        if (IsChallenge)
            LoadSceneManager.Required.Load_Lobby();
        else
            LoadSceneManager.Required.ReloadCurScene();
    }
}
