namespace Game.Core.Audio;

/// <summary>Holds an audio source of a scene in place while game time is frozen.</summary>
public sealed class AudioDependTimeScale : Component
{
    public required SOBoolChannel setTimeScaleChannel;

    /// <summary>Left out, it is the one on the same node.</summary>
    public AudioSource? source;

    private float pitch = 1;

    public void OnSetTimeScale(bool active)
    {
        source ??= Node.Require<AudioSource>();

        // The channel repeats itself, and a second freeze must not remember the 0 that the first one set.
        if (!active && source.Pitch != 0)
            pitch = source.Pitch;
        source.Pitch = active ? pitch : 0;
    }

    protected override void OnEnable() => setTimeScaleChannel.Register(OnSetTimeScale);

    protected override void OnDisable() => setTimeScaleChannel.Unregister(OnSetTimeScale);
}
