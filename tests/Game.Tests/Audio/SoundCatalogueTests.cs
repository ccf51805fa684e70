/*
 * Analyses the samples of the game's generated sounds: level, offset, clicks at the ends, and the
 * pitch of notes in the doll's song. Left turns a clip into numbers from -1 to 1, and Strength
 * measures how much of one frequency they hold.
 */
using Content.Kit.Sound;

namespace Game.Tests.Audio;

public sealed class SoundCatalogueTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicksAtItsEnds() =>
        Assert.All(
            Sounds.AllClips(),
            clip =>
            {
                float[] left = Left(clip);
                Assert.InRange(left.Max(MathF.Abs), 0.05f, 0.85f);
                // An average away from zero would be a constant offset, which clicks at start and
                // stop.
                Assert.InRange(left.Average(), -0.001f, 0.001f);

                // An effect ends in silence; a loop's step across the seam is like the steps on either side of it.
                float[] around = [.. left[^64..], .. left[..64]];
                float[] steps = [.. around.Zip(around.Skip(1), (a, b) => MathF.Abs(a - b))];
                // Of the 128 samples, number 63 is the clip's last and 64 its first, so step 63 is
                // the jump across the seam.
                float seam = steps[63];
                Assert.InRange(seam, 0, 0.002f + steps.Where((_, i) => i != 63).Max());
                if (clip != Sounds.TeamRun && !clip.Name.EndsWith("Music"))
                    Assert.InRange(left[^16..].Max(MathF.Abs), 0, 0.001f);
            }
        );

    [Theory]
    [InlineData(0, 440f)]
    [InlineData(2, 659.26f)]
    [InlineData(8, 880f)]
    [InlineData(13, 415.3f)]
    public void TheDollSingsInTune(int step, float hz)
    {
        const int StepFrames = AudioClip.SampleRate / 4;
        float[] note = Left(Sounds.DollSong)[(step * StepFrames)..((step + 1) * StepFrames)];
        // Tries 61 pitches from -150 to +150 cents around the expected one, 5 apart. A semitone is
        // 100 cents, so a note one semitone off would be found and rejected.
        int strongestCents = Enumerable
            .Range(-30, 61)
            .Select(i => i * 5)
            .MaxBy(cents => Strength(note, hz * Math.Pow(2, cents / 1200.0)));
        Assert.InRange(strongestCents, -10, 10);
    }

    /// <summary>
    /// Sums the samples turned by the phase of the given frequency: matching parts add up and
    /// others cancel. Only the magnitude is used, so the note's own phase has no effect.
    /// </summary>
    private static double Strength(float[] samples, double hz) =>
        samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hz * i / AudioClip.SampleRate))
            .Aggregate(Complex.Add)
            .Magnitude;

    /// <summary>
    /// Channels are interleaved, so the first of each group is the left one; dividing by 32768
    /// scales 16-bit samples.
    /// </summary>
    private static float[] Left(AudioClip clip) =>
        [.. clip.Samples.ToArray().Where((_, i) => i % AudioClip.Channels == 0).Select(sample => sample / 32768f)];
}
