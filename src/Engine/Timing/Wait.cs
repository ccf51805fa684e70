namespace Engine.Timing;

/// <summary>What a routine yields: the moment at which it goes on. Only a condition can pass within its frame.</summary>
public readonly struct Wait
{
    /// <summary>Sums of frame times fall a hair short of round numbers; that must not cost a frame.</summary>
    private const double Tolerance = 1e-4;

    private readonly Kind kind;
    private readonly long frame;
    private readonly double deadline;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double deadline = 0, Func<bool>? condition = null)
    {
        this.kind = kind;
        this.deadline = deadline;
        this.condition = condition;
        frame = Time.FrameCount;
    }

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
    }

    public static Wait NextFrame => new(Kind.NextFrame);

    /// <summary>After this frame's cameras have moved.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    public static Wait Seconds(float seconds) => new(Kind.GameTime, World.Current.Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, World.Current.Clock.RealNow + seconds);

    /// <summary>Tested at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    internal bool IsAlreadyOver => kind == Kind.Condition && condition!();

    internal bool IsOver(Clock clock, bool atEndOfFrame)
    {
        if (atEndOfFrame || kind == Kind.EndOfFrame)
            return atEndOfFrame && kind == Kind.EndOfFrame;
        return clock.Frame > frame
            && kind switch
            {
                Kind.GameTime => clock.Now + Tolerance >= deadline,
                Kind.RealTime => clock.RealNow + Tolerance >= deadline,
                Kind.Condition => condition!(),
                _ => true,
            };
    }
}
