namespace Content.Kit.Play;

/// <summary>How the follow camera frames the player.</summary>
public sealed record FollowView
{
    public float Distance { get; init; } = 7.5f;

    /// <summary>Degrees below the horizon at the start, and the limits of a drag.</summary>
    public float Pitch { get; init; } = 18;

    /// <inheritdoc cref="Pitch"/>
    public RangeFloat PitchLimits { get; init; } = new(2, 55);

    /// <summary>Metres by which the view is raised, which puts the player below the middle of the picture.</summary>
    public float Lift { get; init; } = 1;

    public float FieldOfView { get; init; } = 50;

    /// <summary>What pulls the camera in when it comes between.</summary>
    public Layers Obstructions { get; init; } = Layers.Default | Layers.Ground | Layers.Prop;
}
