namespace Engine.Audio;

/// <summary>
/// A stereo sound whose length is known up front and whose samples are made only when somebody can hear them, so a
/// run without a sound device synthesises nothing. Clips are immutable and shared by all worlds and threads.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private readonly Lazy<short[]> samples;

    /// <param name="synthesise">
    /// Fills a silent buffer with left and right samples in turn, -1 to 1. It may run on any thread.
    /// </param>
    public AudioClip(string name, float length, Action<float[]> synthesise)
    {
        Name = name;
        Length = length;
        samples = new(() =>
        {
            float[] buffer = new float[Frames * Channels];
            synthesise(buffer);
            return Array.ConvertAll(buffer, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        });
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public int Frames => (int)Math.Round((double)Length * SampleRate);

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Synthesises on first use, which can take longer than a frame.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public void Prepare() => _ = samples.Value;

    public override string ToString() => Name;
}
