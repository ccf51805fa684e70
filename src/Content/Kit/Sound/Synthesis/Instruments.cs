/*
 * Synthesises the pitched notes and voices as arrays of mono samples. Mixdown.Play calls an
 * instrument with a pitch and a held length and adds the result at the note's start; the array may
 * outlast the note, so neighbours overlap. Plucked and struck notes are sums of partials that die
 * away by themselves, while Flute, Organ and Pad shape a steady tone from Blown. Blown leaves its
 * ends unfaded, so its callers must fade them or the note would click.
 */
namespace Content.Kit.Sound;

/// <summary>Makes one note, held for <paramref name="seconds"/>; it may ring on after that.</summary>
internal delegate float[] Instrument(float hz, float seconds);

/// <summary>The festival's band.</summary>
internal static class Instruments
{
    /// <summary>
    /// Vibrato counts time from the note's own start: notes under 0.12 s have no shake, and the
    /// full depth comes at 0.45 s.
    /// </summary>
    private const float VibratoHz = 5.2f;

    /// <summary>A zither: bright at the pluck, mellow as the upper partials die.</summary>
    public static float[] Pluck(float hz, float seconds)
    {
        // The pluck's place along the string sets the partials' strengths: one with a still point
        // there is barely excited. For n = 6 the sine is about -0.06, so that partial almost
        // vanishes.
        const float PluckedAt = 0.17f;
        const float Damping = 0.3f;
        // Higher strings die sooner: 0.55 at 330 Hz, half that at 1320 Hz.
        float decay = 0.55f * MathF.Sqrt(330 / hz);
        float[] wave = Wave.Silence(seconds + Damping + 0.1f);
        for (int n = 1; n <= 14; n++)
        {
            float level = MathF.Sin(n * MathF.PI * PluckedAt) / MathF.Pow(n, 1.35f);
            // Stiffness sharpens the upper partials, by about 0.8 % at n = 14. The divisor is 1
            // for the first partial and 5.55 for the fourteenth, which therefore fades fastest.
            wave.Ring(hz * n * (1 + 0.00004f * n * n), n % 2 == 0 ? -level : level, decay / (0.65f + 0.35f * n));
        }
        // Normalising comes before the noise, so the click of the pluck keeps the same share at
        // any pitch.
        return wave.Normalised().Plus(Wave.Noise(0.015f, 2600, 1800), 0.1f).Faded(0.0015f, Damping);
    }

    /// <summary>
    /// Harmonic n decays in 0.75 / n, so the sixth lasts only 0.125 and the tone darkens as it
    /// rings.
    /// </summary>
    public static float[] Bass(float hz, float seconds)
    {
        const float Damping = 0.09f;
        float[] wave = Wave.Silence(seconds + Damping);
        // The upper partials carry the note on small speakers.
        ReadOnlySpan<float> levels = [1, 0.62f, 0.34f, 0.17f, 0.09f, 0.04f];
        for (int n = 1; n <= levels.Length; n++)
            wave.Ring(hz * n, levels[n - 1], 0.75f / n);
        return wave.Normalised().Faded(0.006f, Damping);
    }

    /// <summary>
    /// The held length is ignored: the bar's ring depends on pitch alone, 0.2 at 440 Hz and 0.1 at
    /// 1760 Hz.
    /// </summary>
    public static float[] Marimba(float hz, float seconds) =>
        Wave.Struck(hz, 0.2f * MathF.Sqrt(440 / hz), new(1, 0.85f, 1), new(4, 0.25f, 0.25f), new(9.9f, 0.07f, 0.08f));

    public static float[] MusicBox(float hz, float seconds) =>
        Wave.Struck(hz, 0.33f, new(1, 0.8f, 1), new(2, 0.14f, 0.6f), new(3, 0.06f, 0.4f), new(6.27f, 0.1f, 0.1f));

    /// <summary>
    /// The partials at 1 and 1.003 beat slowly against each other, three times a second at 1000 Hz.
    /// A longer note also decays more slowly.
    /// </summary>
    public static float[] Bell(float hz, float seconds) =>
        Wave.Struck(
            hz,
            0.3f + seconds * 0.4f,
            new(1, 0.55f, 1),
            new(1.003f, 0.18f, 0.9f),
            new(2, 0.18f, 0.55f),
            new(2.76f, 0.14f, 0.3f),
            new(5.4f, 0.08f, 0.12f)
        );

