/*
 * Polls the device's reachability each frame and shows a blocking panel while there is no
 * connection. OnShow stops time and OnHide lets it run again, with _isShow deciding which of the
 * two Update looks for. The OK button only opens the system's Wi-Fi settings; the panel closes
 * when Update sees a connection.
 */
using Game.Core.Flow;
using Game.Services.Ads;
using Game.Services.RemoteConfig;
using MLib;
using Platform;
using Platform.Device;

namespace Game.Services.Startup;

/// <summary>Holds the game still while the device is offline, when the remote switch forbids offline play.</summary>
public sealed class PanelNoInternet : Component
{
    public required Node _content;
    public required Button _btnOk;

    /// <summary>True disables the panel entirely.</summary>
    public bool _offlinePlay;

    private bool _isShow;

    public bool IsShow => _isShow;

    private static bool IsOffline => PlatformServices.Current.Device.Reachability == Reachability.NotReachable;

    protected override void Awake()
    {
        var persistent = World.Current.Scenes.Persistent;
        // Moved under the persistent root so that unloading the scene it came from doesn't destroy
        // it.
        if (Node.Scene != persistent)
            Node.SetParent(persistent.Root);
    }

    protected override void OnEnable() => _btnOk.AddListener(OnBtnOkClicked);

    protected override void OnDisable() => _btnOk.RemoveListener(OnBtnOkClicked);

    protected override void Update()
    {
        if (_isShow)
        {
            // Every frame, since a panel or a scene switch may have let time run.
            PauseManager.SetTimeScale(false);
            // Only a returned connection closes an open panel; a change of the remote switch
            // meanwhile has no effect.
            if (!IsOffline)
                OnHide();
        }
        else if (
            !_offlinePlay
            && RemoteConfigControl.Required.GetBool(EnumRemoteVariable.offline_play_on_off)
            && IsOffline
        )
        {
            OnShow();
        }
    }

    private static void OnBtnOkClicked()
    {
        Log.Info("Click Open setting internet");
        // Does nothing where the platform has no bridge.
        PlatformServices.Current.Bridge?.CurrentActivity.StartActivity("android.settings.WIFI_SETTINGS");
    }

    private void OnShow()
    {
        PauseManager.SetTimeScale(false);
        _isShow = true;
        _content.SetActive(true);
    }

    private void OnHide()
    {
        PauseManager.SetTimeScale(true);
        _isShow = false;
        _content.SetActive(false);
        // Ads get another chance to start now that the device is online.
        AdsManager.Required.TryToReInit();
    }
}
