namespace Game.Core.Seasons;

public sealed class SOChallengeConfig
{
    /// <summary>The prize after that many wins, so one entry longer than the longest season.</summary>
    public IReadOnlyList<int> rewardsOrder = [0, 1400, 2900, 4400, 5900, 8700, 8900];
    public required IReadOnlyList<SeasonConfig> seasons;

    public IReadOnlyList<SeasonConfig> Seasons => seasons;

    public int GetReward(int indexMiniGame) => rewardsOrder[indexMiniGame];

    public SOMiniGame GetMinigame(int indexSeason, int indexMiniGame) => seasons[indexSeason].MiniGames[indexMiniGame];
}
