/*
 * Plays each stall of the race badly and then well, and compares the resting pose of the bodies
 * with the verdict the gauges promised. Racer supplies the throws and the seed varies their
 * timing. The gonggi has no bad throw, so it goes through MissAndPick instead, which taps a wrong
 * stone first. A station must report its pass exactly once, after which the race runs on to a win.
 */
using MiniGame.SixLegs;
using Playtest.Players;

namespace Game.Tests.Race;

/// <summary>
/// What the rigid bodies do must agree with what the gauges showed. After a change of mass, force or collider, run it
/// with RACE_SEEDS=200: each seed is one good and one bad throw at each stall.
/// </summary>
public class ThrowTests
{
    /// <summary>
    /// Without the variable the seeds are 1 to 4; a value that is no whole number throws.
    /// </summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("RACE_SEEDS") ?? "4"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EachStallIsFailedAndThenPassed(int seed)
    {
        using var race = new Racer(seed);
        foreach (var station in race.Stations)
        {
            int passes = 0;
            station.onPassed += () => passes++;
            race.AwaitOffer(station);

            // Waiting for a random moment takes longer than playing does.
            race.Timer.CurValue = 90;
            if (station is ChallengeGonggi gonggi)
            {
                MissAndPick(race, gonggi);
            }
            else
            {
                race.Throw(station, isGood: false);
                // The body is judged between the throw and the next offer, so this wait must be
                // long enough for it to settle and short enough that the controls are still away.
                race.Session.Run(1.45f);
                Assert.False(Racer.IsOffered(station));
                AssertOutcome(station, isGood: false);
                race.AwaitOffer(station);
                Assert.Equal(0, passes);

                race.Throw(station, isGood: true);
                race.Session.Run(1.9f);
                AssertOutcome(station, isGood: true);
            }

            race.RunOn();
            Assert.Equal(1, passes);
        }

        race.Session.Until(() => race.Session.Result is not null, 10, "the result");
        Assert.Equal(Outcome.Won, race.Session.Result);
    }

    private static void AssertOutcome(ChallengeBase station, bool isGood)
    {
        // A good throw turns the paper over (-1), keeps the top within about 18 degrees of upright
        // (0.95), and tips the target by more than 60 degrees (0.5). A gonggi would pass through
        // unchecked.
        switch (station)
        {
            case ChallengeDdakji ddakji:
                Assert.Equal(isGood ? -1 : 1, ddakji.redPaper.Node.Up.Y, 0.1f);
                break;
            case ChallengeSpinning top:
                Assert.Equal(isGood, top.spinning.Node.Up.Y > 0.95f);
                break;
            case ChallengeStoneThrowing stone:
                Assert.Equal(isGood, stone.target.Up.Y < 0.5f);
                break;
        }
    }

    private static void MissAndPick(Racer race, ChallengeGonggi gonggi)
    {
        race.Scatter();
        var stones = gonggi.gonggiStones;
        foreach (var stone in stones)
        {
            // Measured in the table's own space, so the limits hold wherever the table stands in
            // the scene.
            var place = gonggi.table.ToLocal(stone.Node.Position);
            Assert.True(MathF.Abs(place.X) < 1.45f && MathF.Abs(place.Z) < 0.8f, $"Off the table at {place}");
            Assert.InRange(place.Y, 0.65f, 0.8f);
            Assert.InRange(stone.rb.Velocity.Length(), 0, 0.2f);
        }

        var lit = gonggi.gonggiShuffle.Lit;
        var wrong = stones.First(stone => stone != lit);
        race.Tap(wrong);
        race.Session.Run(0.2f);
        // A wrong pick glows red but leaves the lit stone as it was, so the same round can still
        // be completed.
        Assert.Same(lit, gonggi.gonggiShuffle.Lit);
        Assert.True(wrong.meshRenderer.Material.EmissionColor is { R: > 0.3f, G: 0 });

        race.PickAll(gonggi);
    }
}
