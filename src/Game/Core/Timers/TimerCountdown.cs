using Game.Core.Audio;

namespace Game.Core.Timers;

/// <summary>
/// Counts down on game time. The value is lowered at the start of each interval, so it shows 0 for one interval
/// before the end is raised.
/// </summary>
public sealed class TimerCountdown : Component
{
    public float interval = 1;
    public SOFloatChannel? startChannel;
    public SOVoidChannel? endChannel;
    public SOFloatChannel? timerChangedChannel;
    public bool activeSFX = true;
    public SOAudio? audioTick;

    private Routine? crCountdown;
    private float _curValue;

    /// <summary>The remaining time; a running countdown goes on from an assigned value.</summary>
    public float CurValue
    {
        get => _curValue;
        set
        {
            _curValue = value;
            ChangeTime(value);
        }
    }

    public void StartCountdown(float duration)
    {
        StopCountdown();
        crCountdown = StartRoutine(IE_Countdown(duration));
    }

    public void StopCountdown() => crCountdown?.Stop();

    public void ChangeTime(float time)
    {
        if (timerChangedChannel is null)
            return;
        timerChangedChannel.Raise(time);
        if (time >= 0)
            TrySFX();
    }

    public void TrySFX()
    {
        if (activeSFX)
            audioTick?.Play();
    }

    private IEnumerable<Wait> IE_Countdown(float duration)
    {
        ChangeTime(duration);
        startChannel?.Raise(duration);
        CurValue = duration;
        while (_curValue > 0)
        {
            CurValue -= interval;
            yield return Wait.Seconds(interval);
        }
        ChangeTime(0);
        endChannel?.Raise();
    }
}
