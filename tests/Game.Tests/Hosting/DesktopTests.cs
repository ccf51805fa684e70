/*
 * Tests parts of the desktop host without opening a window: the command line, the filter for
 * echoed clicks, the frame pacer, the quality governor and the warm-up. Where timing matters
 * outside the warm-up, the test makes it up, as event times in text, a clock moved by hand or a
 * cost per frame, so those results don't depend on the speed of the machine.
 */
using Content.App;
using Desktop;
using Desktop.Graphics;

namespace Game.Tests.Hosting;

public class DesktopTests
{
    /// <summary>
    /// --data-dir is refused without a value, with an empty one or with another option in its
    /// place; --help does not excuse the option after it.
    /// </summary>
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--help")]
    [InlineData("--help", "--fast")]
    public void AMistakenCommandLineIsRefused(params string[] args) =>
        Assert.False(CommandLine.TryParse(args, out _, out _));

    /// <summary>
    /// Times are in milliseconds. In the first case the second press comes 0.2 after the release at
    /// the same spot, so it is dropped together with its own release; 100 later, or at another
    /// spot, it counts.
    /// </summary>
    [Theory]
    [InlineData("down 0 at 5, up 0.05 at 5, down 0.25 at 5, up 0.3 at 5", "down, up")]
    [InlineData("down 0 at 5, up 80 at 5, down 180 at 5, up 260 at 5", "down, up, down, up")]
    [InlineData("down 0 at 5, up 0.05 at 5, down 0.25 at 9, up 0.3 at 9", "down, up, down, up")]
    [InlineData(
        "down 0 at 5, up 0.05 at 5, down 0.25 at 5, up 0.3 at 5, down 90 at 5, up 95 at 5",
        "down, up, down, up"
    )]
    public void AClickEchoedAtOnceAtTheSameSpotIsDropped(string events, string taken)
    {
        var filter = new Desktop.Windowing.EchoFilter();
        var kept = events
            .Split(", ")
            .Select(e => e.Split(' '))
            .Where(e =>
            {
                ulong nanoseconds = (ulong)(double.Parse(e[1]) * 1e6) + 1_000_000_000;
                var where = new Vector2(float.Parse(e[3]));
                return e[0] == "down" ? filter.TakesPress(nanoseconds, where) : filter.TakesRelease(nanoseconds, where);
            })
            .Select(e => e[0]);
        Assert.Equal(taken, string.Join(", ", kept));
    }

    [Fact]
    public void ARelativeDataFolderIsFixedAtTheStart()
    {
        Assert.True(CommandLine.TryParse(["--data-dir", "saves"], out var parsed, out _));
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), parsed.DataFolder);
    }

    [Fact]
    public void ThePacerKeepsItsRateDespiteOversleepingAndDoesNotRaceAfterAStall()
    {
        var clock = new SteppedClock();
        // Each sleep runs 2 ms too long. Added up over 60 frames that would be 120 ms, but the
        // total may be at most 3 ms over.
        var pacer = new FramePacer(clock, span => clock.Elapsed += span + TimeSpan.FromMilliseconds(2));
        for (int i = 0; i < 60; i++)
        {
            clock.Elapsed += TimeSpan.FromMilliseconds(5);
            pacer.WaitForFrame(60);
        }
        Assert.InRange(clock.Elapsed.TotalSeconds, 1, 1.003);

        clock.Elapsed += TimeSpan.FromSeconds(3);
        // A stall is reported as one long frame, and the next has normal length instead of rushing
        // to catch up.
        Assert.Equal(3, pacer.WaitForFrame(60), 0.001);
        Assert.InRange(pacer.WaitForFrame(60), 0.016, 0.019);
    }

    [Fact]
    public void QualityIgnoresHitchesSettlesUnderLoadAndReturnsAfterwards()
    {
        var governor = new QualityGovernor();
        HashSet<Quality> Draw(Func<int, double> filteredMs)
        {
            HashSet<Quality> used = [];
            for (int frame = 0; frame < 1000; frame++)
            {
                var (isMultisampled, scale) = governor.Quality;
                // Cost follows quality: a 20 ms frame takes 34 ms with multisampling and 20 ms
                // without, which is where the governor settles.
                governor.Record(TimeSpan.FromMilliseconds(filteredMs(frame) * scale * (isMultisampled ? 1.7 : 1)));
                // The first 500 frames are left for settling; a single value in the set afterwards
                // means no wavering.
                if (frame >= 500)
                    used.Add(governor.Quality);
            }
            return used;
        }

        Assert.Equal([Quality.Best], Draw(frame => frame % 10 == 0 ? 400 : 5));
        Assert.Equal([new Quality(IsMultisampled: false, Scale: 1)], Draw(_ => 20));
        Assert.Equal([new Quality(IsMultisampled: false, Scale: 0.5f)], Draw(_ => 90));
        Assert.Equal([Quality.Best], Draw(_ => 5));
    }

    private sealed class SteppedClock : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }
        /// <summary>
        /// Makes one timestamp unit equal one TimeSpan tick, so Elapsed.Ticks needs no conversion.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }

    [Fact]
    public void EverySceneBuildsInTheWarmUpAndWhatFailsThereIsLoggedAndStopsNothing()
    {
        using var test = new TestWorld();
        var sound = new AudioClip("Sound", 0.1f, _ => { });
        // The broken entries come first, so the rest has to be built after a failure.
        var warmUp = new WarmUp(
            [new("Broken", _ => throw new InvalidOperationException("scene")), .. SceneList.All],
            [new("Broken", 0.1f, _ => throw new InvalidOperationException("clip")), sound]
        );
        Assert.True(SpinWait.SpinUntil(() => warmUp.IsDone, TimeSpan.FromMinutes(2)));
        warmUp.LogFailures();

        // Just these two errors also means that the scenes in SceneList were built without one.
        Assert.Equal(["clip", "scene"], test.Log.Errors.Select(entry => entry.Message).Order());
        Assert.True(sound.IsReady);
    }
}
