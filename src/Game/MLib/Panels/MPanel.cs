namespace MLib;

/// <summary>A canvas that shows and hides at once; only the callbacks wait for the durations.</summary>
public class MPanel : Component
{
    public Setting setting = new();
    public required Canvas canvas;

    public void Show() => Show(null);

    public void Hide() => Hide(null);

    public virtual void Show(Action? onFinish)
    {
        canvas.Enabled = true;
        this.DelayRealtimeCall(setting.introDuration, onFinish);
    }

    public virtual void Hide(Action? onFinish)
    {
        canvas.Enabled = false;
        this.DelayRealtimeCall(setting.outroDuration, onFinish);
    }

    /// <summary>In real seconds.</summary>
    public sealed class Setting
    {
        public float introDuration;
        public float outroDuration = 0.5f;
    }
}
