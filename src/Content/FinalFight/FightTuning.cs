using Content.Kit.Combat;
using Content.Kit.Play;

namespace Content.FinalFight;

internal static class FightTuning
{
    public const int Bots = 6;

    /// <summary>More than there are fighters, so that nobody stays empty-handed.</summary>
    public const int Drops = 9;

    /// <summary>They all go for the player, but in a crowd they also hit each other.</summary>
    public static readonly BotStats Bot = new(Health: 110, Strength: 0.15f, Speed: 3.2f);

    /// <summary>Metres a second that each bot is faster than the last, so that they don't arrive as one lump.</summary>
    public const float SpeedStep = 0.2f;

    public static readonly FollowView View = new()
    {
        Pitch = 25,
        PitchLimits = new(16, 55),
        Distance = 9.2f,
        FieldOfView = 48,
        Lift = 0.6f,
    };
}
