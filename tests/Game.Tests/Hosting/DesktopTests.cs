using Content.App;
using Desktop;
using Desktop.Graphics;

namespace Game.Tests.Hosting;

public class DesktopTests
{
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--help")]
    [InlineData("--help", "--fast")]
    public void AMistakenCommandLineIsRefused(params string[] args) =>
        Assert.False(CommandLine.TryParse(args, out _, out _));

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
        var pacer = new FramePacer(clock, span => clock.Elapsed += span + TimeSpan.FromMilliseconds(2));
        for (int i = 0; i < 60; i++)
        {
            clock.Elapsed += TimeSpan.FromMilliseconds(5);
            pacer.WaitForFrame(60);
        }
        Assert.InRange(clock.Elapsed.TotalSeconds, 1, 1.003);

        clock.Elapsed += TimeSpan.FromSeconds(3);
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
                governor.Record(TimeSpan.FromMilliseconds(filteredMs(frame) * scale * (isMultisampled ? 1.7 : 1)));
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
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }

    [Fact]
    public void EverySceneBuildsInTheWarmUpAndWhatFailsThereIsLoggedAndStopsNothing()
    {
        using var test = new TestWorld();
        var sound = new AudioClip("Sound", 0.1f, _ => { });
        var warmUp = new WarmUp(
            [new("Broken", _ => throw new InvalidOperationException("scene")), .. SceneList.All],
            [new("Broken", 0.1f, _ => throw new InvalidOperationException("clip")), sound]
        );
        Assert.True(SpinWait.SpinUntil(() => warmUp.IsDone, TimeSpan.FromMinutes(2)));
        warmUp.LogFailures();

        Assert.Equal(["clip", "scene"], test.Log.Errors.Select(entry => entry.Message).Order());
        Assert.True(sound.IsReady);
    }
}
