namespace Game.Services.Ads;

/// <summary>Shows the banner for as long as it is enabled.</summary>
public sealed class BannerAdsLoader : Component
{
    protected override void OnEnable() => AdsManager.Instance?.ShowBanner();

    protected override void OnDisable() => AdsManager.Instance?.HideBanner();
}
