/*
 * Runs the lose screen, where the player can watch a rewarded ad to go on or decline. In a
 * challenge the revive mode shapes the choice: Case3 offers a skip in place of the revive, and
 * Case2 makes declining restart the season. Otherwise the offer is a revive, and declining reloads
 * the scene. The decline button appears late, on a timer that each show starts afresh. Every
 * choice runs through an ad call that receives the follow-up as its callback.
 */
using Game.Core.Flow;
using Game.Core.Scenes;
using Game.Core.Seasons;
using Game.Services.Ads;
using Game.Services.Analytics;
using MLib;
using Tolm.Rate;

namespace Game.Core.Panels;

/// <summary>Only two revive modes differ from the first, so a remote value that names no mode acts as the first.</summary>
public sealed class PanelGameLose : ResultPanel
{
    /// <summary>Real seconds for which the rewarded offer stands alone.</summary>
    public const float NoThanksDelay = 3;

    public required Button btnNoThanks;
    public required Button btnSkip;
    public required Button btnRevive;

    private Tween? delayShowNoThanhs;

    private static bool OffersSkip => IsChallenge && GameManager.Required.GetReviveMode() == ReviveMode.Case3;

    private static bool DecliningRestartsSeason =>
        IsChallenge && GameManager.Required.GetReviveMode() == ReviveMode.Case2;

    public override void Show(Action? onFinish)
    {
        base.Show(onFinish);
        SetActiveButtons();
        // Runs inside the base class's parameterless Show, before that decides about the MREC, so
        // a rating prompt opened here keeps the MREC off.
        RateManager.Required.CheckShowRate();
    }

    public void SetActiveButtons()
    {
        // Exactly one of the two offers is visible, as both lines test the same condition.
        btnSkip.SetActive(OffersSkip);
        btnRevive.SetActive(!OffersSkip);
        btnNoThanks.Deactive();
        // A timer left from an earlier show would reveal the button too soon: shown again after 2
        // seconds, it would fire 1 second later instead of 3.
        delayShowNoThanhs?.Kill();
        delayShowNoThanhs = this.DelayedCall(NoThanksDelay, btnNoThanks.Active).Unscaled();
    }

    public void HandleNoThanks()
    {
        if (DecliningRestartsSeason)
        {
            // The season is reset before the lobby loads, so that the lobby finds the new state.
            ChallengeModeManager.Required.ReplayChallenge();
            LoadSceneManager.Required.Load_Lobby();
        }
        else
        {
            LoadSceneManager.Required.ReloadCurScene();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        btnNoThanks.AddListener(OnClick_NoThanks);
        btnSkip.AddListener(OnClick_Skip);
        btnRevive.AddListener(OnClick_Revive);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        btnNoThanks.RemoveListener(OnClick_NoThanks);
        btnSkip.RemoveListener(OnClick_Skip);
        btnRevive.RemoveListener(OnClick_Revive);
    }

    private void OnClick_NoThanks()
    {
        // The final argument is ignoreCapping; false leaves the ad subject to the usual capping.
        AdsManager.Required.ShowInterstitial("PanelGameLose_NoThanks", HandleNoThanks, false);
        AnalyticsManager.Instance?.LogButtonClick("PanelGameLose_NoThanhs");
    }

    private void OnClick_Revive()
    {
        AdsManager.Required.ShowRewarded("PanelGameLose_Revive", Revive);
        AnalyticsManager.Instance?.LogButtonClick("PanelGameLose_Revive");
    }

    private static void OnClick_Skip()
    {
        AdsManager.Required.ShowRewarded("PanelGameLose_Skip", Skip);
        AnalyticsManager.Instance?.LogButtonClick("PanelGameLose_Skip");
    }

    private void Revive()
    {
        GamePlayController.Required.Revive();
        // Stops a pending reveal, so the decline button doesn't turn up after the player has been
        // revived.
        delayShowNoThanhs?.Kill();
        AnalyticsManager.Instance?.LogEvent("Revive", "GameName", GameManager.Required.CurrentGame!.NameTracking);
    }

    private static void Skip()
    {
        if (IsChallenge)
        {
            // Moves the season on first, so that the lobby opens for the next game and not the one
            // just lost.
            ChallengeModeManager.Required.GoToNextMiniGameInSeasonSelected();
            LoadSceneManager.Required.Load_Lobby();
        }
        else
        {
            LoadSceneManager.Required.ReloadCurScene();
        }
    }
}
