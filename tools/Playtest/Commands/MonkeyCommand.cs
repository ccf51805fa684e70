/*
 * Lets a Monkey play one session per seed, in parallel, and reports the seeds that ended badly.
 * Run hands the seeds to Play, which gives each its own Session, and gets the results back in seed
 * order. It then counts the scenes over the finished runs, and Verdict.Conclude prints the totals
 * and turns the verdicts into the exit code.
 */
using Playtest.Hosting;
using Playtest.Players;

namespace Playtest.Commands;

public static class MonkeyCommand
{
    public static int Run(Arguments arguments)
    {
        float seconds = Arguments.Whole(arguments.Text("--minutes", "5")) * 60;
        // ToList finishes every run here, so the later queries read stored results and play
        // nothing again.
        var runs = arguments.Seeds.AsParallel().AsOrdered().Select(seed => Play(seed, seconds)).ToList();

        foreach (var run in runs.Where(run => !run.Verdict.IsClean))
            Console.WriteLine($"seed {run.Seed}:{run.Verdict}");
        // Scenes is a set, so a scene counts once per run however often it was visited.
        var visits = runs.SelectMany(run => run.Scenes).CountBy(scene => scene).OrderBy(visit => visit.Key);
        Console.WriteLine(
            "Runs that reached " + string.Join(", ", visits.Select(visit => $"{visit.Key}: {visit.Value}"))
        );
        return Verdict.Conclude(
            new
            {
                Runs = runs.Count,
                Stuck = runs.Count(run => run.Verdict.Stuck is not null),
                Errors = runs.Sum(run => run.Verdict.Errors.Count),
            },
            runs.Select(run => run.Verdict)
        );
    }

    /// <summary>Every other seed has consent and all ad formats switched on.</summary>
    public static (int Seed, Verdict Verdict, HashSet<string> Scenes) Play(int seed, float gameSeconds)
    {
        using var session = new Session(seed, files: seed % 2 == 0 ? ExampleFiles.EverythingOn : null);
        var monkey = new Monkey(session);
        // The tuple is filled from left to right, so ScenesSeen is read only after the monkey has
        // played.
        return (
            seed,
            Verdict.Of(session, () => monkey.Play(gameSeconds), ServiceFaults.IsCalledFor),
            monkey.ScenesSeen
        );
    }
}
