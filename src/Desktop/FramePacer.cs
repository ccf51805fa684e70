namespace Desktop;

/// <summary>Holds the loop to a frame rate by sleeping. What one sleep overshoots, the next one makes up.</summary>
internal sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    private readonly long origin = clock.GetTimestamp();
    private TimeSpan due;
    private TimeSpan lastFrame;

    private TimeSpan Now => clock.GetElapsedTime(origin);

    /// <returns>The seconds since the last frame began.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var spare = due - Now;
        if (spare > TimeSpan.Zero)
            sleep(spare);
        else
            due -= spare; // Time lost to a slow frame is written off, or the following frames would race.

        var previous = lastFrame;
        lastFrame = Now;
        return (float)(lastFrame - previous).TotalSeconds;
    }
}
