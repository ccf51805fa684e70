/*
 * Shows the state of the play as it arrives over four channels. OnEnable registers one handler per
 * channel and OnDisable takes them all off again; the handlers write straight to the labels, the
 * bar and the warning node, and keep no state between calls. Start hides what has no meaning
 * before the first event.
 */
using MLib;

namespace MiniGame.Redlight;

/// <summary>The clock, the light's name, the bar of the green phase and the warning.</summary>
public sealed class UIGameTimer : Component
{
    public required Label tmpTimeRemaining;
    public required Label tmpTimeEnterGame;
    public required Label tmpNameLight;
    public required Node goWarningRedlight;
    public string nameRed = "Red Light";
    public string nameGreen = "Green Light";
    public required Image imgFill;
    public required SOFloatChannel timerChangedChannel;
    public required SOFloatChannel remainingOfColorChannel;
    public required SOBoolChannel changeLightChannel;
    public required SOVoidChannel warningChannel;

    protected override void OnEnable()
    {
        timerChangedChannel.Register(OnTimerChanged);
        remainingOfColorChannel.Register(OnRemainingChanged);
        changeLightChannel.Register(OnChangeLight);
        warningChannel.Register(OnWarning);
    }

    protected override void Start()
    {
        goWarningRedlight.SetActive(false);
        // Stays hidden until the first timer value, when OnTimerChanged fills and shows it.
        tmpTimeRemaining.Deactive();
    }

    protected override void OnDisable()
    {
        timerChangedChannel.Unregister(OnTimerChanged);
        remainingOfColorChannel.Unregister(OnRemainingChanged);
        changeLightChannel.Unregister(OnChangeLight);
        warningChannel.Unregister(OnWarning);
    }

    private void OnTimerChanged(float value)
    {
        tmpTimeRemaining.Text = Helper.FormatTime(value);
        // Rounds up, so 2.1 is shown as 3, and 0 appears only when no time is left.
        tmpTimeEnterGame.Text = $"{(int)MathF.Ceiling(value)}";
        tmpTimeRemaining.Active();
    }

    private void OnChangeLight(bool isRed)
    {
        imgFill.Color = isRed ? Color.Red : Color.Green;
        tmpNameLight.Text = isRed ? nameRed : nameGreen;
        // The bar belongs to green: shares that arrive during red still set its fill, but are not
        // seen.
        imgFill.SetActive(!isRed);
        // Only green takes the warning back, so one raised at the end of green stays visible
        // through red.
        if (!isRed)
            goWarningRedlight.SetActive(false);
    }

    private void OnWarning() => goWarningRedlight.SetActive(true);

    private void OnRemainingChanged(float share) => imgFill.FillAmount = share;
}
