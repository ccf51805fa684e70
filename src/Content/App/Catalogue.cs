namespace Content.App;

/// <summary>The ids are what the remote setting <c>sorted_games</c> lists, so they never change.</summary>
public enum GameId
{
    RedLight = 1,
    Candy = 2,
    GlassBridge = 3,
    Mingle = 4,
    NightSurvival = 5,
    SixLegs = 6,
    FinalFight = 7,
}

/// <summary>One mini-game as authored. Its name is also its scene's.</summary>
public sealed record GameEntry(GameId Id, string Name, Sprite Icon, Action<Scene> Build);

/// <summary>Every game and season there is. A new mini-game needs a line here and nowhere else.</summary>
public static class Catalogue
{
    /// <summary>In the order of the single-mode list.</summary>
    public static IReadOnlyList<GameEntry> Games { get; } =
    [
        RedLight.RedLightScene.Entry,
        Candy.CandyScene.Entry,
        GlassBridge.GlassBridgeScene.Entry,
        Mingle.MingleScene.Entry,
        NightSurvival.NightScene.Entry,
        Race.RaceScene.Entry,
        FinalFight.FightScene.Entry,
    ];

    /// <summary>Six games is the most that the reward table allows.</summary>
    public static IReadOnlyList<GameId[]> Seasons { get; } =
    [
        [GameId.RedLight, GameId.Candy, GameId.NightSurvival, GameId.GlassBridge, GameId.Mingle, GameId.FinalFight],
        [GameId.SixLegs, GameId.RedLight, GameId.Mingle, GameId.Candy, GameId.GlassBridge, GameId.FinalFight],
    ];
}