    public static float[] Flute(float hz, float seconds)
    {
        float[] wave = Blown(hz, seconds + 0.07f, vibrato: 0.005f, [0.72f, 0.2f, 0.1f, 0.03f, 0.012f]);
        var random = new RandomStream((int)hz);
        // BandPass is a struct that changes its own state, so it must stay an ordinary local, kept
        // for the whole note.
        var breath = new BandPass();
        for (int i = 0; i < wave.Length; i++)
            wave[i] += breath.Next(random.Range(-1f, 1f), hz * 2, 2.5f) * 0.13f;
        return wave.Plus(Wave.Noise(0.07f, hz * 3, hz * 2, 2), 0.2f).Faded(0.035f, 0.1f);
    }

    /// <summary>A fairground organ: two ranks of pipes, a little out of tune with each other.</summary>
    public static float[] Organ(float hz, float seconds)
    {
        // Notes longer than about 0.27 s end early, which leaves a gap between repeated chords: 1
        // s becomes 0.89 s.
        float length = seconds * 0.85f + 0.04f;
        return Blown(hz * 0.999f, length, vibrato: 0.002f, [0.45f, 0.12f, 0.2f, 0.05f, 0.08f, 0.02f, 0.025f])
            .Plus(Blown(hz * 2.004f, length, vibrato: 0, [0.2f, 0.04f, 0.03f]), 1)
            .Faded(0.014f, 0.05f);
    }

    /// <summary>A slow, soft swell to lie under other things.</summary>
    public static float[] Pad(float hz, float seconds)
    {
        // The extra length lets a chord fade out while the next one swells in.
        const float Overlap = 0.7f;
        return Blown(hz * 0.9985f, seconds + Overlap, vibrato: 0, [0.55f, 0.2f, 0.1f, 0.04f])
            .Plus(Blown(hz * 1.0015f, seconds + Overlap, vibrato: 0.002f, [0.25f, 0.12f, 0.05f]), 1)
            .Faded(Overlap, Overlap * 1.3f);
    }

    /// <summary>A small voice singing "la".</summary>
    public static float[] Sung(float hz, float seconds) => Voice(seconds + 0.04f, hz, hz, 1050).Faded(0.03f, 0.07f);

    /// <summary>A cartoon voice. <paramref name="mouthHz"/> is its vowel: about 500 for "oo", 1000 for "ah".</summary>
    public static float[] Voice(float seconds, float fromHz, float toHz, float mouthHz)
    {
        const float OpeningSeconds = 0.06f;
        float[] wave = Wave.Silence(seconds);
        double phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float time = (float)i / Wave.Rate;
            float hz = Wave.Between(fromHz, toHz, time / seconds) * Vibrato(time, 0.012f);
            float mouth = mouthHz * Mathf.SmoothStep(0.45f, 1, time / OpeningSeconds);
            // The pitch moves, so the phase is summed sample by sample. Wrapping it keeps it
            // precise, and causes no jump because the partials are whole multiples.
            phase = (phase + Math.Tau * hz / Wave.Rate) % Math.Tau;
            for (int n = 1; n <= 10; n++)
            {
                float partial = hz * n;
                float throat = Formant(partial, mouth) + 0.6f * Formant(partial, mouth * 1.6f);
                // The 0.25 / n term keeps partials audible away from the resonances; 3100 Hz stays
                // fixed whatever the vowel.
                float level = 0.25f / n + throat + 0.3f * Formant(partial, 3100);
                wave[i] += MathF.Sin((float)phase * n) * level / n;
            }
        }
        return wave.Normalised().Faded(0.012f, seconds * 0.3f);
    }

    /// <summary>
    /// A resonance curve: 1 at the centre, a half at 220 Hz away, a fifth at 440 Hz.
    /// </summary>
    private static float Formant(float hz, float centre)
    {
        float distance = (hz - centre) / 220;
        return 1 / (1 + distance * distance);
    }

    /// <summary>Players let a note settle before they start to shake it.</summary>
    private static float Vibrato(float time, float depth) =>
        1 + depth * Mathf.InverseLerp(0.12f, 0.45f, time) * MathF.Sin(MathF.Tau * VibratoHz * time);

    /// <summary>
    /// The result is not normalised, so the harmonic levels are absolute and ranks can be added in
    /// the given balance. Harmonics at or above HighestHz are dropped, and the tone sinks evenly by
    /// 30 % over its length.
    /// </summary>
    private static float[] Blown(float hz, float seconds, float vibrato, ReadOnlySpan<float> harmonics)
    {
        float[] wave = Wave.Silence(seconds);
        double phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float time = (float)i / Wave.Rate;
            phase = (phase + Math.Tau * hz * Vibrato(time, vibrato) / Wave.Rate) % Math.Tau;
            float sum = 0;
            for (int n = 1; n <= harmonics.Length && hz * n < Wave.HighestHz; n++)
                sum += harmonics[n - 1] * MathF.Sin((float)phase * n);
            wave[i] = sum * (1 - 0.3f * time / seconds);
        }
        return wave;
    }
}
