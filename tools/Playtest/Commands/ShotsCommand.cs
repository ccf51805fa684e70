/*
 * Photographs the chosen tours one after another in a single shared window. Each tour gets a
 * Session of its own, which is sized and given its Album before Verdict.Of runs the tour, and the
 * verdicts decide the exit code.
 */
using Desktop.Graphics;
using Desktop.Windowing;
using Playtest.Hosting;
using Playtest.Players;

namespace Playtest.Commands;

public static class ShotsCommand
{
    public static int Run(string folder, Arguments arguments)
    {
        int[] size = [.. arguments.Text("--size", "1280x720").Split('x').Select(Arguments.Whole)];
        var tours = arguments.Scripts<ITour>();
        using var window = new GameWindow { FixedQuality = Quality.Best };
        var verdicts = new List<Verdict>();
        int shots = 0;
        foreach (var tour in tours)
        {
            using var session = new Session(Arguments.Whole(arguments.Text("--seed", "1")), window, tour.Files);
            // "1280x720" gives 1280 and 720; a lone "600" is both first and last, so it gives a
            // square.
            session.Resize(size[0], size[^1]);
            session.Album = (folder, tour.Target);
            verdicts.Add(Verdict.Of(session, () => tour.Show(session)));
            shots += session.Shots;
            if (!verdicts[^1].IsClean)
                Console.WriteLine($"{tour.Target}:{verdicts[^1]}");
        }
        return Verdict.Conclude(new { Shots = shots }, verdicts);
    }
}
