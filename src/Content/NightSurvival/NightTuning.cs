using Content.Kit.Combat;
using Content.Kit.Play;

namespace Content.NightSurvival;

internal static class NightTuning
{
    public const int Hunters = 2;
    public const int Wanderers = 10;

    /// <summary>How many of the yard's drops appear.</summary>
    public const int Drops = 5;

    /// <summary>A little slower than the player, who so gets away in wide curves only; too tough to beat both head on.</summary>
    public static readonly BotStats Hunter = new(Health: 160, Strength: 0.45f, Speed: 4.65f);

    public static readonly BotStats Wanderer = new(Health: 45, Strength: 0.33f, Speed: 3.2f);

    /// <summary>Seconds at a waypoint.</summary>
    public static readonly RangeFloat Rest = new(0.8f, 2.5f);

    /// <summary>Longer than the wait for the night, so that the hunters set out from the far end.</summary>
    public static readonly RangeFloat HuntersRest = new(5, 5);

    /// <summary>High and far, to show who is closing in from behind.</summary>
    public static readonly FollowView View = new()
    {
        Pitch = 30,
        PitchLimits = new(18, 55),
        Distance = 14.5f,
        FieldOfView = 40,
        Obstructions = Layers.Ground,
        Lift = 0,
    };
}
