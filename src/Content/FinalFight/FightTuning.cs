using Content.Kit.Combat;
using Content.Kit.Play;

namespace Content.FinalFight;

internal static class FightTuning
{
    public const int Bots = 6;

    /// <summary>More than there are fighters, so that nobody stays empty-handed.</summary>
    public const int Drops = 9;

    /// <summary>They all go for the player, but in a crowd they also hit each other.</summary>
    public static readonly BotStats Bot = new(Health: 90, Strength: 0.3f, Speed: 3.8f);

    public static readonly FollowView View = new()
    {
        Pitch = 22,
        PitchLimits = new(16, 55),
        Distance = 10.5f,
        Lift = 0.2f,
    };
}
