/*
 * Reads the clocks of World.Current afresh at each call, so values follow whichever world is
 * current. Seconds are narrowed from double to float and grow coarser as a run gets longer.
 */
namespace Engine.Timing;

/// <summary>The clocks of the current world.</summary>
public static class Time
{
    /// <summary>
    /// Seconds per physics step: 50 steps make one second of game time.
    /// </summary>
    public const float FixedDeltaTime = 0.02f;

    public static float DeltaTime => Clock.Delta;
    public static float UnscaledDeltaTime => Clock.RealDelta;
    public static float Now => (float)Clock.Now;
    public static float UnscaledNow => (float)Clock.RealNow;
    public static float FixedNow => (float)Clock.FixedNow;
    public static long FrameCount => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static DateTime UtcNow => World.Current.Options.WallClock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => World.Current.Options.WallClock.GetLocalNow().DateTime;

    private static Clock Clock => World.Current.Clock;
}
