namespace Content.Kit.Sound;

/// <summary>How loud a clip is made, in decibels below full scale. All balancing is done with these.</summary>
internal static class Loudness
{
    // Effects, by their loudest tenth of a second.
    public const float Faint = -26;
    public const float Soft = -21;
    public const float Clear = -17;
    public const float Loud = -14;

    // Loops, by their average.
    public const float Bed = -29;
    public const float Theme = -23;

    /// <summary>Measures stereo samples roughly as the ear does: deaf to rumble, keen on highs.</summary>
    public static float Of(float[] samples, int windowFrames)
    {
        const float RumbleCut = 0.018f;
        const float PresenceCut = 0.25f;
        const float Presence = 0.7f;
        float[] energies = new float[samples.Length / 2];
        float rumble = 0;
        float body = 0;
        double energy = 0;
        double most = 0;
        for (int i = 0; i < energies.Length; i++)
        {
            float sample = (samples[2 * i] + samples[2 * i + 1]) / 2;
            rumble += (sample - rumble) * RumbleCut;
            body += (sample - body) * PresenceCut;
            float heard = sample - rumble + Presence * (sample - body);
            energy += energies[i] = heard * heard;
            if (i >= windowFrames)
                energy -= energies[i - windowFrames];
            most = Math.Max(most, energy);
        }
        return (float)(10 * Math.Log10(most / windowFrames));
    }
}
