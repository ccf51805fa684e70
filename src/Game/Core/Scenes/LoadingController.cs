using Game.Services.Ads;
using Game.Services.Startup;

namespace Game.Core.Scenes;

/// <summary>The start-up, from the loading screen into the home scene. It stands still while game time is frozen.</summary>
public sealed class LoadingController : Component
{
    /// <summary>How full the bar is, and how much of the duration is spent, when the real load begins.</summary>
    private const float FillBeforeLoad = 0.75f;
    private const float ShareBeforeLoad = 0.85f;

    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 1;

    public float duration = 3;
    public required Label tmpProgress;
    public required Image imgFill;
    public required SOSceneAsset homeScene;

    public void Fill(float value)
    {
        imgFill.FillAmount = value;
        tmpProgress.Text = $"{(int)MathF.Floor(value * 100)}%";
    }

    protected override void Start() => _ = RunStartUp();

    private async FrameTask RunStartUp()
    {
        float beforeLoad = duration * ShareBeforeLoad;
        Fill(0);
        await FillOver(0, FillBeforeLoad, beforeLoad);
        await Until(SceneSwap.Load(homeScene, SceneSwap.DefaultPercentAccept));
        await FillOver(FillBeforeLoad, 1, duration - beforeLoad);
        AdsManager.Required.ShowAOA(false);

        // This component goes with the loading scene, so from here on the waits belong to the fade.
        var transition = SceneTransition.Required;
        transition.DoIn(FadeInSeconds);
        await transition.Until(() => transition.IsDoneIn);
        await transition.Until(SceneSwap.UnloadActive());
        SceneSwap.MakeActive(homeScene);
        await transition.NextFrame();
        await transition.NextFrame();

        homeScene.ReadyChannel.Raise();
        transition.DoOut(FadeOutSeconds);
        Static.IsInGame = true;
    }

    private WaitAwaiter FillOver(float from, float to, float seconds)
    {
        this.TweenValue(from, to, seconds, Fill);
        return Delay(seconds);
    }
}
