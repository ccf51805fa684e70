/*
 * Checks small core pieces (a bool channel and its listener, a singleton, a countdown, a camera
 * sequence and the remote game order) in a TestWorld with no real scene loaded. Callbacks append
 * to the shared list `heard`, so the assertions cover the order of events as well as their
 * content. xUnit builds a new instance for each case, so world and list start empty, and Dispose
 * ends the world afterwards.
 */
using Engine.Cameras;
using Game.Core.Cameras;
using Game.Core.Scenes;
using Game.Core.Seasons;
using Game.Core.Timers;

namespace Game.Tests.Core;

public sealed class WiringTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> heard = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void AListenerEnabledAgainHearsEachRaiseOnce()
    {
        var channel = new SOBoolChannel();
        var listener = test.Add(
            new BoolListener
            {
                channel = channel,
                inverse = true,
                callback = value => heard.Add($"{value}"),
            }
        );
        listener.Enabled = false;
        // Heard while disabled, this raise would add "True", since inverse flips the value.
        channel.Raise(false);
        listener.Enabled = true;
        // A listener that registered twice on being enabled again would add two entries here.
        channel.Raise(true);
        Assert.Equal(["False"], heard);
    }

    [Fact]
    public void ASecondSingletonDestroysTheFirstAndTheNextOneRegisters()
    {
        var first = test.Add(new Manager());
        test.Add(new Manager());
        // The clash leaves the slot empty instead of giving it to the second, which is why a third
        // can register.
        Assert.True(first.IsDestroyed && Manager.I is null);
        Assert.True(test.Log.Contains("Already exist other instance of <Manager>, so destroyed it!"));
        Assert.Same(test.Add(new Manager()), Manager.I);
    }

    /// <summary>
    /// Each bar starts one second of world time. For 3, StartCountdown itself shows 3 and 2, and
    /// the seconds then show 1, 0, and 0 with the end. 2.5 passes through -0.5 before the closing
    /// 0, and 0 ends before any time has run.
    /// </summary>
    [Theory]
    [InlineData(3, "3 start 3 2 | 1 | 0 | 0 end")]
    [InlineData(2.5f, "2.5 start 2.5 1.5 | 0.5 | -0.5 | 0 end")]
    [InlineData(0, "0 start 0 0 end | | |")]
    public void ACountdownShowsEachValueOneIntervalEarly(float duration, string expected)
    {
        var timer = test.Add(
            new TimerCountdown
            {
                startChannel = new(),
                endChannel = new(),
                timerChangedChannel = new(),
            }
        );
        timer.startChannel!.Register(_ => heard.Add("start"));
        timer.endChannel!.Register(() => heard.Add("end"));
        timer.timerChangedChannel!.Register(value => heard.Add($"{value}"));
        timer.StartCountdown(duration);
        for (int second = 0; second < 3; second++)
        {
            heard.Add("|");
            test.Run(1);
        }
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ACameraSequenceWaitsForEachBlendAndEndsOnTheMainCamera()
    {
        var eye = test.Add(new Camera()).Node;
        eye.Add(new CameraBrain());
        var manager = test.Add(new CameraMachineManager { orderCameraSteps = [Step("A", 0), Step("B", 10)] });
        manager.StartSequenceCamera();
        test.Run(8);
        // "at 10" needs the eye to have reached B, so it proves that the blend was awaited. The
        // closing "A" is the main camera started again.
        Assert.Equal(["A", "at 0", "B", "at 10", "A"], heard);
        Assert.Equal(0, eye.Position.X);

        CameraStep Step(string name, float x)
        {
            var camera = test.Root.Add(name, at: new(x, 0, 0)).Add(new VirtualCamera());
            camera.Node.SetActive(false);
            return new()
            {
                camera = camera,
                isMain = name == "A",
                onStart = () => heard.Add(name),
                onSuccess = () => heard.Add($"at {eye.Position.X}"),
            };
        }
    }

    [Fact]
    public void TheRemoteOrderPutsUnlistedGamesFirstAndComingSoonLast()
    {
        var list = new SOSingleModeConfig { miniGames = [Game(1), Game(2), Game(3), Game(4)] };
        // Game 2 is missing from the order, so it leads; 3 and 1 follow as listed; 4 is listed
        // first but is coming soon, so it goes last.
        list.SortMiniGamesByID([4, 3, 1]);
        Assert.Equal([2, 3, 1, 4], list.Minigames.Select(game => game.ID));

        static SOMiniGame Game(int id) =>
            new()
            {
                id = id,
                nameGame = "Game",
                isComingSoon = id == 4,
                sceneAsset = new SOSceneAsset { index = 0 },
            };
    }

    private sealed class Manager : Singleton<Manager>;
}
