/*
 * Turns the shared countdown variables into label texts. It listens only while enabled, and each
 * change rewrites the label that belongs to it.
 */
namespace MiniGame.NightSurvival;

/// <summary>Shows the two countdowns.</summary>
public sealed class UIPlayNightSurvival : Component
{
    public required SOFloatVariable sharedWaitingCountdown;
    public required SOFloatVariable sharedNightCountdown;

    /// <summary>Its parent is hidden when the wait is over.</summary>
    public required Label tmpCDWaiting;
    public required Label tmpCDNight;

    protected override void OnEnable()
    {
        sharedWaitingCountdown.Register_OnValueChanged(OnWaitingChanged);
        sharedNightCountdown.Register_OnValueChanged(OnNightChanged);
    }

    protected override void OnDisable()
    {
        sharedWaitingCountdown.Unregister_OnValueChanged(OnWaitingChanged);
        sharedNightCountdown.Unregister_OnValueChanged(OnNightChanged);
    }

    /// <summary>
    /// Rounding up keeps a started second on show: 0.4 reads 1, and 0 appears only when no time is
    /// left.
    /// </summary>
    private static int WholeSeconds(float remain) => (int)MathF.Ceiling(remain);

    private void OnWaitingChanged(float remain)
    {
        tmpCDWaiting.Text = $"Game start in {WholeSeconds(remain)} second";
        // Tests for zero or less, because a fractional duration steps past zero.
        if (remain <= 0)
            tmpCDWaiting.Node.Parent!.SetActive(false);
    }

    private void OnNightChanged(float remain) => tmpCDNight.Text = remain <= 0 ? "Finish!!" : $"{WholeSeconds(remain)}";
}
