/*
 * Plays one target's script once per seed at the chosen skill and prints how each run ended. Run
 * checks the arguments, sends the seeds through Play in parallel, and prints the runs in seed
 * order before Verdict.Conclude writes the totals. The exit code follows the verdicts alone, so a
 * lost game without errors still gives 0.
 */
using Playtest.Hosting;
using Playtest.Players;

namespace Playtest.Commands;

public static class PlayCommand
{
    public static int Run(Arguments arguments)
    {
        if (
            arguments.Target is null
            || !Enum.TryParse(arguments.Text("--player", "good"), ignoreCase: true, out Skill skill)
        )
            throw new UsageException("Name a target, and a player that is good or idle.");
        // Single throws unless exactly one script matches the target.
        var script = arguments.Scripts<IPlayable>().Single();
        var runs = arguments.Seeds.AsParallel().AsOrdered().Select(seed => Play(script, skill, seed)).ToList();

        foreach (var run in runs)
            Console.WriteLine($"seed {run.Seed}: {run.Outcome} after {run.Seconds:F1} s{run.Verdict}");
        return Verdict.Conclude(
            new
            {
                Runs = runs.Count,
                Won = runs.Count(run => run.Outcome == Outcome.Won),
                Lost = runs.Count(run => run.Outcome == Outcome.Lost),
                Stuck = runs.Count(run => run.Verdict.Stuck is not null),
                Errors = runs.Sum(run => run.Verdict.Errors.Count),
            },
            runs.Select(run => run.Verdict)
        );
    }

    public static PlayRun Play(IPlayable script, Skill skill, int seed)
    {
        using var session = new Session(seed, files: script.Files);
        (Outcome? Outcome, float Seconds) result = default;
        // A script that throws never assigns result, which leaves a null outcome and 0 seconds;
        // such a run counts as neither won nor lost.
        var verdict = Verdict.Of(session, () => result = script.Play(session, skill));
        return new PlayRun(seed, result.Outcome, result.Seconds, verdict);
    }
}

public sealed record PlayRun(int Seed, Outcome? Outcome, float Seconds, Verdict Verdict);
