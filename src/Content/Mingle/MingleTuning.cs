namespace Content.Mingle;

internal static class MingleTuning
{
    /// <summary>Degrees per second: a third of a turn in one ride.</summary>
    public const float CarouselSpeed = 42;

    /// <summary>Soft enough that a knot of runners never jams, and that nobody can bar a door.</summary>
    public const float CrowdFirmness = 0.1f;

    /// <summary>Seconds of dithering. The counts settle at about half time, which leaves the player the other half.</summary>
    public static readonly RangeFloat BotDither = new(0.15f, 1.3f);

    /// <summary>Seconds for which a bot without a room stands and looks about.</summary>
    public static readonly RangeFloat BotRest = new(0.2f, 0.7f);

    /// <summary>Metres from the middle: off the carousel and short of the doors.</summary>
    public static readonly RangeFloat WanderRing = new(6.4f, 9.1f);

    /// <summary>Seconds in which the counts can be read and the guards take aim.</summary>
    public static readonly RangeFloat KillDelay = new(1.2f, 1.5f);
}
