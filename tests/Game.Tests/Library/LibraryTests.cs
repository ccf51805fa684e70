/*
 * Exercises the shared library pieces: delayed calls, cloning, pooling, panels, scene loading,
 * audio and UI helpers. Each test adds what it needs to its own world, runs it for a set time and
 * reads the outcome from callbacks, nodes or the log. Several tests stop Time.Scale to tell game
 * time from real time.
 */
using Game.Core.Scenes;
using MLib;
using MLib.Examples;

namespace Game.Tests.Library;

public sealed class LibraryTests : IDisposable
{
    /// <summary>
    /// The scenes are loaded by index, 0 and 1. Only the second one logs its name, which proves
    /// that its components have run.
    /// </summary>
    private readonly TestWorld world = new(
        new("First", _ => { }),
        new("Second", scene => scene.Add(new LogSceneName()))
    );

    public void Dispose() => world.Dispose();

    [Fact]
    public void DelayedCallsKeepToTheirClockAndEndWithTheirNode()
    {
        var calls = new List<string>();
        var (owner, leaver) = (world.Add(new PoolUnit()), world.Add(new PoolUnit()));
        owner.DelayCall(1, () => calls.Add("game"));
        owner.DelayRealtimeCall(1, () => calls.Add("real"));
        leaver.DelayRealtimeCall(1, () => calls.Add("left"));
        leaver.Deactive();
        // Active again before the time is up, so the call is missing because leaving cancelled it,
        // not because the node was off when it fell due.
        leaver.Active();
        // With game time stopped, only the real clock can run out. Had both calls used one clock,
        // "game" would come first, as it was registered first.
        Time.Scale = 0;
        world.Run(2);
        Time.Scale = 1;
        world.Run(1.1f);
        Assert.Equal(["real", "game"], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClonesLieBelowTheirMakerInOrder(bool hide)
    {
        var maker = world.Add(new PoolUnit());
        var clones = maker.Clone(root => root.Add(new PoolUnit()), 3, hide);
        Assert.Equal(maker.Node.Children, clones.Select(clone => clone.Node));
        // Hidden clones exist as children but do not run.
        Assert.Equal([!hide, !hide, !hide], clones.Select(clone => clone.IsRunning));
    }

    [Fact]
    public void APoolGrowsOnlyWhenEmptyAndReusesTheLastReturned()
    {
        var pool = world.Add(new PoolTransformEx { template = root => root.Add(new PoolUnit()), initValue = 2 });
        var user = world.Add(new TestPool { poolTransform = pool });
        var items = user.Node.Children;
        // Nothing has been spawned yet, so this must be reported in the log and not throw.
        user.ReturnItem();
        Assert.True(world.Log.Contains("Queue empty, so cannot return"));

        user.SpawnRamdom();
        user.SpawnRamdom();
        Assert.Equal(2, items.Count);
        // The first item spawned, going by the last assertion, where ReturnItem gives back this
        // very node. The pool's two ready items were enough so far; the next spawn finds it empty
        // and has to make a third.
        var oldest = items[1];
        user.SpawnRamdom();
        Assert.Equal(3, items.Count(item => item.ActiveSelf && item.Position.Length() <= user.radiusRandom));

        user.ReturnItem();
        // The tuple is evaluated from left to right, so the item is taken first and is still
        // inactive then: GetItem leaves switching it on to its caller.
        Assert.Equal((oldest, false), (pool.GetItem().Node, oldest.ActiveSelf));
    }

    [Fact]
    public void APanelHidesAtOnceAndReportsLater()
    {
        var ui = world.Root.Spawn(root =>
        {
            // The canvas starts disabled, so seeing it enabled later is the work of ShowPanel.
            root.Add(new MPanel { canvas = root.Add(new Canvas { Enabled = false }) });
            return root.Add(new MUIManager());
        });
        var panel = MUIManager.Instance!.GetPanel<MPanel>()!;
        ui.ShowPanel<MPanel>();
        Assert.True(panel.canvas.Enabled);

        bool isFinished = false;
        // Game time stands still, so the callback, which comes between 0.4 and 0.6 seconds, must
        // be timed by the real clock.
        Time.Scale = 0;
        panel.Hide(() => isFinished = true);
        world.Run(0.4f);
        Assert.Equal((false, false), (panel.canvas.Enabled, isFinished));
        world.Run(0.2f);
        Assert.True(isFinished);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASceneLoadCallsBackOnceAndMayKeepTheOldScene(bool destroyCurrent)
    {
        var scenes = world.World.Scenes;
        scenes.Active = scenes.LoadNow(0);
        var loader = world.Add(
            new MSceneManager { transition = world.Add(new SceneTransition { imgFade = world.Add(new Image()) }) }
        );
        var calls = new List<string>();
        loader.Register_OnStart(() => calls.Add("start"));
        // The name is read when the callback runs, so "Second" shows that the new scene is already
        // active by then.
        loader.Register_OnLoadDone(() => calls.Add("done in " + scenes.Active.Name));

        loader.LoadScene(new() { index = 1 }, destroyCurrent);
        world.Run(2);
        Assert.Equal(destroyCurrent, scenes.Find("First") is null);
        Assert.True(world.Log.Contains("Second"));
        // This second load must add nothing to the list: callbacks serve one load and have to be
        // registered again for another.
        loader.LoadScene(new() { index = 0 }, true);
        world.Run(2);
        Assert.Equal(["start", "done in Second"], calls);
    }

    [Fact]
    public void SoundsPlayByTypeAndAMissingOneIsReported()
    {
        var (mixer, song) = (World.Current.Audio, new AudioClip("Song", 1, _ => { }));
        var audio = world.Add(
            new MAudioManager
            {
                configure = new()
                {
                    AllAudio =
                    [
                        new()
                        {
                            type = MSoundType.Background,
                            clip = song,
                            volume = 0.4f,
                        },
                    ],
                },
                mixer = mixer,
                sourceMusic = world.Add(new AudioSource()),
                sourceSFX = world.Add(new AudioSource()),
            }
        );
        var panel = world.Add(
            new PanelSettingAudio { sliderMusic = world.Add(new Slider()), sliderSFX = world.Add(new Slider()) }
        );
        // The music has to start by itself, as no call in this test asks for it.
        world.Step();
        panel.sliderSFX.Value = 0.75f;
        panel.OnWinSound();
        // Slider 0.75 must reach the mixer as -20, which is what a straight scale from -80 to 0
        // gives.
        Assert.Equal((true, 0.4f, -20), (audio.sourceMusic.IsPlaying, audio.sourceMusic.Volume, mixer.GetFloat("SFX")));
        Assert.Equal("Not found type <Win> in dictionary", Assert.Single(world.Log.Errors).Message);
    }

    [Fact]
    public void ACurvedMoveBowsAsideLandsAndReplacesTheLastOne()
    {
        var screen = world.Add(new Canvas()).Node;
        var target = screen.Add("Target", Box.Centered(10, 10, y: 300));
        var mover = screen.Add(
            "Coin",
            Box.Centered(10, 10),
            new UIMoveCurve
            {
                swing = 100,
                direction = -1,
                curve = new((0, 0), (0.5f, 1), (1, 0)),
            }
        );
        var arrivals = new List<int>();
        mover.DoMove(target, () => arrivals.Add(1));
        // Replaces the move just begun. The callback of that move must never run, so just the 2
        // arrives.
        mover.DoMove(target, () => arrivals.Add(2));
        world.Run(0.25f);
        // Coin and target share the centre line at 640. Halfway along, the curve is at 1, so the
        // full swing of 100 to the left gives 540.
        Assert.Equal(540, mover.Node.ScreenPoint.X, tolerance: 2);
        world.Run(0.4f);
        Assert.True(Vector2.Distance(target.ScreenPoint, mover.Node.ScreenPoint) < 0.01f);
        Assert.Equal([2], arrivals);
    }

    [Fact]
    public void OnlyAPressBesideTheCanvasCountsAsOutside()
    {
        var canvas = world.Add(new Canvas());
        var card = canvas.Node.Add("Card", Box.Centered(100, 100), new Image());
        int outside = 0;
        var detector = world.Add(
            new UIDetectClickOutSide { graphicRaycaster = canvas, OnClickOutSide = () => outside++ }
        );
        // The detector has not been switched on yet, so this press outside the card must not
        // count.
        world.Tap(Vector2.One);
        detector.SetToggle(true);
        world.Tap(card);
        Assert.Equal((0, true), (outside, Helper.CheckTouchUI()));
        world.Tap(Vector2.One);
        Assert.Equal((1, false), (outside, Helper.CheckTouchUI()));
    }
}
