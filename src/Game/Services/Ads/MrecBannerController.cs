using Game.Services.RemoteConfig;
using Platform;
using Platform.Ads;

namespace Game.Services.Ads;

/// <summary>A zone at the bottom of the screen in which a medium rectangle and the native banner take turns.</summary>
public sealed class MrecBannerController : Service<MrecBannerController>
{
    /// <summary>In canvas units.</summary>
    private const float Headroom = 100;

    public required Node _mrecBannerZone;

    /// <summary>Stands on the bottom edge of the canvas, so its middle is at half its height.</summary>
    public required Widget _nativeBannerRect;
    public required Node _canvasRect;

    public static MrecBannerController? I => Live;

    private static AdsManager Ads => AdsManager.Required;
    private static NativeBannerController Native => NativeBannerController.Required;

    /// <summary>Used directly, since the facade's own state belongs to the panels.</summary>
    private static IMediatedAdView Mrec => PlatformServices.Current.Mediation.Mrec;

    public void ShowBanner()
    {
        if (!Ads.IsRemoveAds())
            ShowBannerCustomRefresh();
    }

    public void ShowSmallBanner()
    {
        if (!Ads.IsRemoveAds())
            Native.ShowNativeBanner();
    }

    public void HideBanner()
    {
        StopAllRoutines();
        HideMrec();
        Native.HideNativeBanner();
    }

    public void CloseMrecBanner()
    {
        HideMrec();
        Native.ShowNativeBanner();
    }

    protected override void OnEnable() => AdsManager.OnShowMREC += OnShowMREC;

    protected override void OnDisable() => AdsManager.OnShowMREC -= OnShowMREC;

    protected override void Start()
    {
        float height = Ads.GetMRecPixelSize().Y * _canvasRect.LayoutSize.Y / World.Current.Display.Size.Y + Headroom;
        _nativeBannerRect.Size = _nativeBannerRect.Size with { Y = height };
    }

    /// <summary>A panel's rectangle needs no answer: the next cycle sees it and stands back.</summary>
    private void OnShowMREC() { }

    private void HideMrec()
    {
        Mrec.Hide(Ads.MrecAdUnitId);
        _mrecBannerZone.SetActive(false);
    }

    private void ShowBannerCustomRefresh()
    {
        StopAllRoutines();
        var onOff = AdRules.ForUser(
            EnumRemoteVariable.mrec_banner_on_off_user_organic,
            EnumRemoteVariable.mrec_banner_on_off_user_paid
        );
        if (AdRules.Remote.GetBool(onOff))
            StartRoutine(IE_ShowBannerCustomRefresh());
        else
            Native.ShowNativeBanner();
    }

    private IEnumerable<Wait> IE_ShowBannerCustomRefresh()
    {
        while (true)
        {
            if (!Ads.IsMrecShow)
                BeginCycle();
            long seconds = AdRules.Remote.GetLong(EnumRemoteVariable.time_refresh_mrec_banner);
            yield return Wait.RealSeconds(AdRules.RefreshPeriod(seconds));
        }
    }

    private void BeginCycle()
    {
        if (!Ads.IsMrecLoaded)
        {
            Ads.LoadMREC();
            CloseMrecBanner();
            return;
        }
        Mrec.MoveTo(Ads.MrecAdUnitId, AdViewPosition.BottomCenter);
        Mrec.Show(Ads.MrecAdUnitId);
        _mrecBannerZone.SetActive(true);
        Native.HideNativeBanner();
        StartRoutine(IE_DelayShowSmallBanner());
    }

    private IEnumerable<Wait> IE_DelayShowSmallBanner()
    {
        yield return Wait.RealSeconds(AdRules.Remote.GetLong(EnumRemoteVariable.time_auto_close_mrec_banner));
        CloseMrecBanner();
    }
}
