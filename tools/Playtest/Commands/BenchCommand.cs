/*
 * Measures how fast the benchmark scenes simulate and, with --window, how fast they draw. Each
 * scene is visited in a new session up to three times: to warm up, to time the simulation and to
 * time drawing. Visit plays the scene and hands the cost of each frame in its busiest stretch to a
 * callback, from which the timing methods fill the scene's row. The rows and the verdicts of all
 * visits decide the result.
 */
using System.Diagnostics;
using Content.Kit.Modelling;
using Desktop.Graphics;
using Desktop.Windowing;
using Playtest.Galleries;
using Playtest.Hosting;
using Playtest.Players;

namespace Playtest.Commands;

public static class BenchCommand
{
    /// <summary>Of the busiest stretch, every so many frames are drawn.</summary>
    private const int DrawEvery = 5;

    /// <summary>What the window settles on under a software driver.</summary>
    private static Quality Measured => Quality.Best with { IsMultisampled = false };

    public static int Run(Arguments arguments)
    {
        using var window = arguments.Has("--window") ? new GameWindow() : null;
        var verdicts = new List<Verdict>();
        var rows = new List<Dictionary<string, object>>();
        foreach (var scene in arguments.Scripts<IBenchmark>())
        {
            // The costs of this visit are dropped, so that compiling and first-time loading do not
            // count in the timed ones. Its verdict still does.
            verdicts.Add(Visit(scene, window: null, _ => { }));
            var row = new Dictionary<string, object> { ["scene"] = scene.Target };
            verdicts.Add(TimeSimulation(scene, row));
            if (window is not null)
                verdicts.Add(TimeDrawing(scene, window, row));
            rows.Add(row);
            Console.WriteLine(string.Join(", ", row.Select(figure => $"{figure.Key} {figure.Value}")) + verdicts[^1]);
        }
        return Verdict.Conclude(rows, verdicts);
    }

    private static Verdict TimeSimulation(IBenchmark scene, Dictionary<string, object> row)
    {
        // Room is reserved up front because growing the list would add to the CPU time measured
        // below.
        var frames = new List<FrameCost>(capacity: 10_000);
        var (first, last) = (TimeSpan.Zero, TimeSpan.Zero);
        var verdict = Visit(
            scene,
            window: null,
            cost =>
            {
                // Taken at the end of a frame, so the first reading leaves out the first frame's
                // own cost.
                last = Environment.CpuUsage.TotalTime;
                if (frames.Count == 0)
                    first = last;
                frames.Add(cost);
            }
        );
        // One reading spans no time, and the division below needs a span.
        if (frames.Count < 2)
            return verdict with { Stuck = "The busiest stretch never came." };

        // 601 readings enclose 600 frames. If those make 10 seconds of play and took 0.5 seconds
        // of CPU, the speedup is 20.
        row["speedup"] = Math.Round((frames.Count - 1) * ManualHost.Frame / (last - first).TotalSeconds, 1);
        // The index rounds down and stays below the count: of 600 sorted frames it picks index
        // 594, which leaves five slower ones.
        row["p99Ms"] = Math.Round(
            frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Count * 99 / 100),
            2
        );
        row["bytesPerFrame"] = Math.Round(frames.Average(frame => frame.Bytes));
        return verdict;
    }

    private static Verdict TimeDrawing(IBenchmark scene, GameWindow window, Dictionary<string, object> row)
    {
        // Held fixed so that the pictures of all scenes are drawn at the same quality and can be
        // compared.
        window.FixedQuality = Measured;
        var milliseconds = new List<double>();
        int frame = 0;
        int drawCalls = 0;
        var verdict = Visit(
            scene,
            window,
            cost =>
            {
                // The first picture uploads the scene's meshes and paints its textures.
                if (frame == 0)
                    window.Draw(World.Current);
                // Frames 0, 5, 10 and so on are timed. Frame 0 is drawn twice, and its first
                // picture is not counted.
                if (frame++ % DrawEvery != 0)
                    return;
                // A sample is the simulation cost of this frame plus one picture, as a player's
                // frame would need both.
                milliseconds.Add(cost.Milliseconds + TimeOnePicture(window));
                drawCalls = Math.Max(drawCalls, window.DrawCalls);
            }
        );
        // Without samples the mean is the largest double, so fps rounds to 0 where an average of
        // nothing would throw.
        double mean = milliseconds.DefaultIfEmpty(double.MaxValue).Average();
        row["fps"] = Math.Round(1000 / mean, 1);
        row["drawCalls"] = drawCalls;
        // A mean of 12 ms against 4 ms for the empty scene gives 3. The scene's figure includes
        // simulation, the empty one drawing alone.
        row["vsEmpty"] = Math.Round(mean / TimeEmptyFrame(window), 1);
        return verdict;
    }

    /// <summary>Plays a scene and reports what each frame of its busiest stretch cost.</summary>
    private static Verdict Visit(IBenchmark scene, GameWindow? window, Action<FrameCost> onBusyFrame)
    {
        using var session = new Session(seed: 1, window, scene.Files);
        return Verdict.Of(
            session,
            () =>
            {
                scene.Enter(session);
                // The stretch is counted from the moment the scene has been entered, so the time
                // spent getting there does not shift it.
                var busiest = new RangeFloat(session.Seconds + scene.Busiest.From, session.Seconds + scene.Busiest.To);
                var (start, allocated) = (0L, 0L);
                // The clock is read last here and first when the step ends, which keeps the
                // reading of the allocation counter out of the measured time.
                session.Stepping += () =>
                    (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                session.Stepped += () =>
                {
                    if (busiest.Contains(session.Seconds))
                        onBusyFrame(
                            new(
                                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                                GC.GetAllocatedBytesForCurrentThread() - allocated
                            )
                        );
                };
                scene.KeepBusy(session);
            }
        );
    }

    private static double TimeEmptyFrame(GameWindow window)
    {
        const int frames = 60;
        using var studio = new Studio(window, folder: "");
        studio.Open(scene => scene.Add("Ground").With(MeshBuilder.Build(m => m.Floor(1000, 1000))));
        window.FixedQuality = Measured;
        // An uncounted first picture, so that uploading the floor does not slow the average of the
        // 60 that follow.
        window.Draw(studio.World);
        return Enumerable.Range(0, frames).Average(_ => TimeOnePicture(window));
    }

    /// <summary>
    /// Draws whichever world is current, so the caller must keep the one it wants measured alive
    /// and current.
    /// </summary>
    private static double TimeOnePicture(GameWindow window)
    {
        long start = Stopwatch.GetTimestamp();
        window.Draw(World.Current);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private readonly record struct FrameCost(double Milliseconds, long Bytes);
}
