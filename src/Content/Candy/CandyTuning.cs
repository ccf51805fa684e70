namespace Content.Candy;

internal static class CandyTuning
{
    /// <summary>About twice what a practised hand needs for the hardest shape.</summary>
    public const float Seconds = 40;
    public const int BoosterSeconds = 15;

    /// <summary>Metres by which the needle hovers while it isn't pressed.</summary>
    public const float NeedleLift = 0.05f;

    /// <summary>Seconds for which the view stays on a lost candy, so that the player sees what went wrong.</summary>
    public const float InquestSeconds = 1.2f;

    /// <summary>Seconds that the view then takes to pull back to the guard.</summary>
    public const float PullBackSeconds = 0.6f;
    public const float AimSeconds = 0.8f;

    /// <summary>What the needle hits.</summary>
    public const Layers CandyLayer = Layers.Prop;

    /// <summary>What the pointer hits: the closed tins, and an unseen sheet level with the top of the candy.</summary>
    public const Layers PointerLayer = Layers.Barrier;
}
