namespace Game.Core.Scenes;

/// <summary>The steps that every change of content scene is made of.</summary>
public static class SceneSwap
{
    /// <summary>Must lie below <see cref="SceneOperation.HeldProgress"/>, or a load never ends.</summary>
    public const float DefaultPercentAccept = 0.85f;

    private static SceneManager Scenes => World.Current.Scenes;

    /// <summary>The whole exchange, to be run behind an opaque fade. It ends two frames after the new scene is active.</summary>
    public static IEnumerable<Wait> Run(
        SOSceneAsset next,
        bool destroyCurrentScene,
        float percentAccept,
        Action onLoadStart,
        Action<float> onProgress
    )
    {
        if (destroyCurrentScene)
            yield return Wait.Until(UnloadActive());

        var isLoaded = Load(next, percentAccept, onProgress);
        onLoadStart();
        yield return Wait.Until(isLoaded);

        MakeActive(next);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
    }

    /// <summary>Starts the unload and returns the test for its end.</summary>
    public static Func<bool> UnloadActive()
    {
        var unload = Scenes.Unload(Scenes.Active.Name);
        return () => unload.IsDone;
    }

    /// <summary>Starts a held load and returns the test for its end, which must be polled to let it activate.</summary>
    public static Func<bool> Load(SOSceneAsset asset, float percentAccept, Action<float>? onProgress = null)
    {
        var load = Scenes.Load(asset.Index);
        load.AllowActivation = false;
        return () =>
        {
            if (load.IsDone)
                return true;
            onProgress?.Invoke(load.Progress);
            load.AllowActivation |= load.Progress >= percentAccept;
            return false;
        };
    }

    /// <summary>The ambient light follows the active scene, so this also relights the picture.</summary>
    public static void MakeActive(SOSceneAsset asset) =>
        Scenes.Active =
            Scenes.Find(asset.Index) ?? throw new InvalidOperationException($"Scene {asset.Index} is not loaded.");
}
