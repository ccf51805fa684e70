using Game.Core.Scenes;

namespace MLib;

/// <summary>A plain scene switch behind a fade. It leaves time and sound alone and raises no ready channel.</summary>
public sealed class MSceneManager : MSingleton<MSceneManager>
{
    private const float DefaultFade = -1;

    public float percentAccept = SceneSwap.DefaultPercentAccept;
    public required SceneTransition transition;

    private Action? onLoadStart;
    private Action? onLoadDone;
    private Action<float>? onProgressChanged;

    public void LoadScene(SOSceneAsset sceneAsset, bool destroyCurrentScene) =>
        StartRoutine(IE_Load(sceneAsset, destroyCurrentScene));

    // Each list serves one load and is then emptied.
    public void Register_OnStart(Action callback) => onLoadStart += callback;

    public void Register_OnLoadDone(Action callback) => onLoadDone += callback;

    public void Register_OnProgressChanged(Action<float> callback) => onProgressChanged += callback;

    public void ClearCallback() => (onLoadStart, onLoadDone, onProgressChanged) = (null, null, null);

    private IEnumerable<Wait> IE_Load(SOSceneAsset sceneAsset, bool destroyCurrentScene)
    {
        transition.DoIn(DefaultFade);
        yield return Wait.Until(() => transition.IsDoneIn);

        var swap = SceneSwap.Run(
            sceneAsset,
            destroyCurrentScene,
            percentAccept,
            () => onLoadStart?.Invoke(),
            progress => onProgressChanged?.Invoke(progress)
        );
        foreach (var wait in swap)
            yield return wait;

        transition.DoOut(DefaultFade);
        onLoadDone?.Invoke();
        ClearCallback();
    }
}
