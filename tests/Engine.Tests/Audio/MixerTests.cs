/*
 * Checks the mixer by rendering its output into arrays, in place of a sound device. The clip
 * `steady` holds one constant level, so a gap, a click, a doubled sound or a wrong volume shows in
 * the sample values themselves. Render asks for a stretch of sound, and SecondsHeard measures how
 * much of it was audible. The constructor declares an output present; the test of a missing device
 * takes that back.
 */
namespace Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly TestWorld world = new();
    private readonly AudioMixer mixer;
    /// <summary>
    /// Prepared beforehand, so that tests hear it from the first sample and don't wait for
    /// synthesis.
    /// </summary>
    private readonly AudioClip steady = Prepared(1, samples => Array.Fill(samples, Level));

    public MixerTests()
    {
        mixer = world.World.Audio;
        mixer.HasOutput = true;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void WithoutADeviceNothingIsSynthesisedAndPlaybackFollowsTheWorld()
    {
        mixer.HasOutput = false;
        // At pitch 2 the one-second clip lasts 0.5 seconds. It has run for 0.4 when the pause
        // begins, and the last 0.2 take it past its end; the paused second must not count.
        var source = world.Add(new AudioSource { Clip = new AudioClip("Unheard", 1, _ => { }), Pitch = 2 });
        source.Play();
        world.Run(0.4f);
        world.World.SetPaused(this, true);
        world.Run(1);
        Assert.True(source.IsPlaying);
        world.World.SetPaused(this, false);
        world.Run(0.2f);
        Assert.False(source.IsPlaying);
        // Still not ready, which shows that its samples were never made.
        Assert.False(source.Clip!.IsReady);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.8f)]
    [InlineData(2f)]
    public void PitchSetsHowLongASoundLasts(float pitch)
    {
        world.Add(new AudioSource { Pitch = pitch }).PlayOneShot(steady);
        // Pitch 0.8 gives the longest sound, 1.25 seconds, so two seconds hold each case whole.
        Assert.Equal(1 / pitch, SecondsHeard(Render(2)), 0.001f);
    }

    [Theory]
    [InlineData("freeze", 1f)]
    [InlineData("pause", 1f)]
    [InlineData("stop", 0.3f)]
    public void AnInterruptionIsSilentAndMakesNoClick(string kind, float secondsInAll)
    {
        var source = world.Add(new AudioSource());
        source.PlayOneShot(steady);
        float[] before = Render(0.3f);
        if (kind == "stop")
            source.Stop();
        source.Pitch = kind == "freeze" ? 0 : 1;
        world.World.SetPaused(this, kind == "pause");
        float[] during = Render(2);
        source.Pitch = 1;
        world.World.SetPaused(this, false);
        float[] resumed = Render(0.3f);

        float[] heard = [.. before, .. during, .. resumed];
        // Leaves room for a fade of up to 10 milliseconds.
        Assert.InRange(SecondsHeard(during), 0, 0.01f);
        // The largest step between neighbouring samples. A hard cut from 0.5 to silence would give
        // 0.5.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
        // One more second catches the rest of the sound. After a freeze or pause all of it is
        // heard, 0.3 before and 0.7 after; after a stop only the first 0.3.
        Assert.Equal(secondsInAll, SecondsHeard([.. heard, .. Render(1)]), 0.02f);
    }

    [Fact]
    public void ARepitchedLoopHasNoSeamAndARestartDoesNotDoubleIt()
    {
        var source = world.Add(
            new AudioSource
            {
                Clip = steady,
                Loop = true,
                Pitch = 1.37f,
            }
        );
        source.Play();
        Render(0.1f);
        source.Play();
        Render(0.1f);
        // At this pitch a round takes about 0.73 seconds, so the stretch crosses the seam more
        // than once. A doubled loop would give 1 instead of 0.5.
        Assert.All(Render(2), sample => Assert.Equal(Level, sample, 0.001f));
    }

    /// <summary>
    /// -20 dB is a tenth of the amplitude, and -80 dB leaves 0.00005, within the tolerance of 0.
    /// The last row shows that the Music level does not touch this source.
    /// </summary>
    [Theory]
    [InlineData("SFX", -20, Level / 10)]
    [InlineData("SFX", -80, 0)]
    [InlineData("Music", -80, Level)]
    public void AGroupsLevelHoldsFromTheFirstSample(string parameter, float decibels, float expected)
    {
        mixer.SetFloat(parameter, decibels);
        world.Add(new AudioSource()).PlayOneShot(steady);
        Assert.Equal(expected, Render(0.1f)[0], 0.0001f);
    }

    [Fact]
    public void APileOfSoundsDoesNotClip()
    {
        var source = world.Add(new AudioSource());
        for (int i = 0; i < 100; i++)
            source.PlayOneShot(steady);
        // Added up plainly, the sounds would reach 50. The peak must stay below 1, yet be no
        // quieter than a single sound.
        Assert.InRange(Render(0.5f).Max(), Level, 0.99f);
    }

    [Fact]
    public void ASoundWaitsForItsSamplesWithoutHoldingUpTheFrameOrTheDevice()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new AudioClip(
            "Slow",
            0.5f,
            samples =>
            {
                mayFinish.Wait();
                Array.Fill(samples, Level);
            }
        );
        try
        {
            world.Add(new AudioSource()).PlayOneShot(slow);
            // The clip can't finish yet, so a Render that waited for it would hang here.
            Assert.Equal(0, SecondsHeard(Render(1)));
        }
        finally
        {
            // Runs even when the assertion fails, or the synthesis would stay blocked.
            mayFinish.Set();
        }
        slow.Prepare();
        // The whole sound is heard, so it waited at its beginning and did not run on in silence.
        Assert.Equal(0.5f, SecondsHeard(Render(1)), 0.001f);
    }

    private static AudioClip Prepared(float seconds, Action<float[]> synthesise)
    {
        var clip = new AudioClip("Test", seconds, synthesise);
        clip.Prepare();
        return clip;
    }

    /// <summary>
    /// Channels are interleaved, so the count is divided by both rate and channels. A sample is
    /// heard above half the level, which cuts a fade in its middle.
    /// </summary>
    private static float SecondsHeard(float[] samples) =>
        samples.Count(sample => sample > Level / 2) / (float)(AudioClip.SampleRate * AudioClip.Channels);

    private float[] Render(float seconds)
    {
        float[] samples = new float[(int)(seconds * AudioClip.SampleRate) * AudioClip.Channels];
        mixer.Render(samples);
        return samples;
    }
}
