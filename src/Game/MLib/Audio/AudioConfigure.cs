namespace MLib;

public enum MSoundType
{
    Background = 0,
    ClickButton = 1,
    Win = 2,
}

public sealed class MAudio
{
    public required MSoundType type;
    public required AudioClip clip;
    public required float volume;
}

public sealed class AudioConfigure
{
    public MAudio[] AllAudio = [];

    /// <summary>Throws when a type is listed twice.</summary>
    public Dictionary<MSoundType, MAudio> GetDictAudio() => AllAudio.ToDictionary(audio => audio.type);
}
