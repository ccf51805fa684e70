/*
 * Switches scenes behind a transition. The public loaders end in LoadScene, which starts one
 * routine: cover the screen, silence the audio, swap the scenes, uncover, then run the done
 * callbacks. LoadSceneByAsset adds to this the asset's ready channel and remembers the asset for a
 * reload. Callbacks should be registered before the request, since they are dropped when the
 * switch ends.
 */
using Game.Core.Audio;
using Game.Core.Flow;
using Game.Core.Seasons;
using MLib;

namespace Game.Core.Scenes;

/// <summary>Performs every switch between content scenes, one at a time: a request during a switch is ignored.</summary>
public sealed class LoadSceneManager : Singleton<LoadSceneManager>
{
    private const float DefaultFade = -1;

    public float percentAccept = SceneSwap.DefaultPercentAccept;
    public required SceneTransition transition;
    public required SOSceneAsset sceneAsset_Home;
    public required SOSceneAsset sceneAsset_Common;
    public required SOSceneAsset sceneAsset_Lobby;

    /// <summary>
    /// Set by LoadSceneByAsset alone, so it is null until the first such request; a reload then
    /// logs an error and goes to the home scene.
    /// </summary>
    private SOSceneAsset? curSceneAsset;
    private Action? onLoadStart;
    private Action? onLoadDone;
    private Action<float>? onProgressChanged;
    private Routine? crSwitch;

    public bool IsSwitching => crSwitch is { IsRunning: true };

    public void Load_Home() => LoadSceneByAsset(sceneAsset_Home, true);

    public void Load_Lobby() => LoadSceneByAsset(sceneAsset_Lobby, true);

    public void Load_Common() => LoadSceneByAsset(sceneAsset_Common, false);

    public void LoadMinigame(SOMiniGame miniGame) => LoadSceneByAsset(miniGame.SceneAsset, true);

    public void ReloadCurScene()
    {
        if (curSceneAsset is null)
            Log.Error("Curent scene asset is null!!");
        LoadSceneByAsset(curSceneAsset ?? sceneAsset_Home, true);
    }

    public void LoadSceneByAsset(SOSceneAsset asset, bool isDestroyCurScene)
    {
        // Checked here as well as in LoadScene, or an ignored request would still add its ready
        // channel to the running switch and replace the scene to reload.
        if (IsSwitching)
            return;
        Register_OnLoadDone(asset.ReadyChannel.Raise);
        LoadScene(asset, isDestroyCurScene);
        curSceneAsset = asset;
    }

    /// <summary>The switch alone: no ready channel is raised, and the scene doesn't become the one to reload.</summary>
    public void LoadScene(SOSceneAsset sceneAsset, bool destroyCurrentScene)
    {
        if (!IsSwitching)
            crSwitch = StartRoutine(IE_Switch(sceneAsset, destroyCurrentScene));
    }

    // Each list serves one switch and is then emptied.
    public void Register_OnStart(Action callback) => onLoadStart += callback;

    /// <summary>
    /// Registering during a switch joins the running one, not the next.
    /// </summary>
    public void Register_OnLoadDone(Action callback) => onLoadDone += callback;

    public void Register_OnProgressChanged(Action<float> callback) => onProgressChanged += callback;

    public void ClearCallback() => (onLoadStart, onLoadDone, onProgressChanged) = (null, null, null);

    private IEnumerable<Wait> IE_Switch(SOSceneAsset sceneAsset, bool destroyCurrentScene)
    {
        PauseManager.SetTimeScale(true);
        transition.DoIn(DefaultFade);
        transition.IsReserved = true;
        try
        {
            // Sound stops and scenes change only once the screen is covered, so the player doesn't
            // see the swap.
            yield return Wait.Until(() => transition.IsDoneIn);
            AudioManager.I?.StopSound();
            AudioManager.I?.StopMusic();

            // The lambdas read the callback fields when they are called, so a callback added after
            // the swap began is still reached.
            var swap = SceneSwap.Run(
                sceneAsset,
                destroyCurrentScene,
                percentAccept,
                () => onLoadStart?.Invoke(),
                progress => onProgressChanged?.Invoke(progress)
            );
            // The swap advances only as this loop asks for its next wait, and each wait is passed
            // on to the routine.
            foreach (var wait in swap)
                yield return wait;

            transition.IsReserved = false;
            transition.DoOut(DefaultFade);
            // Whatever these callbacks register in turn is lost, as the lists are emptied right
            // after.
            onLoadDone?.Invoke();
        }
        finally
        {
            // Repeated for a switch that throws before reaching the release above, so the
            // transition doesn't stay reserved.
            transition.IsReserved = false;
            ClearCallback();
            // A desktop window can keep its focus for hours, so progress doesn't wait for a focus change.
            DataManager.I?.Save();
        }
    }
}
