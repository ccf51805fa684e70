/*
 * Plays the bridge scene through a Session: the constructor opens the game and clicks Start, then
 * tests place the player's motor, press keys or watch the bots while simulated time runs. Until
 * runs the session up to a limit in seconds for a condition, with a text naming what is awaited.
 * Where a test needs a bridge without traps, it marks the panes safe in place. Dispose also checks
 * the log, so a logged error fails a test whose own assertions hold.
 */
using Content.App;
using Game.Core.Flow;
using MiniGame.GlassBridge;
using Playtest.Hosting;
using Playtest.Players;
using static Content.GlassBridge.BridgeLayout;

namespace Game.Tests.GlassBridge;

/// <summary>The real scene, just after its start button.</summary>
public sealed class CrossingTests : IDisposable
{
    private readonly Session session = new();
    private readonly Bridge bridge;
    private readonly MCGlassBridge player;
    private readonly BotManager manager;

    public CrossingTests()
    {
        session.OpenGame(GameId.GlassBridge);
        session.Click("Start");
        (bridge, player, manager) = (session.Find<Bridge>(), session.Find<MCGlassBridge>(), session.Find<BotManager>());
    }

    private CapsuleMotor Motor => player.movement.Motor;
    private IEnumerable<CellOfBridge> Panes => bridge.AllSteps.SelectMany(step => step.AllCells);

    [Fact]
    public void APlayerWhoBreaksTheLastPaneCannotScrambleOnToTheGoal()
    {
        var pane = bridge.AllSteps[^1].AllCells.Single(cell => !cell.IsSafe);
        Motor.SetPosition(pane.Center + new Vector3(0, 1, 1));
        session.Until(() => pane.IsBroken, 1, "the pane to break");

        session.Hold(Key.W, true);
        // Press has to move the clock on, as nothing else in the loop does.
        for (float end = session.Seconds + 4; session.Seconds < end; )
            session.Press(Key.Space);

        Assert.Equal(Outcome.Lost, session.Result);

        Assert.False(player.IsFinished);
    }

    [Fact]
    public void EveryJumpFromTheLastMetreLandsAndNoneSkipsAStep()
    {
        // With no pane able to break, the outcome depends on the jump alone.
        foreach (var pane in Panes)
            pane.isSafe = true;

        Assert.All([-1, -0.5f, 0, 0.5f], takeOff => Assert.Equal(1, StepLandedOn(takeOff)));
        // This take-off point is out of reach, so the player runs off the edge without jumping and
        // falls.
        Assert.Null(StepLandedOn(takeOff: float.MaxValue));

        foreach (var pane in bridge.AllSteps[0].AllCells)
            pane.Break();
        // Take-offs run from 0 to 1.2 past the edge. With the first step gone, a landing here
        // would mean that a step was skipped.
        Assert.All(Enumerable.Range(0, 13), tenths => Assert.Null(StepLandedOn(tenths * 0.1f)));
    }

    [Fact]
    public void TheTerraceCanBeLeftOnlyByTheBridge()
    {
        // Keys steer by the camera, which first has to come round behind the player.
        session.Run(1);
        // After the first, each way starts where the last one left the player, so both pushes
        // towards +Z follow a push sideways.
        Vector3[] ways = [new(1, 0, 0), new(1, 0, 1), new(0, 0, -1), new(-1, 0, -1), new(-1, 0, 0), new(0, 0, 1)];
        foreach (var way in ways)
        {
            for (float end = session.Seconds + 3.5f; session.Seconds < end; session.Press(Key.Space))
                session.Steer(way);
            // The upper bound leaves room for the jumps; the lower one catches a fall.
            Assert.InRange(player.Node.Position.Y, -0.1f, 3.5f);
            Assert.InRange(player.Node.Position.Z, -TerraceDepth, 0);
        }
    }

    [Fact]
    public void TheWinnerTurnsRoundAndTheClockStopsBeforeThePanelComes()
    {
        var timer = GlassBridgeController.Context!.timer;
        Motor.SetPosition(new(0, 1, FarEdge + 2));
        session.Until(() => GamePlayController.Required.IsDecided, 2, "the win");
        float timeLeft = timer.CurValue;

        // Together the two runs place the panel between 1.4 and 1.7 seconds after the win.
        session.Run(1.4f);
        Assert.Null(session.Result);
        session.Run(0.3f);

        Assert.Equal(Outcome.Won, session.Result);
        Assert.Equal(timeLeft, timer.CurValue);
        Assert.True(player.Node.Forward.Z < -0.99f);
    }

    [Fact]
    public void ThePanesLookAlikeUntilTheBoosterMarksTheSafeOnes()
    {
        // Mesh and material are compared as a pair, so a single distinct pair means that neither
        // gives a safe pane away.
        Assert.Single(Panes.Select(pane => (pane.meshGlass.Mesh, pane.meshGlass.Material)).Distinct());
        var plain = Panes.First().meshGlass.Material;

        session.Click("Booster MagicStep");
        session.Click("WatchAd");
        session.ClearServiceScreens();

        Assert.All(Panes, pane => Assert.Equal(pane.IsSafe, pane.meshGlass.Material != plain));
    }

