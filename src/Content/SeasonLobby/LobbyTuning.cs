using Content.Kit.Play;

namespace Content.SeasonLobby;

internal static class LobbyTuning
{
    /// <summary>The contestants before each game of a season, and after the last. The first fills the wall.</summary>
    public static readonly int[] Members = [50, 34, 21, 14, 9, 6, 1];

    /// <summary>Seconds for which a wandering bot stands about.</summary>
    public static readonly RangeFloat BotRest = new(0.8f, 2.6f);

    /// <summary>Each bot's share of the player's speed: a stroll while it waits, a run once the gate opens.</summary>
    public static readonly RangeFloat BotStroll = new(0.38f, 0.55f);

    /// <inheritdoc cref="BotStroll"/>
    public static readonly RangeFloat BotRush = new(0.8f, 1.1f);

    /// <summary>Level enough to hold the wall, the gate and the piggy bank in one picture.</summary>
    public static readonly FollowView View = new()
    {
        Pitch = 9,
        PitchLimits = new(2, 38),
        Distance = 9,
        Lift = 1.3f,
        FieldOfView = 54,
        Obstructions = Layers.Ground,
    };
}
