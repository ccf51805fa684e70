namespace Engine.Audio;

/// <summary>Turns a pile-up of sounds down instead of letting it clip, and leaves quieter stretches untouched.</summary>
internal sealed class Limiter
{
    /// <summary>One decibel below full scale, which leaves room for the overshoot of a device's resampling.</summary>
    private const float Ceiling = 0.89f;
    private const float Threshold = 0.78f;
    private const float Headroom = Ceiling - Threshold;
    private const float Attack = 1 / (0.001f * AudioClip.SampleRate);
    private const float Decay = 1 - 1 / (0.25f * AudioClip.SampleRate);

    private float peak = Threshold;
    private float gain = 1;

    public void Process(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i += AudioClip.Channels)
        {
            float level = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            peak = MathF.Max(level, MathF.Max(peak * Decay, Threshold));
            gain += (Threshold / peak - gain) * Attack;
            samples[i] = Round(samples[i] * gain);
            samples[i + 1] = Round(samples[i + 1] * gain);
        }
    }

    /// <summary>Catches what gets through before the gain has come down.</summary>
    private static float Round(float sample)
    {
        float excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
