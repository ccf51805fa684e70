/*
 * Plays each game in the catalogue through scripted input and expects both a win and a loss to be
 * possible, then lets random input loose on the whole game. Every run must also end with a clean
 * verdict.
 */
using Content.App;
using Playtest.Commands;
using Playtest.Hosting;
using Playtest.Players;

namespace Game.Tests.Whole;

public sealed class EveryGameTests
{
    /// <summary>The games have luck in them, so a good player need not win every seed, nor an idle one lose it.</summary>
    private const int Tries = 4;

    public static TheoryData<GameId> Games => [.. Catalogue.Games.Select(game => game.Id)];

    [Theory]
    [MemberData(nameof(Games))]
    public void ItCanBeWonAndLostThroughInputAlone(GameId game)
    {
        // Single demands exactly one scripted player per game, so a new game needs one before this
        // passes.
        var player = Discovery.All<GamePlayer>().Single(player => player.Game == game);
        Assert.Contains(Outcome.Won, Outcomes(player, Skill.Good));
        Assert.Contains(Outcome.Lost, Outcomes(player, Skill.Idle));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomInputBreaksNothing(int seed)
    {
        var (_, verdict, _) = MonkeyCommand.Play(seed, gameSeconds: 90);
        Assert.True(verdict.IsClean, verdict.ToString());
    }

    /// <summary>
    /// Seeds are played lazily, as the assertion asks for the next outcome, so a search that ends
    /// at its first match spares the rest.
    /// </summary>
    private static IEnumerable<Outcome?> Outcomes(GamePlayer player, Skill skill)
    {
        for (int seed = 1; seed <= Tries; seed++)
        {
            var run = PlayCommand.Play(player, skill, seed);
            Assert.True(run.Verdict.IsClean, run.Verdict.ToString());
            yield return run.Outcome;
        }
    }
}
