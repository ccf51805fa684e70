/*
 * Plays a reusable full-screen ad: one object goes through load, show and load again, tracked by
 * three flags. Show spends the loaded ad, and End finishes the showing whether the ad was closed
 * or could not be displayed. Right after Displayed, the pay callback gets the unit id given to
 * Show.
 */
using Platform.Ads;

namespace Platform.Local.Ads;

internal sealed class LocalMediatedAd(
    FullScreenFormat format,
    LocalPlatform platform,
    ServiceLoop loop,
    Action<string> pay
) : IMediatedFullScreenAd
{
    private bool isLoading;
    private bool isLoaded;
    private bool isShowing;

    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? Displayed;
    public event Action? DisplayFailed;
    public event Action? Clicked;
    public event Action? Hidden;
    public event Action? RewardReceived;

    public bool IsReady(string unitId) => isLoaded && !isShowing;

    public void Load(string unitId)
    {
        if (isLoading)
            return;
        isLoading = true;
        loop.Later(FinishLoad, HouseAds.LoadSeconds);
    }

    public void Show(string unitId)
    {
        var listener = new AdShowing.Listener(
            Opened: () =>
            {
                Displayed?.Invoke();
                pay(unitId);
            },
            Clicked: () => Clicked?.Invoke(),
            Rewarded: () => RewardReceived?.Invoke(),
            Closed: () => End(Hidden)
        );
        // Taken before the flags change, since IsReady depends on both.
        bool wasReady = IsReady(unitId);
        isLoaded = false;
        isShowing = true;
        if (!wasReady || !platform.Screen.TryPresent(format, platform.Profile.Mediation, listener))
            loop.Later(() => End(DisplayFailed));
    }

    private void FinishLoad()
    {
        isLoading = false;
        // An ad already in hand survives a failed reload: with isLoaded true and supply FailToLoad
        // it stays true and Loaded is raised.
        isLoaded |= platform.Profile.Mediation != AdSupply.FailToLoad;
        (isLoaded ? Loaded : LoadFailed)?.Invoke();
    }

    private void End(Action? report)
    {
        // Cleared first, so a handler that checks IsReady sees an ad loaded while this one was
        // open.
        isShowing = false;
        report?.Invoke();
    }
}
