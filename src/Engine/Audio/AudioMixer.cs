namespace Engine.Audio;

/// <summary>The mixer's groups. Each exposes its volume, in decibels, as a parameter of the same name.</summary>
public enum AudioGroup
{
    SFX,
    Music,
}

/// <summary>
/// Sums a world's sounds for a device. The world's thread starts and stops them and the device's thread calls
/// <see cref="Render"/>; nothing flows back, so a run is the same with and without a device.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>A group at or below this level is mute.</summary>
    public const float SilentDecibels = -80;

    private const int MostVoices = 48;

    private readonly float[] decibels = new float[Enum.GetValues<AudioGroup>().Length];
    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private readonly Limiter limiter = new();

    /// <summary>A source has begun a clip, heard or not.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Set by a host that calls <see cref="Render"/>. Until then no sound is kept or synthesised.</summary>
    public bool HasOutput { get; set; }

    internal bool IsPaused { get; set; }

    public float GetFloat(string parameter) => decibels[(int)Enum.Parse<AudioGroup>(parameter)];

    public void SetFloat(string parameter, float value) => decibels[(int)Enum.Parse<AudioGroup>(parameter)] = value;

    /// <summary>Writes the next left and right samples in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output, GainOf(voices[i].Source.Group), IsPaused))
                    voices.RemoveAt(i);
            }
        }
        limiter.Process(output);
    }

    internal Voice? Start(AudioSource source, AudioClip clip, float volumeScale, bool loops)
    {
        Started?.Invoke(clip);
        if (!HasOutput)
            return null;

        // The voice waits for its samples, so that neither the frame nor the device has to.
        if (!clip.IsReady)
            _ = Task.Run(clip.Prepare);

        var voice = new Voice(source, clip, volumeScale, loops);
        lock (gate)
        {
            if (voices.Count >= MostVoices)
                voices.Find(static old => !old.IsReleased && !old.Source.Loop)?.Release();
            voices.Add(voice);
        }
        return voice;
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Release();
            }
        }
    }

    private float GainOf(AudioGroup group)
    {
        float level = decibels[(int)group];
        return level <= SilentDecibels ? 0 : MathF.Pow(10, MathF.Min(level, 0) / 20);
    }
}
