namespace Desktop.Graphics;

/// <param name="IsMultisampled">Otherwise edges are smoothed by a filter, which is cheaper and less exact.</param>
/// <param name="Scale">The resolution of the 3D view against the window's. Overlays always have the full one.</param>
public readonly record struct Quality(bool IsMultisampled, float Scale)
{
    public static Quality Best => new(IsMultisampled: true, Scale: 1);
}

/// <summary>Trades the picture's polish for its frame rate where drawing is slow, and trades back when it can.</summary>
/// <param name="isSoftware">A software driver starts without multisampling, which it can seldom afford.</param>
internal sealed class QualityGovernor(bool isSoftware = false)
{
    /// <summary>The median of this many frames decides, so that a hitch such as a scene's first frame does not.</summary>
    private const int FramesJudged = 15;

    /// <summary>A better level is tried only after this many verdicts in a row in its favour.</summary>
    private const int VerdictsToRise = 6;

    /// <summary>Each level is left for a cheaper one above its first time, and for a better one below its second.</summary>
    private static readonly (Quality Quality, double SlowMs, double FastMs)[] Levels =
    [
        (Quality.Best, 27, 0),
        (new(false, 1), 45, 15),
        (new(false, 0.75f), 60, 31),
        (new(false, 0.5f), double.MaxValue, 40),
    ];

    private readonly List<double> times = new(FramesJudged);
    private int level = isSoftware ? 1 : 0;
    private int fastVerdicts;

    public Quality Quality => Levels[level].Quality;

    public void Record(TimeSpan drawing)
    {
        times.Add(drawing.TotalMilliseconds);
        if (times.Count < FramesJudged)
            return;
        times.Sort();
        double median = times[FramesJudged / 2];
        times.Clear();

        fastVerdicts = median < Levels[level].FastMs ? fastVerdicts + 1 : 0;
        if (median > Levels[level].SlowMs)
            level++;
        else if (fastVerdicts == VerdictsToRise)
            (level, fastVerdicts) = (level - 1, 0);
    }
}
