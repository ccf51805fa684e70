namespace Content.Kit.Sound;

/// <summary>
/// A clip in the making, on which a recipe lays waves. In a loop, whatever rings past the end comes back in at the
/// start, echoes included, so there is no seam.
/// </summary>
internal sealed class Mixdown
{
    private const float Ceiling = 0.8f;
    private const int EffectWindow = Wave.Rate / 10;
    private const int LoopRunUp = Wave.Rate * 3;
    private const float OffsetCut = 0.004f;

    private readonly float[] samples;
    private readonly bool loops;

    private Mixdown(float[] samples, bool loops, int take)
    {
        this.samples = samples;
        this.loops = loops;
        Take = take;
        Random = new RandomStream(samples.Length + take);
    }

    /// <summary>Which of a sound's variations this is, from 0.</summary>
    public int Take { get; }

    public RandomStream Random { get; }

    /// <summary>How much of the hall is heard.</summary>
    public float Echo { get; set; } = 0.14f;

    private int Frames => samples.Length / 2;

    public static AudioClip Clip(
        string name,
        float seconds,
        float loudness,
        Action<Mixdown> recipe,
        bool loops = false,
        int take = 0
    ) =>
        new(
            name,
            seconds,
            samples =>
            {
                var mix = new Mixdown(samples, loops, take);
                recipe(mix);
                mix.Master(loudness);
            }
        );

    /// <summary>A pitch near <paramref name="hz"/>, different for each take.</summary>
    public float Near(float hz) => hz * Random.Range(0.9f, 1.1f);

    /// <param name="pan">-1 is left, 1 is right.</param>
    public Mixdown Add(float[] wave, float gain = 1, float at = 0, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int frame = (int)(at * Wave.Rate);
        foreach (float sample in wave)
        {
            if (frame >= Frames)
            {
                if (!loops)
                    break;
                frame %= Frames;
            }
            samples[2 * frame] += sample * gain * left;
            samples[2 * frame + 1] += sample * gain * right;
            frame++;
        }
        return this;
    }

    /// <summary>A phrase in the notation of <see cref="Score"/>, at <paramref name="step"/> seconds a step.</summary>
    public Mixdown Play(Instrument instrument, string phrase, float step, float gain = 1, float at = 0, float pan = 0)
    {
        foreach (var note in Score.Read(phrase))
            Add(instrument(Score.Hertz(Score.Key(note.Name)), note.Steps * step), gain, at + note.Step * step, pan);
        return this;
    }

    /// <summary>Debris: many small hits, thick and loud at first, then thinning out.</summary>
    public Mixdown Scatter(
        Func<float, float[]> piece,
        int count,
        float lowHz,
        float highHz,
        float seconds,
        float gain,
        float at = 0
    )
    {
        for (int i = 0; i < count; i++)
        {
            float progress = (i + Random.Value()) / count;
            float level = gain * Random.Range(0.5f, 1) * (1 - 0.8f * progress);
            float[] wave = piece(Wave.Between(lowHz, highHz, Random.Value()));
            Add(wave, level, at + seconds * MathF.Pow(progress, 1.6f), Random.Range(-0.6f, 0.6f));
        }
        return this;
    }

    /// <summary>Evenly spaced hits that slide in pitch: a ratchet, a creak, a roll.</summary>
    public Mixdown Rattle(
        Func<float, float[]> piece,
        int count,
        float fromHz,
        float toHz,
        float seconds,
        float gain,
        float at = 0
    )
    {
        for (int i = 0; i < count; i++)
        {
            float progress = (float)i / count;
            Add(piece(Wave.Between(fromHz, toHz, progress)), gain * Random.Range(0.7f, 1), at + seconds * progress);
        }
        return this;
    }

    private void Master(float loudness)
    {
        AddRoom();
        if (!loops)
            FadeOut();
        float gain = MathF.Pow(10, (loudness - Loudness.Of(samples, loops ? Frames : EffectWindow)) / 20);
        samples.Scaled(MathF.Min(gain, Ceiling / samples.Peak()));
    }

    /// <summary>Also drains any constant offset. A loop's end is run through first, so that its start carries on.</summary>
    private void AddRoom()
    {
        var room = new Reverb();
        var offset = Vector2.Zero;
        for (int i = loops ? -LoopRunUp : 0; i < Frames; i++)
        {
            int index = 2 * ((i % Frames + Frames) % Frames);
            var dry = new Vector2(samples[index], samples[index + 1]);
            var wet = dry + room.Next((dry.X + dry.Y) / 2) * Echo;
            offset += (wet - offset) * OffsetCut;
            if (i >= 0)
                (wet - offset).CopyTo(samples, index);
        }
    }

    private void FadeOut()
    {
        int length = Math.Min(Frames / 3, Wave.Rate / 5);
        for (int i = 0; i < 2 * length; i++)
            samples[^(i + 1)] *= Mathf.SmoothStep(0, 1, (float)(i / 2) / length);
    }
}
