using Content.Kit.Play;

namespace Content.RedLight;

public static class RedLightTuning
{
    public const int Bots = 24;

    /// <summary>Seconds. A careful runner needs about six greens, and the clock holds nine.</summary>
    public static readonly RangeFloat Green = new(2.4f, 3.8f);

    /// <summary>Seconds; long enough to watch the guards at work.</summary>
    public static readonly RangeFloat Red = new(2.4f, 3.6f);

    /// <summary>Seconds for which a daring bot runs on after the warning. Beyond about 1.3 it is caught.</summary>
    public static readonly RangeFloat BotOverrun = new(0.6f, 1.6f);

    /// <summary>Each bot's share of the player's speed. The differences draw the crowd out into a field.</summary>
    public static readonly RangeFloat BotPace = new(0.92f, 1.4f);

    /// <summary>Seconds before a guard takes aim, so that shots don't fall together.</summary>
    public static readonly RangeFloat GuardDelay = new(0, 0.3f);

    /// <summary>Low, so that the doll's face is in the picture.</summary>
    public static readonly FollowView View = new()
    {
        Pitch = 14,
        Distance = 10,
        Lift = 1.05f,
        Obstructions = Layers.Ground,
    };
}
