using Game.Core.Flow;
using Game.Core.Panels;
using Game.Core.Timers;

namespace MiniGame.GlassBridge;

/// <summary>Runs the clock and shows the result. What the clock's end does is bound in the scene.</summary>
public sealed class GlassBridgeController : LevelController
{
    private const float ResultDelay = 1.5f;

    public float totalTime = 120;
    public required TimerCountdown timer;

    public static GlassBridgeController? Context => I as GlassBridgeController;

    protected override void OnStartGame() => timer.StartCountdown(totalTime);

    protected override void OnEnd()
    {
        base.OnEnd();
        timer.StopCountdown();
    }

    protected override void OnWin()
    {
        Log.Info("Glass Bridge Win");
        _ = ShowResult<PanelGameWin>(ResultDelay);
    }

    protected override void OnLose() => _ = ShowResult<PanelGameLose>(ResultDelay);
}
