using System.Globalization;
using MLib;

namespace Game.Core.Panels;

/// <summary>Shows a countdown from its first tick on. The label's node is hidden until then, so it must be another.</summary>
public sealed class UITimerCountdown : Component
{
    public FormatType formatType = FormatType.Type2;
    public required SOFloatChannel timerChangedChannel;
    public required Label tmpTime;

    public enum FormatType
    {
        /// <summary>The bare number.</summary>
        Type1 = 0,

        /// <summary>Minutes and seconds.</summary>
        Type2 = 1,
    }

    public void UpdateTextCountdown(float time)
    {
        tmpTime.Active();
        tmpTime.Text =
            formatType == FormatType.Type2 ? Helper.FormatTime(time) : time.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Start() => tmpTime.Deactive();

    protected override void OnEnable() => timerChangedChannel.Register(UpdateTextCountdown);

    protected override void OnDisable() => timerChangedChannel.Unregister(UpdateTextCountdown);
}
