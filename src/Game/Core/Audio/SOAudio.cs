namespace Game.Core.Audio;

/// <summary>One sound of the game, which anything can play without knowing the audio manager.</summary>
public sealed class SOAudio
{
    private static readonly WorldStatic<int> lastId = new();

    public PlayType type = PlayType.Simple;

    /// <summary>True for music: it picks the source, and that source does the looping.</summary>
    public bool isLoop;

    /// <summary>Set on the shared source, so it also changes the sounds that are still playing there.</summary>
    public float volume = 1;

    /// <summary>The share of a clip's length during which this sound can't start again.</summary>
    public float ratioRevive = 0.15f;

    public AudioClip[] clips = [];

    private int id;
    private int indexSequence;

    public enum PlayType
    {
        Simple = 0,
        Random = 1,
        Sequence = 2,
    }

    public bool IsLoop => isLoop;
    public float Volume => volume;
    public float RatioRevive => ratioRevive;

    public void Play() => Play(-1);

    /// <param name="durationRequire">Above 0, a one-shot is re-pitched to last this many seconds.</param>
    public void Play(float durationRequire)
    {
        if (AudioManager.I is not { } manager)
            return;
        try
        {
            if (isLoop)
                manager.PlayMusic(this);
            else
                manager.PlaySound(this, durationRequire);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Stops the whole source: for a one-shot that is every effect, not only this one.</summary>
    public void Stop()
    {
        if (isLoop)
            AudioManager.I?.StopMusic();
        else
            AudioManager.I?.StopSound();
    }

    public AudioClip? GetClip() =>
        type switch
        {
            PlayType.Simple => clips[0],
            PlayType.Random => clips is { Length: > 0 } ? Rng.Effects.Pick(clips) : null,
            PlayType.Sequence => NextInSequence(),
            _ => null,
        };

    public int GetKey()
    {
        if (id == 0)
            id = ++lastId.Value;
        return id;
    }

    private AudioClip NextInSequence()
    {
        if (clips.OutOfRange(indexSequence))
            indexSequence = 0;
        var clip = clips[indexSequence];
        indexSequence = (indexSequence + 1) % clips.Length;
        return clip;
    }
}
