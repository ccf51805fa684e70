namespace Engine.Animation;

/// <summary>Poses a rig that starts at rest.</summary>
/// <param name="time">Seconds since the state was entered, at the state's speed.</param>
public delegate void Clip(Pose pose, float time, AnimatorParameters parameters);

/// <summary>The layers of an animator, lowest first. It never changes, so every copy of a rig can share it.</summary>
public sealed record AnimatorController(params IReadOnlyList<AnimatorLayer> Layers);

/// <summary>One state machine. It starts in <paramref name="Entry"/> and takes the first transition that applies.</summary>
public sealed record AnimatorLayer(AnimatorState Entry, params IReadOnlyList<Transition> Transitions)
{
    /// <summary>The weight that an animator starts with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>The layer's share of each bone, 0 to 1; without a mask it has all of every bone.</summary>
    public IReadOnlyList<float>? Mask { get; init; }

    /// <summary>Whether it adds to the layers below, rather than replacing them.</summary>
    public bool IsAdditive { get; init; }
}

public sealed class AnimatorState(string name, Clip clip)
{
    public string Name => name;
    public Clip Clip => clip;

    /// <summary>How fast the clip's time runs; 1 without it.</summary>
    public Func<AnimatorParameters, float>? Speed { get; init; }
}

/// <summary>A way into a state. It applies when everything that it names holds.</summary>
public sealed record Transition(AnimatorState To)
{
    /// <summary>Any state without it, <see cref="To"/> included.</summary>
    public AnimatorState? From { get; init; }

    public int? Trigger { get; init; }
    public Func<AnimatorParameters, bool>? When { get; init; }

    /// <summary>The clip time that the state being left must have reached.</summary>
    public float After { get; init; }

    /// <summary>Seconds of cross-fade.</summary>
    public float Fade { get; init; } = 0.12f;
}
