using Content.Kit.Play;

namespace Content.GlassBridge;

internal static class GlassBridgeTuning
{
    /// <summary>Enough that some are still waiting when the first have crossed and others lie in the gorge.</summary>
    public const int Bots = 14;

    /// <summary>Seconds for which a waiting bot stands between two strolls.</summary>
    public static readonly RangeFloat BotPause = new(2.5f, 7);

    /// <summary>Seconds before a bot obeys its order; wide, so that two seldom set off together.</summary>
    public static readonly RangeFloat BotHesitation = new(0.2f, 2.6f);

    /// <summary>Seconds on each pane: long enough to see that it holds.</summary>
    public static readonly RangeFloat BotRest = new(0.9f, 1.7f);

    /// <summary>High enough to see the panes ahead over the player's head, low enough to keep the far gate in view.</summary>
    public static readonly FollowView View = new()
    {
        Pitch = 20,
        Distance = 10,
        Lift = 1.2f,
        FieldOfView = 56,
        PitchLimits = new(8, 55),
    };
}
