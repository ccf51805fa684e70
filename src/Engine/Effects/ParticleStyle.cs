namespace Engine.Effects;

/// <summary>A value drawn anew for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomStream random) => random.Range(Min, Max);
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Lies level, like a stain or a ripple.</summary>
    Up,

    /// <summary>Tumbles about an axis of its own, like paper or a shard.</summary>
    Tumbling,

    /// <summary>Drawn out along its motion, like a spark.</summary>
    Velocity,
}

/// <summary>How one kind of particle is born, moves and looks. Curves run over its life, from 0 to 1.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>Particles born at each <see cref="ParticleSystem.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born per metre that the node moves while playing.</summary>
    public float RatePerMetre { get; init; }

    /// <summary>Half the size of the box in which they are born, around the node.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far from the node's up direction they may fly, in degrees; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 0.2f;

    /// <summary>Degrees per second. A particle that spins also starts at a random angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Downward acceleration; below zero they rise.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Curve Growth { get; init; } = new((0, 1));
    public Curve Opacity { get; init; } = new((0.6f, 1), (1, 0));
    public ParticleFacing Facing { get; init; }
    public bool Glows { get; init; }
}
