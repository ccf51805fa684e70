namespace Engine.Timing;

/// <summary>Game time, which can be scaled and frozen, and real time, which can't. Both are in seconds.</summary>
public sealed class Clock
{
    /// <summary>A stall (a dragged window, a resume) advances game time by no more than this.</summary>
    private const float LongestFrame = 0.1f;

    private long fixedSteps;

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }

    /// <summary>Game time at the end of the latest physics step.</summary>
    public double FixedNow => fixedSteps * (double)Time.FixedDeltaTime;

    /// <summary>How far the frame lies between the last two physics steps, 0 to 1.</summary>
    public float Interpolation => Mathf.Clamp01((float)(Now - FixedNow) / Time.FixedDeltaTime);

    internal void BeginFrame(float realSeconds, bool isPaused)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = isPaused ? 0 : MathF.Min(realSeconds, LongestFrame) * Scale;
        Now += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (FixedNow + Time.FixedDeltaTime > Now)
            return false;
        fixedSteps++;
        return true;
    }
}