    [Fact]
    public void BotsCrossTwoAtATimePastAPlayerInTheirWayAndComeBackAfterAFall()
    {
        Motor.SetPosition(bridge.GetSafeCellOfStep(0)!.Center);
        var diedAt = new Dictionary<BotGlassBridge, float>();
        int comebacks = 0;
        for (float end = session.Seconds + 70; session.Seconds < end; session.Step())
        {
            Assert.InRange(manager.allBots.Count(bot => bot.IsPlaying), 0, 2);
            foreach (var bot in manager.allBots)
            {
                if (bot.IsDied)
                {
                    Assert.True(bot.HasFallen, "A bot missed its jump.");
                    // TryAdd keeps the first moment of death while later steps see the same bot
                    // still dead.
                    diedAt.TryAdd(bot, session.Seconds);
                }
                else if (diedAt.Remove(bot, out float death))
                {
                    // Remove succeeds once per death, on the first step that sees the bot alive
                    // again, so the delay is measured there: 8 seconds, give or take 0.1.
                    comebacks++;
                    Assert.Equal(8, session.Seconds - death, 0.1f);
                    // Here -1 goes with a position back on the terrace, before the first step,
                    // which has index 0.
                    Assert.Equal(-1, bot.contextParam.currentStep);
                    Assert.True(bot.Node.Position is { Y: > -0.1f, Z: < 0 });
                }
            }
        }

        Assert.NotEqual(0, comebacks);
        Assert.Contains(
            manager.allBots,
            bot => bot.IsFinished && bot.Node.Position is { Y: > -0.1f, Z: > FarEdge + 3 }
        );
        Assert.False(GamePlayController.Required.IsDecided);
    }

    [Fact]
    public void ABotWhosePaneBreaksDuringTheRunUpTakesTheOtherPaneOfThatStep()
    {
        foreach (var pane in Panes)
            pane.isSafe = true;
        var bot = manager.allBots.First(bot => bot.IsPlaying);
        var plan = bot.contextParam;
        session.Until(() => bot.currentState is StateJumpStep && plan.currentStep == 1, 15, "the second run-up");
        var chosen = plan.currentCell!;

        chosen.Break();
        session.Run(1.3f);

        var other = bridge.AllSteps[1].AllCells.Single(pane => pane != chosen);
        Assert.Equal(1, plan.currentStep);
        Assert.Same(other.standingBox, plan.movement.Motor.GroundingStatus.GroundCollider?.Node);
    }

    [Fact]
    public void ABotThatAlwaysGuessesRightBreaksNothing()
    {
        foreach (var bot in manager.allBots)
            bot.contextParam.alwaysTrue = true;

        session.Until(() => manager.allBots.Any(bot => bot.IsFinished), 30, "a bot to cross");

        Assert.DoesNotContain(Panes, pane => pane.IsBroken);
    }

    [Fact]
    public void AFallingBotIsReplacedByAnotherAndNeverByItself()
    {
        var (faller, spare) = (
            manager.allBots.First(bot => bot.IsPlaying),
            manager.allBots.First(bot => !bot.IsPlaying)
        );
        // Leaves the spare as the sole other candidate, so a search that fails to skip the faller
        // can pick the faller.
        manager.allBots = [faller, spare];

        // Repeated, as the search starts at a random place.
        for (int i = 0; i < 20; i++)
        {
            // From the second round on, the faller is idle too and would itself look free to the
            // search.
            manager.SetBotPlaying(spare, false);
            faller.FallDown();
            Assert.Equal((false, true), (faller.IsPlaying, spare.IsPlaying));
        }
    }

    public void Dispose()
    {
        // The using statement disposes the session even when the assertion throws.
        using (session)
            Assert.Empty(session.Log.Errors);
    }

    /// <summary>Runs off the terrace and jumps at a distance past its edge. Null for a fall, which it cuts short.</summary>
    private int? StepLandedOn(float takeOff)
    {
        Motor.SetPosition(new(Lane, 0, -4));
        // The helper runs many times in one session, so speed left from the last try must not
        // carry over.
        Motor.Velocity = Vector3.Zero;
        session.Hold(Key.W, true);
        session.Until(
            () => player.Node.Position is { Y: < -2 } || player.Node.Position.Z > takeOff || HasCrossed(),
            3,
            "the edge"
        );
        session.Press(Key.Space);
        session.Until(() => player.Node.Position.Y < -2 || HasCrossed(), 3, "a landing");
        return HasCrossed() ? StepsReached(player.Node.Position.Z) : null;

        // Standing on the terrace is stable too, so the position must also be past half the gap.
        bool HasCrossed() => Motor.GroundingStatus.IsStableOnGround && player.Node.Position.Z > Gap / 2;
    }
}
