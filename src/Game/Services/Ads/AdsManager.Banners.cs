/*
 * Creates, places, shows and hides the banner and the MREC through Network. IsRemoveAds and a
 * remote switch gate the showing, but not the creating, moving or hiding. The overloads that take
 * a position move the ad first and then use the gated show, so the new place is kept even when
 * nothing shows. IsMrecShow tells that a show was let through and _isMrecLoaded that a load was
 * reported; neither waits for the other.
 */
using Game.Services.RemoteConfig;
using Platform.Ads;

namespace Game.Services.Ads;

public sealed partial class AdsManager
{
    /// <summary>In density-independent units.</summary>
    private static readonly Vector2 mrecSize = new(300, 250);

    private static readonly WorldStatic<Action?> onShowMrec = new();

    public required string bannerAdUnitId;
    public bool _isShowBannerOnLoad;
    public AdViewPosition _defaultBannerPosition = AdViewPosition.BottomCenter;
    public AdViewPosition _defaultMRECPosition = AdViewPosition.Centered;

    private bool _isMrecLoaded;

    /// <summary>
    /// Returned by reference, so callers can add, replace or clear the callback as if this were a
    /// field.
    /// </summary>
    public static ref Action? OnShowMREC => ref onShowMrec.Value;

    public bool IsMrecShow { get; private set; }
    public bool IsMrecLoaded => _isMrecLoaded;
    public string? MrecAdUnitId => AdRules.Remote.GetText(EnumRemoteVariable.MAX_MREC_AD_UNIT_ID);

    public void ShowBanner()
    {
        if (!IsRemoveAds() && AdRules.Remote.GetBool(EnumRemoteVariable.banner_ad_on_off))
            Network.Banner.Show(bannerAdUnitId);
    }

    public void ShowBanner(AdViewPosition position)
    {
        Network.Banner.MoveTo(bannerAdUnitId, position);
        ShowBanner();
    }

    public void HideBanner() => Network.Banner.Hide(bannerAdUnitId);

    public void LoadMREC() => Network.Mrec.Create(MrecAdUnitId, _defaultMRECPosition);

    public void ShowMRec()
    {
        if (IsRemoveAds() || !AdRules.Remote.GetBool(EnumRemoteVariable.mrec_ad_on_off))
            return;
        // Set before the callback runs, so a handler that reads IsMrecShow already finds it true.
        IsMrecShow = true;
        OnShowMREC?.Invoke();
        Network.Mrec.Show(MrecAdUnitId);
    }

    public void ShowMRec(AdViewPosition viewPosition)
    {
        Network.Mrec.MoveTo(MrecAdUnitId, viewPosition);
        ShowMRec();
    }

    /// <param name="pixelPosition">Of the ad's top left corner, from the top left of the screen.</param>
    public void ShowMRec(Vector2 pixelPosition)
    {
        // Turns pixels into density-independent units: at a density of 2, (600, 400) becomes (300,
        // 200).
        Network.Mrec.MoveTo(MrecAdUnitId, pixelPosition / Network.ScreenDensity);
        ShowMRec();
    }

    public void ShowMRecLeftLandscape() => ShowMRec(AdViewPosition.CenterLeft);

    /// <summary>All of a window is safe area.</summary>
    public void ShowMRecAboveBanner() =>
        ShowMRec((World.Current.Display.Size - GetMRecPixelSize()) * new Vector2(0.5f, 0.85f));

    /// <summary>
    /// At a density of 2 this is 600 by 500. On a display of 1000 by 2000, ShowMRecAboveBanner then
    /// puts the corner at (400, 1500) * (0.5, 0.85), which is (200, 1275).
    /// </summary>
    public Vector2 GetMRecPixelSize() => mrecSize * Network.ScreenDensity;

    public void HideMRec()
    {
        Network.Mrec.Hide(MrecAdUnitId);
        IsMrecShow = false;
    }

    private void InitializeBannerAds() => After(AdRules.LoadDelay, LoadBanner);

    private void LoadBanner()
    {
        Network.Banner.Create(bannerAdUnitId, _defaultBannerPosition);
        Network.Banner.SetExtraParameter(bannerAdUnitId, "adaptive_banner", "false");
        Network.Banner.SetWidth(bannerAdUnitId, World.Current.Display.Size.X);
        // Without the flag the banner is only created, and waits for a call to ShowBanner.
        if (_isShowBannerOnLoad)
            ShowBanner(_defaultBannerPosition);
    }

    private void InitializeMRecAds()
    {
        // Only the handler is guarded; the load below is scheduled at each set-up.
        if (!areCallbacksRegistered)
            Network.Mrec.Loaded += () => _isMrecLoaded = true;
        After(AdRules.LoadDelay, LoadMREC);
    }
}
