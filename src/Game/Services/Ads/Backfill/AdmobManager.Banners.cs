/*
 * Runs the backfill's two banners: a collapsible one that alternates with the mediation network's,
 * and a medium rectangle. ShowBanner starts a loop that loads the collapsible banner at each
 * refresh. When a load succeeds, OnCollapsibleLoaded puts that banner in place of the network's,
 * and IE_DelayShowMaxBanner later switches back. Init must hook the loaders first, since the
 * switching is driven by their load events.
 */
using Game.Services.RemoteConfig;
using Platform.Ads;

namespace Game.Services.Ads;

public sealed partial class AdmobManager
{
    private static readonly WorldStatic<Action?> onShowMrec = new();

    public required AdmobBannerLoader _collapsibleLoader;
    public required AdmobBannerLoader _mrecLoader;
    public required Node _bannerZone;

    /// <summary>
    /// Whether the game wants a banner at all, whichever network's is on screen.
    /// </summary>
    private bool _isBannerShowing;

    /// <summary>The banner on screen is the backfill's, and not the mediation network's.</summary>
    private bool _isCollapsibleShow;
    private AdViewPosition _lastMrecPosition = AdViewPosition.TopCenter;

    public static ref Action? OnShowMREC => ref onShowMrec.Value;

    public AdmobBannerLoader CollapsibleLoader => _collapsibleLoader;
    public bool IsMrecShow { get; private set; }
    public bool IsMrecLoaded { get; private set; }

    private static bool IsMrecAllowed =>
        !Ads.IsRemoveAds() && AdRules.Remote.GetBool(EnumRemoteVariable.mrec_ad_on_off);

    /// <summary>Alternates the backfill's banner with the mediation network's, when the remote switch asks for it.</summary>
    public void ShowBanner() => TurnBannerOn(ShowBannerCustomRefresh);

    public void ShowBannerSmall() => TurnBannerOn(Ads.ShowBanner);

    public void ReloadBanner()
    {
        if (_isBannerShowing)
            ShowBannerCustomRefresh();
    }

    public void HideBanner()
    {
        _isBannerShowing = false;
        // Ends the refresh loop and the countdown, either of which could bring a banner back
        // later.
        StopAllRoutines();
        _collapsibleLoader.HideBanner();
        _collapsibleLoader.DestroyBanner();
        Ads.HideBanner();
        _bannerZone.SetActive(false);
    }

    public void ShowMREC()
    {
        if (!IsMrecAllowed)
            return;
        OnShowMREC?.Invoke();
        _mrecLoader.ShowBanner();
        IsMrecShow = true;
    }

    public void ShowMREC(AdViewPosition adPosition)
    {
        if (!IsMrecAllowed)
            return;
        // LoadBanner ignores the position while a view exists, so a move needs the old view
        // destroyed first. With the same position and a view in place, the rectangle is only shown
        // again.
        if (adPosition != _lastMrecPosition || !_mrecLoader.HasView)
        {
            _mrecLoader.DestroyBanner();
            _mrecLoader.LoadBanner(BannerSize.MediumRectangle, adPosition, isCollapsible: false);
        }
        _lastMrecPosition = adPosition;
        ShowMREC();
    }

    public void HideMREC()
    {
        IsMrecShow = false;
        _mrecLoader.HideBanner();
    }

    private void TurnBannerOn(Action show)
    {
        if (Ads.IsRemoveAds())
            return;
        _isBannerShowing = true;
        show();
        _bannerZone.SetActive(true);
    }

    private void HookBannerLoaders()
    {
        _mrecLoader.OnLoadSuccess += () => IsMrecLoaded = true;
        _collapsibleLoader.OnLoadSuccess += OnCollapsibleLoaded;
        _collapsibleLoader.OnLoadFail += OnCollapsibleFailed;
    }

    private void OnCollapsibleLoaded()
    {
        // A load can finish after HideBanner, and its banner must then stay hidden.
        if (!_isBannerShowing)
            return;
        _isCollapsibleShow = true;
        Ads.HideBanner();
        _collapsibleLoader.ShowBanner();
        // The request asks for a collapsible banner but the answer may be a normal one, so the
        // loaded view decides which remote lifetime applies.
        StartRoutine(IE_DelayShowMaxBanner(_collapsibleLoader.IsCollapsible()));
    }

    private void OnCollapsibleFailed()
    {
        if (!_isBannerShowing)
            return;
        _isCollapsibleShow = false;
        _collapsibleLoader.HideBanner();
        Ads.ShowBanner();
    }

    private void ShowBannerCustomRefresh()
    {
        // Keeps a single loop running; ReloadBanner would otherwise add another beside the first.
        StopAllRoutines();
        if (AdRules.Remote.GetBool(EnumRemoteVariable.collapsible_ad_on_off))
            StartRoutine(IE_ShowBannerCustomRefresh());
        else
            Ads.ShowBanner();
    }

    private IEnumerable<Wait> IE_ShowBannerCustomRefresh()
    {
        // A banner can be asked for before Init, when no handler is hooked and the result of a
        // load would go unnoticed.
        yield return Wait.Until(() => _isInitialized);
        while (true)
        {
            // While the mediation network's rectangle is up, this turn loads nothing but still
            // waits a full period.
            if (!Ads.IsMrecShow)
            {
                _collapsibleLoader.LoadBanner(
                    BannerSize.AdaptiveFullWidth,
                    AdViewPosition.BottomCenter,
                    isCollapsible: true
                );
                // LoadBanner has just hidden the view, so a backfill banner that was on screen is
                // brought back while the new load runs.
                if (_isCollapsibleShow)
                    _collapsibleLoader.ShowBanner();
            }
            // Read again each turn, so a changed remote value counts from the next wait.
            long seconds = AdRules.Remote.GetLong(EnumRemoteVariable.time_refresh_banner);
            yield return Wait.RealSeconds(AdRules.RefreshPeriod(seconds));
        }
    }

    private IEnumerable<Wait> IE_DelayShowMaxBanner(bool isCollapsible)
    {
        var life = isCollapsible
            ? EnumRemoteVariable.time_auto_close_collap_banner
            : EnumRemoteVariable.time_auto_close_normal_banner;
        yield return Wait.RealSeconds(AdRules.Remote.GetLong(life));
        // A failed refresh during the wait has already handed the place back to the mediation
        // network.
        if (!_isCollapsibleShow)
            yield break;
        _isCollapsibleShow = false;
        _collapsibleLoader.DestroyBanner();
        Ads.ShowBanner();
    }
}
