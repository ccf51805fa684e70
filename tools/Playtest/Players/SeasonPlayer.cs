/*
 * Walks through the lobby's gate into each game of the first season and lets the matching
 * GamePlayer play it until it is won or given up. Meanwhile it builds the list of events that the
 * session should have recorded. Conclude compares that list, relaunches and compares what was
 * saved. A mismatch is only logged as an error, so the returned outcome is still that of the play.
 */
using Content.App;
using Playtest.Hosting;

namespace Playtest.Players;

/// <summary>
/// Plays the first season from an empty data folder, taking Revive after each loss. Then it starts the game again and
/// checks the saved coins and level, and the events, against what it played.
/// </summary>
public sealed class SeasonPlayer : IPlayable
{
    /// <summary>At one game, before a good player gives the season up. An idle one gives up at its first loss.</summary>
    private const int Attempts = 12;

    private const float CelebrationSeconds = 20;

    private static readonly string[] CheckedEvents =
    [
        "Game_Start",
        "Game_Completed",
        "Game_Failed",
        "Level_Start",
        "Level_Completed",
        "Level_Failed",
        "Revive",
    ];

    public string Target => "season";

    public (Outcome Outcome, float Seconds) Play(Session session, Skill skill)
    {
        session.OpenLobby();
        float start = session.Seconds;
        var config = GameAssets.Current.ChallengeConfig;
        var games = config.Seasons[0].MiniGames;
        var players = Discovery.All<GamePlayer>();
        var events = new List<string>();

        foreach (var (index, game) in games.Index())
        {
            session.WalkThroughGate();
            Check("The game behind the gate", game.Name, session.SceneName);
            var player = players.Single(player => (int)player.Game == game.ID);
            // Left only by a win or by the return below. A good player therefore revives at most
            // eleven times in one game, and the twelfth loss ends the season.
            for (int attempt = 1; ; attempt++)
            {
                Note("Start");
                if (player.PlayToResult(session, skill) == Outcome.Won)
                    break;
                Note("Failed");
                if (skill == Skill.Idle || attempt == Attempts)
                    return Conclude(Outcome.Lost, coins: 0, level: 0, index);
                session.Choose("Revive");
                events.Add($"Revive {game.NameTracking}");
            }
            Note("Completed");
            session.Choose("Continue");

            // Each moment is expected twice, once with the game's tracking name and once with its
            // zero-based place in the season. A revived attempt notes Start again.
            void Note(string moment) =>
                events.AddRange($"Game_{moment} {game.NameTracking}", $"Level_{moment} {index}");
        }

        session.Until(() => session.SceneName == SceneList.Home, CelebrationSeconds, "the way home");
        // The season as a whole counts as one more completed level, numbered 0, on top of the last
        // game's own entry.
        events.Add("Level_Completed 0");
        return Conclude(Outcome.Won, coins: config.GetReward(games.Count), level: 1, gameIndex: 0);

        (Outcome, float) Conclude(Outcome outcome, int coins, int level, int gameIndex)
        {
            // Read before the relaunch, so that the restart does not count as playing time.
            float seconds = session.Seconds - start;
            Check("The events", string.Join(", ", events), string.Join(", ", session.Events(CheckedEvents)));
            session.Relaunch();
            session.AwaitScene(SceneList.Home);
            var season = GameAssets.Current.ChallengeData.GetSeason(0);
            // Tuples compare member by member. After a loss the game index must still be that of
            // the lost game, and after a win it must be back at 0 with the level raised to 1.
            Check(
                "The saved coins, level, game index and unpaid flag",
                (coins, level, gameIndex, false),
                (GameAssets.Current.GeneralData.Coin, season.level, season.gameIndex, season.justFinished)
            );
            return (outcome, seconds);
        }
    }

    private static void Check<T>(string what, T expected, T actual)
    {
        if (!Equals(expected, actual))
            Log.Error($"{what}: expected {expected}, but found {actual}.");
    }
}
