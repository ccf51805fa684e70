/*
 * Tracks progress through the season that indexSeasonSelected picks, as an index into its list of
 * games and a count of finished rounds. Callers select the season first, since the lookups of
 * config and save data go through that index. Each win moves on through
 * GoToNextMiniGameInSeasonSelected, and FinishSeason restarts the season one level higher.
 */
using Game.Core.Saves;
using Game.Services.Analytics;

namespace Game.Core.Seasons;

/// <summary>Keeps the selected season and moves its saved progress.</summary>
public sealed class ChallengeModeManager : Singleton<ChallengeModeManager>
{
    public int indexSeasonSelected;
    public required SOChallengeConfig config;
    public required SOChallengeModeData saveData;

    public SeasonConfig ConfigSelected => config.Seasons[indexSeasonSelected];
    public ChallengeData.Season DataSelected => saveData.GetSeason(indexSeasonSelected);

    private int GameCount => ConfigSelected.MiniGames.Count;

    public void SelectSeason(int index) => indexSeasonSelected = index;

    public SOMiniGame GetMinigameOfSeasonSelected() => config.GetMinigame(indexSeasonSelected, DataSelected.gameIndex);

    public void GoToNextMiniGameInSeasonSelected()
    {
        // After the last win gameIndex equals GameCount, which GetCurrentReward needs for the
        // final prize but which is past the end for GetMinigameOfSeasonSelected.
        if (++DataSelected.gameIndex >= GameCount)
            DataSelected.justFinished = true;
    }

    /// <summary>Back to the season's first game, at the same level.</summary>
    public void ReplayChallenge()
    {
        DataSelected.gameIndex = 0;
        DataSelected.justFinished = false;
    }

    public void FinishSeason()
    {
        // The reset precedes the label and the level rises after it, so finishing level 2 of a
        // 6-game season logs 0 + 2 * 6 = 12.
        ReplayChallenge();
        AnalyticsManager.Instance?.LogEvent("Level_Completed", "Level", GetLevelTracking());
        DataSelected.level++;
    }

    public int GetCurrentReward() => config.GetReward(DataSelected.gameIndex);

    /// <summary>The prize before the last win; there must have been one.</summary>
    public int GetPreReward() => config.GetReward(DataSelected.gameIndex - 1);

    public string GetLevelTracking() => $"{DataSelected.gameIndex + DataSelected.level * GameCount}";
}
