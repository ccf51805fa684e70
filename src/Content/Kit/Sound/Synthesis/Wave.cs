namespace Content.Kit.Sound;

/// <summary>The raw material of every sound: short mono waves that peak at about 1. Times are in seconds.</summary>
internal static class Wave
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Partials above this are left out, since re-pitching would fold them back.</summary>
    public const float HighestHz = 12000;

    /// <summary>Time constants after which a decay is too faint to hear.</summary>
    public const float DecaysToSilence = 6;

    public static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];

    /// <summary>A struck body: partials at ratios of <paramref name="hz"/>, each dying at its own pace.</summary>
    public static float[] Struck(float hz, float decay, params ReadOnlySpan<Partial> partials)
    {
        float[] wave = Silence(decay * DecaysToSilence);
        foreach (var partial in partials)
            wave.Ring(hz * partial.Ratio, partial.Level, decay * partial.Decay);
        return wave.Faded(0.0008f, decay);
    }

    /// <summary>A round tone that slides from one pitch to another as it dies.</summary>
    public static float[] Glide(float seconds, float fromHz, float toHz, float attack = 0.004f)
    {
        float[] wave = Silence(seconds);
        double phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float progress = (float)i / wave.Length;
            phase += Math.Tau * Between(fromHz, toHz, progress) / Rate;
            wave[i] = (float)(Math.Sin(phase) + 0.22 * Math.Sin(2 * phase)) * Square(1 - progress);
        }
        return wave.Faded(attack, 0.005f);
    }

    /// <summary>Noise in a band that slides. It swells over <paramref name="attack"/> and dies over the rest.</summary>
    /// <param name="focus">About 1 for a hiss, 5 and more for a whistle.</param>
    public static float[] Noise(float seconds, float fromHz, float toHz, float focus = 1, float attack = 0.001f)
    {
        float[] wave = Silence(seconds);
        var random = new RandomStream((int)(fromHz * 131 + toHz * 17 + seconds * 9973));
        var band = new BandPass();
        for (int i = 0; i < wave.Length; i++)
        {
            float time = (float)i / Rate;
            float envelope =
                time < attack ? Square(time / attack) : MathF.Pow(1 - (time - attack) / (seconds - attack), 3);
            wave[i] = band.Next(random.Range(-1f, 1f), Between(fromHz, toHz, time / seconds), focus) * envelope;
        }
        return wave.Normalised();
    }

    /// <summary>A pitch part of the way between two others, as the ear judges it.</summary>
    public static float Between(float fromHz, float toHz, float progress) =>
        fromHz * MathF.Pow(toHz / fromHz, progress);

    private static float Square(float value) => value * value;

    extension(float[] wave)
    {
        /// <summary>Adds a dying sine.</summary>
        public void Ring(float hz, float level, float decay)
        {
            if (hz > HighestHz)
                return;
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (decay * Rate)), Math.Tau * hz / Rate);
            var phasor = new Complex(level, 0);
            int audible = Math.Min(wave.Length, (int)(2 * DecaysToSilence * decay * Rate));
            for (int i = 0; i < audible; i++)
            {
                wave[i] += (float)phasor.Imaginary;
                phasor *= turn;
            }
        }

        public float[] Plus(float[] other, float gain)
        {
            for (int i = 0; i < Math.Min(wave.Length, other.Length); i++)
                wave[i] += other[i] * gain;
            return wave;
        }

        public float[] Faded(float attack, float release)
        {
            for (int i = 0; i < wave.Length; i++)
            {
                float fade = MathF.Min(i / (attack * Rate), (wave.Length - 1 - i) / (release * Rate));
                if (fade < 1)
                    wave[i] *= Mathf.SmoothStep(0, 1, fade);
            }
            return wave;
        }

        public float Peak()
        {
            float peak = 0;
            foreach (float sample in wave)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }

        public float[] Scaled(float gain)
        {
            for (int i = 0; i < wave.Length; i++)
                wave[i] *= gain;
            return wave;
        }

        public float[] Normalised() => wave.Scaled(1 / wave.Peak());
    }
}

/// <summary>One way in which a body rings: its pitch and its decay are multiples of the body's own.</summary>
internal readonly record struct Partial(float Ratio, float Level, float Decay);
