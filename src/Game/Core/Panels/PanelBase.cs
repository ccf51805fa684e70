using Game.Core.Flow;
using Game.Services.Ads;
using Platform.Ads;
using Tolm.Rate;

namespace Game.Core.Panels;

/// <summary>
/// A screen that is visible while its canvas is enabled; its node stays active. Code shows and hides it through
/// <see cref="Show()"/> and <see cref="Hide()"/>, which take the MREC along.
/// </summary>
public abstract class PanelBase : Component
{
    public bool stopTimeOnShow;
    public Setting setting = new();
    public bool showMrec;
    public AdViewPosition positionMrec = AdViewPosition.CenterLeft;

    /// <summary>A hide completes only if this is still what it was when the hide began.</summary>
    private int timesShown;

    /// <summary>The canvas of the same node, unless another is given.</summary>
    public Canvas canvas
    {
        get => field ??= Node.Require<Canvas>();
        init;
    }

    public bool IsShowing => canvas.Enabled;

    public void Show()
    {
        Show(null);
        if (showMrec && AdsManager.Instance is not null && RateManager.I is not { IsShow: true })
            ShowMRec();
    }

    public void Hide()
    {
        Hide(null);
        if (showMrec)
            AdsManager.Instance?.HideMRec();
    }

    /// <summary>Calls off a hide that is still in its outro.</summary>
    public virtual void Show(Action? onFinish)
    {
        timesShown++;
        setting.onShow?.Invoke();
        canvas.Enabled = true;
        if (stopTimeOnShow)
            PauseManager.SetTimeScale(false);
        if (onFinish is not null)
            this.DelayedCall(setting.introDuration, onFinish).Unscaled();
    }

    /// <summary>Time runs again at once; the panel stays visible for its outro.</summary>
    public virtual void Hide(Action? onFinish)
    {
        int showing = timesShown;
        setting.onHide?.Invoke();
        if (stopTimeOnShow)
            PauseManager.SetTimeScale(true);
        this.DelayedCall(setting.outroDuration, Finish).Unscaled();

        void Finish()
        {
            if (showing == timesShown)
                onFinish?.Invoke();
            // Tested again, as the callback itself may have shown the panel.
            if (showing == timesShown)
                canvas.Enabled = false;
        }
    }

    protected void ShowMRec() => AdsManager.Required.ShowMRec(positionMrec);

    public sealed class Setting
    {
        /// <summary>Real seconds. The durations only delay the completion; animations hang on the events.</summary>
        public float introDuration;
        public float outroDuration;
        public Action? onShow;
        public Action? onHide;
    }
}
