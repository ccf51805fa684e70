namespace Content.Kit.UI;

/// <summary>Reveals a clock when its countdown begins, and makes it red and jumpy over the last seconds.</summary>
internal sealed class TimerLook : Component
{
    private const float UrgentSeconds = 5;

    public required SOFloatChannel timerChanged;
    public required Label label;
    public required CanvasGroup group;

    private Tween? pop;

    protected override void OnEnable() => timerChanged.Register(Show);

    protected override void OnDisable() => timerChanged.Unregister(Show);

    private void Show(float seconds)
    {
        bool isUrgent = seconds <= UrgentSeconds;
        label.Color = isUrgent ? Tone.Red.Light : Color.White;
        if (isUrgent || group.Alpha == 0)
        {
            pop?.Kill();
            pop = this.Pop(Node, from: 1.2f);
        }
        group.Alpha = 1;
    }
}
