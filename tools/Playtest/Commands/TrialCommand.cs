/*
 * Runs the trial named as the target, prints its figures as JSON and returns 0 if it passed, or 1
 * if not.
 */
using Playtest.Trials;

namespace Playtest.Commands;

/// <param name="Passed">Says nothing of timings, which are only reported.</param>
public sealed record TrialResult(object Figures, bool Passed);

public static class TrialCommand
{
    public static int Run(Arguments arguments)
    {
        // Without --count, kills gets 200 and switches 100; crowd never reads the option.
        int Count(int usual) => Arguments.Whole(arguments.Text("--count", $"{usual}"));
        var result = arguments.Target switch
        {
            "kills" => KillTrial.Run(Count(200)),
            "switches" => SwitchTrial.Run(Count(100)),
            "crowd" => CrowdTrial.Run(),
            _ => throw new UsageException("The trials are kills, switches and crowd."),
        };
        Verdict.Print(result.Figures);
        return result.Passed ? 0 : 1;
    }
}
