/*
 * Holds one banner view of the backfill network and passes its events on to the owner. LoadBanner
 * creates the view if there is none, loads an ad into it and hides it; OnLoadSuccess or OnLoadFail
 * then tells the owner how the load went. AdmobManager uses one loader for its collapsible banner
 * and another for its medium rectangle.
 */
using Platform;
using Platform.Ads;

namespace Game.Services.Ads;

/// <summary>Owns one banner view of the backfill network.</summary>
public sealed class AdmobBannerLoader : Component
{
    public required string? _bannerAdUnitId;
    public Action? OnLoadFail;
    public Action? OnLoadSuccess;
    public Action? OnContentOpen;
    public Action? OnContentClosed;

    private IBannerView? _bannerView;

    public bool HasView => _bannerView is not null;

    /// <summary>
    /// The unit is read only when a view is created, so an existing view keeps its old one until it
    /// is destroyed.
    /// </summary>
    public void SetID(string? id) => _bannerAdUnitId = id;

    public IBannerView CreateBannerView(BannerSize adSize, AdViewPosition adPosition)
    {
        Log.Info("Creating banner view : " + _bannerAdUnitId);
        // The field is the only hold on the old view here; overwriting it first would leave a view
        // that could not be hidden or destroyed.
        DestroyBanner();
        _bannerView = PlatformServices.Current.Backfill.CreateBannerView(_bannerAdUnitId, adSize, adPosition);
        Relay(_bannerView);
        Log.Info("Banner view created.");
        return _bannerView;
    }

    /// <summary>A view that exists is reused, whatever its size and position. The ad stays hidden until it is shown.</summary>
    public void LoadBanner(BannerSize adSize, AdViewPosition adPosition, bool isCollapsible)
    {
        var view = _bannerView ?? CreateBannerView(adSize, adPosition);
        var extras = new Dictionary<string, string>();
        if (isCollapsible)
            extras["collapsible"] = "bottom";
        Log.Info("Loading banner ad.");
        view.Load(extras);
        // This also hides a view that was already on screen, so a caller refreshing a visible
        // banner has to call ShowBanner again.
        HideBanner();
    }

    public void ShowBanner()
    {
        if (_bannerView is null)
            return;
        Log.Info("Showing banner view.");
        _bannerView.Show();
    }

    public void HideBanner()
    {
        if (_bannerView is null)
            return;
        Log.Info("Hiding banner view.");
        _bannerView.Hide();
    }

    public void DestroyBanner() => BackfillAdLog.Destroy(ref _bannerView, "Destroying banner view.");

    public bool IsCollapsible() => _bannerView is { IsCollapsible: true };

    /// <summary>
    /// Runs once for each view, so repeated loads into it raise each action once. The handlers read
    /// the action fields when an event fires, so actions added after the view was created are still
    /// called.
    /// </summary>
    private void Relay(IBannerView view)
    {
        BackfillAdLog.Follow("Banner view", view);
        view.Loaded += () =>
        {
            Log.Info($"Banner view loaded an ad with response : {view.Response}");
            OnLoadSuccess?.Invoke();
        };
        view.LoadFailed += error =>
        {
            Log.Error("Banner view failed to load an ad with error : " + error);
            OnLoadFail?.Invoke();
        };
        view.ContentOpened += () => OnContentOpen?.Invoke();
        view.ContentClosed += () => OnContentClosed?.Invoke();
    }
}
