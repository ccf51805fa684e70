using Game.Core.Audio;

namespace MLib;

/// <summary>Plays the entries of a sound table by their type.</summary>
public sealed class MAudioManager : MSingleton<MAudioManager>
{
    private const string nameMusicGroup = "Music";
    private const string nameSFXGroup = "SFX";

    public required AudioConfigure configure;
    public required AudioMixer mixer;
    public required AudioSource sourceMusic;
    public required AudioSource sourceSFX;

    private Dictionary<MSoundType, MAudio> DictAudio = [];

    public void PlayMusic(MSoundType type)
    {
        if (FindOrReport(type) is not { } audio)
            return;
        sourceMusic.Clip = audio.clip;
        sourceMusic.Volume = audio.volume;
        sourceMusic.Play();
    }

    public void PlaySFX(MSoundType type)
    {
        if (FindOrReport(type) is { } audio)
            sourceSFX.PlayOneShot(audio.clip, audio.volume);
    }

    public void SetVolumeMusic(float value) => mixer.SetFloat(nameMusicGroup, AudioManager.ToDecibels(value));

    public void SetVolumeSFX(float value) => mixer.SetFloat(nameSFXGroup, AudioManager.ToDecibels(value));

    protected override void Awake()
    {
        base.Awake();
        DictAudio = configure.GetDictAudio();
    }

    private MAudio? FindOrReport(MSoundType type)
    {
        if (!DictAudio.TryGetValue(type, out var audio))
            Log.Error($"Not found type <{type}> in dictionary");
        return audio;
    }
}
