/*
 * Plays the red light game through its real scene to check the lights, the deaths, the revive, the
 * booster and the bots. The test framework creates a new instance for each test, so every test
 * gets its own session with the game already open, and Dispose closes it. Tests steer the runner
 * or click the panels, then wait for a result with a time limit. Some reach into the controller
 * directly to bring about a moment that play would hit by chance.
 */
using Content.App;
using Content.RedLight;
using Game.Core.Movement;
using Game.Core.Panels;
using MiniGame.Redlight;
using Playtest.Hosting;
using Playtest.Players;
using Playtest.Players.Games;

namespace Game.Tests.RedLight;

public sealed class RedLightTests : IDisposable
{
    private readonly Session session = new();
    private readonly MainCharacterActor runner;

    public RedLightTests()
    {
        session.OpenGame(GameId.RedLight);
        runner = session.Find<MainCharacterActor>();
    }

    private static RedlightController Controller => RedlightController.Context!;

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheStartLineHoldsUntilGreenRunningThroughRedIsFatalAndReviveStartsOver()
    {
        // The steering stays on from here to the loss: first it pushes against the start line,
        // then it carries the runner on through the red.
        session.Steer(Vector3.Forward);
        session.Run(1.8f);
        Assert.True(runner.Node.Position.Z < RedLightSet.StartLine);

        session.Until(() => session.Result == Outcome.Lost, 20, "the loss");
        // Released before the revive, so that the held direction does not drive the runner of the
        // fresh scene.
        session.Steer(Vector3.Zero);
        session.ClearServiceScreens();
        session.Click(session.Find<PanelGameLose>().btnRevive);
        session.ClearServiceScreens();
        session.Until(() => runner.IsDestroyed, 5, "a fresh scene");
        Assert.Equal(0, GameAssets.Current.GeneralData.Coin);
    }

    [Fact]
    public void TheWarningStaysUpThroughTheRedAndGoesAtGreen()
    {
        var warning = session.Find<UIGameTimer>().goWarningRedlight;
        bool isRed = false;
        // The flag follows the channel and starts out false, so waiting for green means something
        // only once the red has been seen.
        Controller.changeLightChannel.Register(red => isRed = red);

        session.Until(() => warning.ActiveInHierarchy, 20, "the warning");
        session.Until(() => isRed, 2, "the red");
        session.Run(0.5f);
        Assert.True(warning.ActiveInHierarchy);

        session.Until(() => !isRed, 10, "the green");
        Assert.False(warning.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("WatchAd", 1)]
    [InlineData("NoThanks", 0)]
    public void OnlyAGrantedBoosterIsAnnouncedAndTheLosePanelLeadsHome(string answer, int announcements)
    {
        // Listening starts before the booster is clicked, so its announcement cannot slip by.
        var heard = new List<string>();
        session.World.Audio.Started += clip => heard.Add(clip.Name);
        session.Click("Booster Speed");
        session.Click(answer);
        session.ClearServiceScreens();

        session.Steer(Vector3.Forward);
        session.Until(() => session.Result == Outcome.Lost, 20, "the loss");
        session.ClearServiceScreens();
        session.Click(
            session.Find<PanelGameLose>().Node.GetAllInChildren<ButtonHome>().Single().Node.Require<Button>()
        );
        session.AwaitScene(SceneList.Home);
        Assert.Equal(announcements, heard.Count(name => name == "Booster"));
    }

    [Fact]
    public void ARunnerIsEnrolledOnceAndNotAgainAfterBeingCaught()
    {
        runner.CommitStart();
        runner.CommitStart();
        Assert.Single(Controller.AllActors);

        session.Steer(Vector3.Left);
        // The kill strikes actors that move, so the runner gets ten steps to be under way.
        session.Step(10);
        Controller.KillActorsMoving();
        // Neither a new start nor a finish may bring a caught runner back: the list stays empty
        // and the game is still lost.
        runner.CommitStart();
        runner.Finish();
        Assert.Empty(Controller.AllActors);
        session.Until(() => session.Result == Outcome.Lost, 5, "the loss");
    }

    [Fact]
    public void SomeBotsAreShotAndSomeFinishAndThoseStayToDance()
    {
        Assert.Equal(Outcome.Won, new RedLightPlayer().PlayToResult(session, Skill.Good));
        session.Until(() => Controller.GameTimer.TotalTimeRemaining == 0, 40, "the clock");

        // IsFinished holds for the shot bots as well as for those that arrived, and the motor
        // tells them apart: it is off for the shot ones. A lookup yields an empty group for a
        // missing key, so a race without either kind fails on the count.
        var bots = session
            .FindAll<BotRedlight>()
            .Where(bot => bot.IsFinished())
            .ToLookup(bot => bot.contextParam.movement.Motor.Enabled);
        Assert.InRange(bots[false].Count(), 3, 21);
        Assert.InRange(bots[true].Count(), 3, 21);
        Assert.All(bots[true], bot => Assert.IsType<StateFreeMoveFinish>(bot.currentState));
        Assert.Equal(100, GameAssets.Current.GeneralData.Coin);
    }

    [Fact]
    public void TheBoosterSpeedsUpThePlayerAlone()
    {
        var everyone = session.FindAll<CharacterMovement>();
        // The speeds are copied before the booster is taken. Assert.Single then demands that
        // exactly one character got faster, and returns it to be compared with the runner.
        var before = everyone.ToDictionary(one => one, one => one.MaxStableMoveSpeed);
        session.Click(session.Find<ButtonBooster>().button);
        session.Click(session.Find<PanelBooster>().btnByAds);
        session.ClearServiceScreens();
        Assert.Same(runner.characterMovement, Assert.Single(everyone, one => one.MaxStableMoveSpeed > before[one]));
    }
}
