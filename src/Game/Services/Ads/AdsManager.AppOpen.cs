/*
 * Decides when an app-open ad may show, above all on a return to the application.
 * OnApplicationPause notes when the pause began and whether an ad request was under way, and on
 * the resume IsAppOpenDueOnReturn weighs both against the remote settings. If an ad is due, a
 * routine covers the screen with a loading view while it waits for one to be ready.
 * ShowInterstitial shares _isCanShowAOAWhenBackToGame, which it clears for the length of a
 * request.
 */
using Game.Services.RemoteConfig;
using Game.Services.Startup;

namespace Game.Services.Ads;

public sealed partial class AdsManager
{
    private const float ReturnSeconds = 6;
    private const float ReturnEaseSeconds = 0.5f;
    private const int ReturnPolls = 5;

    public required LoadingAOA _loadingAOA;

    private DateTime _timeStartPause;
    private bool _isShowLoadingBackToGame;
    private bool _isCanShowAOAWhenBackToGame;

    /// <summary>A reward restores the allowance while its ad still shows, and that ad's close is no return.</summary>
    private bool isPausedByAd;

    /// <summary>False during a full-screen request, whose ad pauses and resumes the application as well.</summary>
    public bool IsCanShowAOAWhenBackToGame
    {
        get => _isCanShowAOAWhenBackToGame;
        set => _isCanShowAOAWhenBackToGame = value;
    }

    /// <summary>Skips the check of the next return, once.</summary>
    public bool IgnoreShowAOAWhenBackToGame { get; set; }

    /// <summary>UTC.</summary>
    public DateTime TimeCloseAOA { get; set; }

    public void ShowAOA(bool isFirstTime)
    {
        // A first-time call shows nothing while CountOpenGame is 1 or less.
        if (IsCanShowAOA() && (!isFirstTime || CountOpenGame > 1))
            AdmobAOAManager.Required.ShowAd();
    }

    public bool IsCanShowAOA() => AllowsAppOpen(EnumRemoteVariable.open_ad_on_off);

    public bool IsCanShowAOAInGame() => AllowsAppOpen(EnumRemoteVariable.open_ad_ingame_on_off);

    /// <summary>
    /// TimeCloseAOA starts as the earliest DateTime, so no ordinary cap holds back the first ad.
    /// </summary>
    public bool IsEnoughCappingAOA() => HasPassedSince(TimeCloseAOA, EnumRemoteVariable.open_ad_capping_time);

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            (_timeStartPause, isPausedByAd) = (Time.UtcNow, !_isCanShowAOAWhenBackToGame);
        else if (IgnoreShowAOAWhenBackToGame)
            IgnoreShowAOAWhenBackToGame = false;
        else if (IsAppOpenDueOnReturn())
            StartRoutine(IE_ShowLoadingBackToGame());
    }

    private static bool HasPassedSince(DateTime utc, EnumRemoteVariable seconds) =>
        (Time.UtcNow - utc).TotalSeconds >= AdRules.Remote.GetLong(seconds);

    private bool AllowsAppOpen(EnumRemoteVariable onOff) =>
        AdRules.Remote.GetBool(onOff) && !IsRemoveAds() && _isCanShowAOAWhenBackToGame;

    /// <summary>
    /// The first check keeps a further return from starting a second routine while one still runs.
    /// </summary>
    private bool IsAppOpenDueOnReturn() =>
        !_isShowLoadingBackToGame
        && !isPausedByAd
        && Static.IsInGame
        && IsCanShowAOAInGame()
        && IsEnoughCappingAOA()
        && HasPassedSince(_timeStartPause, EnumRemoteVariable.time_pause_to_show_AOA);

    private IEnumerable<Wait> IE_ShowLoadingBackToGame()
    {
        // Read before HideMRec clears IsMrecShow, so the end of the routine brings back only an ad
        // that was up.
        bool wasMrecShown = IsMrecShow;
        HideMRec();
        _isShowLoadingBackToGame = true;
        _loadingAOA.ShowLoading(ReturnSeconds);
        yield return Wait.RealSeconds(ReturnEaseSeconds);

        // The polls come about 0.5, 1.5, 2.5, 3.5 and 4.5 seconds after the start, and the wait is
        // given up at about 5.5, within ReturnSeconds.
        for (int poll = 0; poll < ReturnPolls; poll++)
        {
            if (AdmobAOAManager.Required.IsReadyToShow())
            {
                // This checks open_ad_on_off, whereas the return was let through by
                // open_ad_ingame_on_off, so both switches have to be on.
                ShowAOA(isFirstTime: false);
                break;
            }
            yield return Wait.RealSeconds(1);
        }

        _loadingAOA.ForceLoadingDone(ReturnEaseSeconds);
        yield return Wait.RealSeconds(ReturnEaseSeconds);
        _loadingAOA.HideLoading();
        _isShowLoadingBackToGame = false;
        if (wasMrecShown)
            ShowMRec();
    }
}
