namespace Content.Kit.Sound;

/// <summary>A small hall: delay lines that feed each other and lose their highs on each pass.</summary>
internal sealed class Reverb
{
    private const float DecaySeconds = 1.15f;
    private const float Brightness = 0.86f;
    private const float RumbleCut = 0.04f;

    /// <summary>Primes, so that no two echoes keep coinciding.</summary>
    private static readonly int[] lengths = [557, 709, 877, 1049, 1259, 1487, 1723, 1999];

    private readonly float[][] lines = Array.ConvertAll(lengths, length => new float[length]);
    private readonly float[] feedback = Array.ConvertAll(
        lengths,
        length => MathF.Pow(0.001f, length / (DecaySeconds * Wave.Rate))
    );
    private readonly float[] damped = new float[lengths.Length];
    private float rumble;
    private int time;

    /// <summary>The echoes, left and right, after one more sample has entered.</summary>
    public Vector2 Next(float input)
    {
        rumble += (input - rumble) * RumbleCut;
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            damped[i] += (lines[i][time % lengths[i]] * feedback[i] - damped[i]) * Brightness;
            sum += damped[i];
        }

        // A reflection about the mean spreads each line into all the others without adding energy.
        float shared = sum * 2 / lines.Length;
        for (int i = 0; i < lines.Length; i++)
            lines[i][time % lengths[i]] = input - rumble + damped[i] - shared;
        time++;
        return 0.5f
            * new Vector2(damped[0] - damped[2] + damped[4] - damped[6], damped[1] - damped[3] + damped[5] - damped[7]);
    }
}
