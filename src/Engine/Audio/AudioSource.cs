namespace Engine.Audio;

/// <summary>
/// Plays one clip of its own and any number of one-shots over it. Volume and pitch apply to all of them, also to those
/// already sounding. Playback ignores the time scale, and ends when the source is disabled.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? clipVoice;

    /// <summary>Seconds of the clip that are left, by the world's clock.</summary>
    private float remaining;

    public AudioClip? Clip { get; set; }
    public AudioGroup Group { get; init; } = AudioGroup.SFX;
    public bool Loop { get; init; }
    public float Volume { get; set; } = 1;

    /// <summary>Playback speed; 0 holds every sound in place.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the source's own clip is under way, with or without a sound device.</summary>
    public bool IsPlaying => remaining > 0;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;
        clipVoice?.Release();
        clipVoice = World.Current.Audio.Start(this, Clip, 1, Loop);
        remaining = Loop ? float.PositiveInfinity : Clip.Length;
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsRunning)
            World.Current.Audio.Start(this, clip, volumeScale, loops: false);
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        remaining = 0;
        clipVoice = null;
        World.Current.Audio.Stop(this);
    }

    protected internal override void Update()
    {
        var world = World.Current;
        if (IsPlaying && !world.IsPaused)
            remaining -= world.Clock.RealDelta * Pitch;
    }

    protected override void OnDisable() => Stop();
}
