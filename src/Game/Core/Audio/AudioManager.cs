/*
 * Plays what SOAudio hands over and keeps the mixer and the saved record in step with the volume
 * channels. A level raised on a channel arrives in OnSetSound or OnSetMusic, which store it and
 * pass it to the mixer in decibels. Effects share one source, and each sound's key is held for a
 * while after it starts, so that quick repeats are dropped.
 */
using Game.Core.Saves;

namespace Game.Core.Audio;

/// <summary>Plays all music on one source and all effects on another, at the saved volumes.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const string nameMusicGroup = "Music";
    private const string nameSFXGroup = "SFX";
    private const float DecibelRange = 80;

    public required SOGeneralData generalData;
    public required AudioSource srcSound;
    public required AudioSource srcMusic;
    public required SOFloatChannel soundChannel;
    public required SOFloatChannel musicChannel;
    public required SOBoolChannel setTimeScaleChannel;
    public required AudioMixer mixer;

    /// <summary>Keys of the sounds that can't start again yet.</summary>
    private readonly HashSet<int> soundPlaying = [];
    private readonly HashSet<int> musicPlaying = [];

    /// <summary>Always from the start, also when the same music is playing.</summary>
    public void PlayMusic(SOAudio config)
    {
        // The clip is chosen before the source is touched, so a failure leaves the current music
        // playing.
        srcMusic.Clip = ChooseClip(config);
        srcMusic.Volume = config.Volume;
        srcMusic.Play();
    }

    public void PlaySound(SOAudio config, float durationRequire)
    {
        int key = config.GetKey();
        if (soundPlaying.Contains(key))
            return;

        // Chosen only after the check, so a dropped repeat doesn't move a sequence on.
        var clip = ChooseClip(config);
        srcSound.Volume = config.Volume;
        // A 2-second clip that must last 0.5 seconds gets pitch 4; the -1 from a plain Play leaves
        // it at 1.
        srcSound.Pitch = durationRequire > 0 ? clip.Length / durationRequire : 1;
        srcSound.PlayOneShot(clip);
        DelayAllowSound(key, clip.Length * config.RatioRevive);
    }

    public void StopMusic() => srcMusic.Stop();

    public void StopSound() => srcSound.Stop();

    /// <summary>Brings the mixer to the saved levels.</summary>
    public void Reload()
    {
        // Raising the channel reaches the mixer through OnSetSound, which stores the same value
        // again.
        soundChannel.Raise(generalData.SaveValue.sound);
        musicChannel.Raise(generalData.SaveValue.music);
    }

    public void OnSetSound(float value)
    {
        generalData.SaveValue.sound = value;
        mixer.SetFloat(nameSFXGroup, ToDecibels(value));
    }

    public void OnSetMusic(float value)
    {
        generalData.SaveValue.music = value;
        mixer.SetFloat(nameMusicGroup, ToDecibels(value));
    }

    /// <summary>
    /// True means that time runs; pitch 0 holds both sources in place.
    /// </summary>
    public void OnSetTimeScale(bool active) => srcMusic.Pitch = srcSound.Pitch = active ? 1 : 0;

    public void DelayAllowSound(int key, float delay) => Hold(soundPlaying, key, delay);

    public void DelayAllowMusic(int key, float delay) => Hold(musicPlaying, key, delay);

    protected override void OnEnable()
    {
        // Registration must come before Reload, whose raises would otherwise miss this manager's
        // own handlers.
        soundChannel.Register(OnSetSound);
        musicChannel.Register(OnSetMusic);
        setTimeScaleChannel.Register(OnSetTimeScale);

        // The records are loaded as the scene is created, so the saved levels hold from the first sound.
        Reload();
    }

    protected override void OnDisable()
    {
        soundChannel.Unregister(OnSetSound);
        musicChannel.Unregister(OnSetMusic);
        setTimeScaleChannel.Unregister(OnSetTimeScale);
    }

    /// <summary>
    /// Level 0 gives -80 dB, 0.5 gives -40 and 1 gives 0; nothing is clamped.
    /// </summary>
    internal static float ToDecibels(float level) => level * DecibelRange - DecibelRange;

    private static AudioClip ChooseClip(SOAudio config) =>
        config.GetClip() ?? throw new InvalidOperationException("The sound has no clip to play.");

    private void Hold(HashSet<int> keys, int key, float realSeconds)
    {
        // Counted in real time, so a freeze of game time doesn't prolong the hold. A 2-second clip
        // with a ratio of 0.15 is held for 0.3 seconds.
        keys.Add(key);
        this.DelayedCall(realSeconds, () => keys.Remove(key)).Unscaled();
    }
}
