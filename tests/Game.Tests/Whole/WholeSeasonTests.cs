/*
 * Plays a full season with the skilled scripted player on one fixed seed and requires a clean win.
 */
using Playtest.Commands;
using Playtest.Players;

namespace Game.Tests.Whole;

public sealed class WholeSeasonTests
{
    [Fact]
    public void AGoodPlayerFinishesASeasonThroughInputAlone()
    {
        var run = PlayCommand.Play(new SeasonPlayer(), Skill.Good, seed: 1);
        Assert.True(run.Verdict.IsClean, run.Verdict.ToString());
        Assert.Equal(Outcome.Won, run.Outcome);
    }
}
