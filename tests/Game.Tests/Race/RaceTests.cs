/*
 * Checks the race's clock, its stalls and its rivals at the moments where they could get in each
 * other's way. Each test opens its own race through Racer, brings it to a stall with Reach, and
 * then either plays on or sets the timer and the inputs directly. Stations are indexed in the
 * order of play, from the ddakji at 0 over the gonggi at 1 to the stone throwing at 3.
 * AssertLostForGood is the shared ending for the tests in which time runs out.
 */
using Content.App;
using Game.Core.Flow;
using MiniGame.SixLegs;
using Playtest.Players;

namespace Game.Tests.Race;

public class RaceTests
{
    /// <summary>
    /// Stall 1 has no bad case, because Racer.Throw ignores isGood for the gonggi.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void AThrowThatIsPendingAtTheTimeOutLeadsNowhere(int stall, bool isGood)
    {
        using var race = new Racer();
        var station = race.Reach(stall);
        race.Throw(station, isGood);
        race.Timer.StartCountdown(0);
        AssertLostForGood(race, station);
    }

    [Fact]
    public void AClockThatWouldEndJustAfterThePassLosesNothing()
    {
        // The handler empties the clock at the very pass, so a countdown still running then would
        // lose the race before the finish.
        using var race = new Racer();
        foreach (var station in race.Stations)
        {
            // Left to itself, the countdown would now end within a second, before the station completes.
            station.onPassed += () => race.Timer.CurValue = 0;
            race.AwaitOffer(station);
            race.Throw(station, isGood: true);
            race.RunOn();
        }

        race.Session.Until(() => race.Session.Result is not null, 20, "the finish");
        Assert.Equal(Outcome.Won, race.Session.Result);
    }

    [Fact]
    public void ATimeOutDuringTheGonggiFadeKeepsTheThrowButtonAway()
    {
        using var race = new Racer();
        race.Throw(race.Reach(0), isGood: true);
        race.RunOn();
        var gonggi = race.Stations[1];
        // The time-out is set a second after the play camera comes on, when the throw button has
        // not appeared yet. Had it appeared, the first check in AssertLostForGood would fail.
        race.Session.Until(() => gonggi.cameraPlay.Enabled, 10, "the stall");
        race.Session.Run(1);
        race.Timer.StartCountdown(0);
        AssertLostForGood(race, gonggi);
    }

    [Fact]
    public void TheClockRunsOnlyAtAStallAndTakesTheBonus()
    {
        using var race = new Racer();
        var ddakji = race.Reach(0);
        Assert.Equal(28, race.Timer.CurValue);
        GameAssets.Current.BonusTime.Value += 15;
        Assert.Equal(43, race.Timer.CurValue);

        race.Throw(ddakji, isGood: true);
        // Sixty seconds are more than the 43 on the clock, so a countdown that went on after the
        // throw would have decided the game by now.
        race.Session.Run(60);
        Assert.False(GamePlayController.Required.IsDecided);

        race.RunOn();
        race.Session.Until(() => race.Stations[1].cameraPlay.Enabled, 10, "the next stall");
        // This is more than the 43 read before the throw, so the clock is set afresh for the stall
        // and not carried over as it stood.
        Assert.Equal(44, race.Timer.CurValue);
    }

    [Fact]
    public void RivalsPauseAtTheirMilestonesAndDecideNothing()
    {
        using var race = new Racer();
        var rivals = race.Session.FindAll<BotPlayFake>();
        race.Reach(0);
        Assert.All(rivals, rival => Assert.True(rival.splineFollower is { IsFollowing: false, Distance: > 5 }));

        // Without this the player, who stays at the first stall, would run out of time during the
        // 80 seconds and decide the game.
        race.Timer.StopCountdown();
        race.Session.Run(80);
        Assert.All(rivals, rival => Assert.Equal(rival.splineFollower.Course.Length, rival.splineFollower.Distance));
        Assert.False(GamePlayController.Required.IsDecided);
    }

    [Theory]
    [InlineData(0.22f, 0.087f, true)]
    [InlineData(-0.22f, -0.087f, true)]
    [InlineData(0.23f, 0, false)]
    [InlineData(0, 0.1f, false)]
    public void TheDdakjiZonesIncludeTheirBounds(float aim, float force, bool isGood)
    {
        using var race = new Racer();
        var input = ((ChallengeDdakji)race.Reach(0)).inputThrow;
        (float, bool)? thrown = null;
        input.RegisterOnThrow((point, verdict) => thrown = (point, verdict));

        // The first Select settles the aim and the second the force. Nothing steps in between, so
        // the gauges cannot drift from the values set here. With the target at 0, the force value
        // is itself the gap.
        input.pointSlider.slider.Value = aim;
        input.Select();
        (input.forceValueSlider.slider.Value, input.forceTargetSlider.slider.Value) = (force, 0);
        input.Select();

        Assert.Equal((aim, isGood), thrown);
    }

    [Fact]
    public void TheLastGonggiStoneCountsWhileDarkAndOnlyOnce()
    {
        using var race = new Racer();
        var gonggi = (ChallengeGonggi)race.Reach(1);
        var shuffle = gonggi.gonggiShuffle;
        int passes = 0;
        gonggi.onPassed += () => passes++;
        race.Scatter();
        for (int i = 0; i < 4; i++)
        {
            // The id is kept because the lit stone changes with the pick; the second call repeats
            // a stone already taken and must not count.
            int picked = shuffle.Lit!.Node.Id;
            shuffle.TryGetStone(picked);
            shuffle.TryGetStone(picked);
        }

        var last = shuffle.Lit!;
        race.Session.Run(1.7f);
        Assert.Equal(0, last.meshRenderer.Material.EmissionColor.R);
        Assert.Equal([last], gonggi.gonggiStones.Where(stone => stone.IsRunning));

        shuffle.TryGetStone(last.Node.Id);
        shuffle.TryGetStone(last.Node.Id);
        race.RunOn();
        Assert.Equal(1, passes);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(5000, 1000)]
    public void TheStoneIgnoresADownwardArrowAndCapsALongOne(float arrow, float thrownAs)
    {
        using var race = new Racer();
        var station = (ChallengeStoneThrowing)race.Reach(3);
        // An arrow of 5000 must fly as fast as one of 1000, while -1 must leave the ball at rest
        // and the controls on offer.
        station.ThrowBall(Vector3.Up * arrow);
        race.Session.Step(2);

        float speed = thrownAs * station.forceRatio * Time.FixedDeltaTime;
        Assert.Equal(speed, station.ball._rigidbody.Velocity.Length(), 0.5f);
        Assert.Equal(arrow < 0, Racer.IsOffered(station));
    }

    private static void AssertLostForGood(Racer race, ChallengeBase station)
    {
        // Looking after each of the 420 steps also catches a control that shows for a single
        // frame.
        for (int frame = 0; frame < 7 * 60; frame++)
        {
            race.Session.Step();
            Assert.False(Racer.IsOffered(station) || race.CanRunOn);
        }

        Assert.Equal(Outcome.Lost, race.Session.Result);
    }
}
