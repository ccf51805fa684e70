using Game.Core.Seasons;

namespace Game.Core.Saves;

/// <summary>The names and the order of the fields are the file format.</summary>
public sealed class ChallengeData
{
    /// <summary>In the order of the configured seasons.</summary>
    public Season[]? seasons;

    public sealed class Season
    {
        /// <summary>How many times the season has been finished.</summary>
        public int level;

        /// <summary>The next game; the number of games while <see cref="justFinished"/>.</summary>
        public int gameIndex;

        /// <summary>The last game is behind the player and the prize is not yet paid.</summary>
        public bool justFinished;
    }
}

public sealed class SOChallengeModeData : SOSaveDataGeneric<ChallengeData>
{
    public required SOChallengeConfig config;

    public ChallengeData.Season GetSeason(int index) => SaveValue.seasons![index];

    public override void InitValue()
    {
        base.InitValue();
        SaveValue.seasons = [.. config.Seasons.Select(_ => new ChallengeData.Season())];
    }

    protected override IEnumerable<string> Repair()
    {
        if (SaveValue.seasons is null || SaveValue.seasons.Length < config.Seasons.Count)
            Array.Resize(ref SaveValue.seasons, config.Seasons.Count);

        foreach (var (index, configured) in config.Seasons.Index())
        {
            if (SaveValue.seasons[index] is not { } season)
            {
                SaveValue.seasons[index] = new ChallengeData.Season();
                yield return $"seasons[{index}]";
                continue;
            }

            int lastIndex = Math.Max(0, configured.MiniGames.Count - (season.justFinished ? 0 : 1));
            if (season.gameIndex < 0 || season.gameIndex > lastIndex)
            {
                season.gameIndex = Math.Clamp(season.gameIndex, 0, lastIndex);
                yield return $"seasons[{index}].gameIndex";
            }
        }
    }
}
