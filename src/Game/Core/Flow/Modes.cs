namespace Game.Core.Flow;

public enum GameMode
{
    /// <summary>A season, played through the lobby.</summary>
    Challenge = 0,

    /// <summary>One game, picked from the list.</summary>
    Single = 1,
}

/// <summary>What the lose panel offers in a season.</summary>
public enum ReviveMode
{
    /// <summary>Revive; declining replays the game.</summary>
    Case1 = 0,

    /// <summary>Revive; declining restarts the season.</summary>
    Case2 = 1,

    /// <summary>Skip; declining replays the game.</summary>
    Case3 = 2,
}
