namespace Engine.Animation;

/// <summary>Plays one animation of a prop or a widget through once.</summary>
public sealed class ClipPlayer : Component
{
    private float time;

    public required float Duration { get; init; }

    /// <summary>Arranges things for a moment of the clip, given in seconds from its start.</summary>
    public required Action<float> Sample { get; init; }

    public bool UsesRealTime { get; init; }
    public bool PlaysOnEnable { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>Does nothing to a clip that is playing already.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        (IsPlaying, time) = (true, 0);
        Sample(0);
    }

    /// <summary>Leaves things as they are; the next <see cref="Play"/> starts from the beginning.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void Animate()
    {
        if (!IsPlaying)
            return;
        time += UsesRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        time = MathF.Min(time, Duration);
        IsPlaying = time < Duration;
        Sample(time);
    }
}
