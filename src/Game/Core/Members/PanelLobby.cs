using Game.Core.Panels;
using MLib;

namespace Game.Core.Members;

/// <summary>The lobby's HUD. It doesn't listen to its channels itself: the scene forwards them.</summary>
public sealed class PanelLobby : PanelBase
{
    public required SOFloatChannel startTimerChannel;
    public required SOFloatChannel timerChangedChannel;
    public required SOVoidChannel endTimerChannel;
    public required Label tmpTimer;

    public void OnStartTimer(float duration) => tmpTimer.Active();

    public void OnTimerChanged(float curValue) => tmpTimer.Text = Helper.FormatTime(curValue);

    protected override void Awake() => tmpTimer.Deactive();
}
