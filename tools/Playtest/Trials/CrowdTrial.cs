/*
 * Times the red-light game with its usual bots and with four times as many, and reports both times
 * and their ratio. Each measurement gets a session of its own, and the two sizes take turns. The
 * trial only informs: it passes whatever the ratio is.
 */
using System.Diagnostics;
using Content.App;
using Content.RedLight;
using Playtest.Commands;
using Playtest.Hosting;
using Playtest.Players;

namespace Playtest.Trials;

/// <summary>What four times the red-light bots cost, against the usual number.</summary>
public static class CrowdTrial
{
    private const int Factor = 4;
    private const int Attempts = 4;
    private const float Seconds = 25;

    public static TrialResult Run()
    {
        // The best of several, which leaves out the compiler's first passes and the machine's other work.
        var times = Enumerable
            .Range(0, Attempts)
            .Select(_ => (Usual: Time(RedLightTuning.Bots), Crowded: Time(Factor * RedLightTuning.Bots)))
            .ToList();
        // Each minimum is taken on its own, so the ratio may compare runs from different attempts.
        var (usual, crowded) = (times.Min(time => time.Usual), times.Min(time => time.Crowded));
        return new(
            new
            {
                UsualMs = Math.Round(usual),
                CrowdedMs = Math.Round(crowded),
                Ratio = Math.Round(crowded / usual, 2),
            },
            Passed: true
        );
    }

    private static double Time(int bots)
    {
        // Keeps the name of the usual scene and takes its place in the list, so that OpenGame
        // finds it as before.
        var crowded = new SceneDefinition(RedLightScene.Entry.Name, scene => RedLightScene.Build(scene, bots));
        using var session = new Session(
            scenes: [.. SceneList.All.Select(scene => scene.Name == crowded.Name ? crowded : scene)]
        );
        session.OpenGame(GameId.RedLight);
        // Starts once the game is up, which leaves loading out. The result is real milliseconds
        // for 25 seconds of play.
        long start = Stopwatch.GetTimestamp();
        session.Run(Seconds);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
