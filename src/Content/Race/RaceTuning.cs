namespace Content.Race;

internal static class RaceTuning
{
    /// <summary>Metres a second in the player's lane: about five seconds from stall to stall.</summary>
    public const float Speed = 5.6f;

    /// <summary>Seconds from the scene's first picture to the whistle.</summary>
    public const float LineUpTime = 2.2f;

    /// <summary>Whole seconds, like a station's own time, so that the clock ends on 0.</summary>
    public const int BonusSeconds = 15;

    /// <summary>Seconds that a rival spends at a stall. A player who rarely misses just outruns them.</summary>
    public static readonly RangeFloat RivalPause = new(9, 14);
}
