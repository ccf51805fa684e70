/*
 * Runs two countdowns in sequence, one step a second. StartWatingPlayGame stores the durations and
 * starts the wait, whose end raises endWatingChannel and starts the clock; the clock's end raises
 * outOfTimeChannel. Both report through timerChangedChannel.
 */
using Game.Core.Audio;

namespace MiniGame.Redlight;

/// <summary>The waiting countdown and then the clock. Each shows 0 for its last second.</summary>
public sealed class GameTimer : Component
{
    public required SOAudio audioTick;
    public required SOAudio audio321;
    public required SOFloatChannel timerChangedChannel;
    public required SOVoidChannel outOfTimeChannel;
    public required SOVoidChannel startWatingChannel;
    public required SOVoidChannel endWatingChannel;

    private float totalTimeRemaining;
    private Routine? crCountdownPlay;
    private float totalTime;
    private float waitingDuration;

    public float TotalTimeRemaining => totalTimeRemaining;

    public void StartWatingPlayGame(float waitingDuration, float totalTime)
    {
        this.waitingDuration = waitingDuration;
        this.totalTime = totalTime;
        StartRoutine(IE_Waiting());
    }

    /// <summary>
    /// Stops only the clock, and with it the outOfTimeChannel signal; during the wait there is no
    /// clock yet, so nothing happens.
    /// </summary>
    public void StopCountdownPlay() => crCountdownPlay?.Stop();

    private IEnumerable<Wait> IE_Waiting()
    {
        totalTimeRemaining = totalTime;
        startWatingChannel.Raise();
        for (float counter = waitingDuration; counter > 0; )
        {
            // Lowered before it is shown: a wait of 3 shows 2, 1 and 0, for one second each.
            counter--;
            audio321.Play();
            timerChangedChannel.Raise(counter);
            yield return Wait.Seconds(1);
        }
        endWatingChannel.Raise();
        crCountdownPlay = StartRoutine(IE_Clock());
    }

    private IEnumerable<Wait> IE_Clock()
    {
        while (totalTimeRemaining > 0)
        {
            totalTimeRemaining--;
            audioTick.Play();
            // A fractional total ends below zero: 2.5 reports 1.5 and 0.5, and the last step stays
            // unreported.
            if (totalTimeRemaining >= 0)
                timerChangedChannel.Raise(totalTimeRemaining);
            yield return Wait.Seconds(1);
        }
        outOfTimeChannel.Raise();
    }
}
