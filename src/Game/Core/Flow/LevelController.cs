using Game.Core.Panels;
using Game.Core.Scenes;

namespace Game.Core.Flow;

/// <summary>
/// The base of every mini-game's controller. A game ends its play through <see cref="GamePlayController"/>; the public
/// operations here reach the overrides alone, without channels, analytics or haptics.
/// </summary>
public abstract class LevelController : Singleton<LevelController>
{
    public void RaiseSceneLoaded() => OnSceneLoaded();

    public void StartGame() => OnStartGame();

    public void Win() => OnWin();

    public void Lose() => OnLose();

    public void Revive() => OnRevive();

    public void End() => OnEnd();

    protected virtual void OnSceneLoaded() { }

    /// <summary>The play starts over in a fresh copy of its scene.</summary>
    protected virtual void OnRevive() => LoadSceneManager.Required.ReloadCurScene();

    /// <summary>Runs before <see cref="OnWin"/> and <see cref="OnLose"/>.</summary>
    protected virtual void OnEnd() { }

    protected abstract void OnStartGame();

    protected abstract void OnWin();

    protected abstract void OnLose();

    /// <summary>After a wait of game time, puts a result panel in the place of the play panel.</summary>
    protected async FrameTask ShowResult<TPanel>(float delay)
        where TPanel : PanelBase
    {
        await Delay(delay);
        UIManager.Required.HidePanel<PanelGamePlay>();
        UIManager.Required.ShowPanel<TPanel>();
    }

    /// <summary>As <see cref="ShowResult"/>, but the result panel comes up before the play panel goes.</summary>
    protected async FrameTask ShowResultFirst<TPanel>(float delay)
        where TPanel : PanelBase
    {
        await Delay(delay);
        UIManager.Required.ShowPanel<TPanel>();
        UIManager.Required.HidePanel<PanelGamePlay>();
    }
}
