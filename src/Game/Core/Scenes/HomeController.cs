/*
 * Sets up the home scene's ads and music. The MREC is hidden at Start, while the native banner and
 * the music wait for the scene's ready channel, which is listened to only while this is enabled.
 */
using Game.Core.Audio;
using Game.Services.Ads;

namespace Game.Core.Scenes;

public sealed class HomeController : Component
{
    public required SOAudio audioBGM;

    /// <summary>The ready channel of the home scene's asset.</summary>
    public required SOVoidChannel sceneLoadedChannel;

    public void OnSceneLoaded()
    {
        NativeBannerController.Required.ShowNativeBanner();
        audioBGM.Play(-1);
    }

    protected override void Start() => AdsManager.Required.HideMRec();

    protected override void OnEnable() => sceneLoadedChannel.Register(OnSceneLoaded);

    protected override void OnDisable() => sceneLoadedChannel.Unregister(OnSceneLoaded);
}
