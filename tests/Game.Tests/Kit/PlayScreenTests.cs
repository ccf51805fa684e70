/*
 * Drives a complete play screen through posted keys and pointer presses, and checks its layout,
 * settings and booster offer. The constructor loads the Common scene and then the Play scene,
 * whose Build adds the controls, and runs two seconds before a test begins. Press and Click post
 * input and let time pass, after which the tests read panels, labels, reachable controls and the
 * time scale.
 */
using Content.App;
using Content.Kit.UI;
using Content.Services;
using Game.Core.Boosters;
using Game.Core.Panels;
using Game.Services.Startup;

namespace Game.Tests.Kit;

public sealed class PlayScreenTests : IDisposable
{
    private readonly TestWorld world;
    /// <summary>
    /// Assigned by Build when the Play scene is built, so it is not usable before that.
    /// </summary>
    private TouchControls controls = null!;

    public PlayScreenTests()
    {
        // The order matters: LoadNow takes 0 for Common and 1 for Play.
        world = new TestWorld(new SceneDefinition("Common", CommonScene.Build), new SceneDefinition("Play", Build));
        Bootstrapper3rd.Execute(ServicesTemplate.Build);
        world.World.Scenes.LoadNow(0);
        world.World.Scenes.LoadNow(1);
        world.Run(2);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(5040, 2160)]
    public void ControlsStayInTheWindowAndClearOfEachOtherAndOfTheAdSlots(int width, int height)
    {
        var window = world.World.Display.Size = new Vector2(width, height);
        // Read after the display size is set, so that the ad slots are scaled for this window and
        // not the last one.
        float unit = Canvas.ScaleFactor;
        var banner = Box.At(Anchor.Bottom, 0, 0, 728 * unit, Theme.BannerRoom * unit).Within(new(default, window));
        var mrec = Box.At(Anchor.Left, 0, 0, 324 * unit, 250 * unit).Within(new(default, window));

        AssertClear(
            Panel<PanelGamePlay>()
                .Node.GetAllInChildren<Selectable>()
                .Select(control => control.Node)
                .Append(Panel<PanelGamePlay>().Node["Hint"].Children[0]),
            banner
        );
        // The result cards must clear both slots, while the playing controls are held only to the
        // banner.
        foreach (var card in new PanelBase[] { Panel<PanelGameWin>(), Panel<PanelGameLose>() })
            AssertClear([card.Node["Card"], card.Node["Footer"]], banner, mrec);

        void AssertClear(IEnumerable<Node> nodes, params Rect[] slots)
        {
            // Starts with the ad slots and takes in each node once it has passed, so that every
            // later node is tested against the slots and all the nodes before it.
            List<Rect> taken = [.. slots];
            foreach (var node in nodes)
            {
                var rect = node.ScreenRect;
                Assert.True(
                    rect.Min is { X: >= 0, Y: >= 0 } && rect.Max.X <= width && rect.Max.Y <= height,
                    $"{node} is clipped"
                );
                Assert.False(taken.Exists(rect.Overlaps), $"{node} overlaps");
                taken.Add(rect);
            }
        }
    }

    [Fact]
    public void EscapeOpensAndClosesTheSettingsWhichStopTimeTakeTheKeysAndShowTheSavedState()
    {
        var saved = GameAssets.Current.GeneralData.SaveValue;
        // Written before the settings open, so the first OFF must come from the saved state. The
        // same object is read again after the clicks, to see that the switches write to it.
        saved.music = 0;

        Press(Key.Escape);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(["OFF", "ON", "ON"], SwitchTexts());
        Press(Key.Space);
        // The same key is pressed again once the settings are closed, and then it must jump.
        // Without that second half, a dead key would pass here.
        Assert.False(controls.Jump.IsJumpRequested);

        Click("Music");
        Click("Vibration");
        Assert.Equal((1, false), (saved.music, saved.vibration));
        Assert.Equal(["ON", "ON", "OFF"], SwitchTexts());

        Press(Key.Escape);
        Assert.Equal(1, Time.Scale);
        Assert.Contains(ScreenUI.Current.VisibleLabels(), label => label.Text == "START");
        Press(Key.Space);
        Assert.True(controls.Jump.IsJumpRequested);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void TheBoosterOfferStopsTimeAndTakesNoPressWhileItLeaves()
    {
        Click("Booster Speed");
        Assert.Equal(0, Time.Scale);
        // Just the two buttons of the offer can be reached, so the screen behind it takes no
        // presses.
        Assert.Equal(["NoThanks", "WatchAd"], Reachable());

        // A twentieth of a second catches the panel on its way out: still showing, but with
        // nothing left to press.
        Press(Key.Escape, seconds: 0.05f);
        Assert.True(Panel<PanelBooster>().IsShowing);
        Assert.Empty(Reachable());

        world.Run(0.5f);
        // Opening it again proves that the block on presses ends with the leaving.
        Click("Booster Speed");
        Assert.Equal(["NoThanks", "WatchAd"], Reachable());
        Assert.Empty(world.Log.Errors);
    }

    private static T Panel<T>()
        where T : PanelBase => UIManager.Required.GetPanel<T>()!;

    /// <summary>
    /// Sorted by name, so expected lists must be in alphabetical order whatever the layout.
    /// </summary>
    private static string[] Reachable() =>
        [.. ScreenUI.Current.ReachableControls().Select(control => control.Name).Order()];

    /// <summary>
    /// Keeps the order of the visible labels, so a switch is known by its place: Music is first and
    /// Vibration is third.
    /// </summary>
    private static string[] SwitchTexts() =>
        [.. ScreenUI.Current.VisibleLabels().Select(label => label.Text).Where(text => text is "ON" or "OFF")];

    private void Build(Scene scene)
    {
        var assets = GameAssets.Current;
        // The layout test measures this hint, so the overlong text makes it the hard case for
        // staying in the window and clear of the controls.
        var ui = new PlayScreen(
            scene,
            "Test",
            "A hint that is far too long for its strip, and so has to shrink to fit! [WASD] move [Space] jump [C] crouch"
        );
        ui.AddStartButton();
        ui.AddBooster(
            new BoosterSpeed
            {
                nameTracking = "Speed",
                nameItem = "SPEED",
                description = "+15% speed",
                sharedMultiply = assets.SpeedMultiplier,
            }
        );
        controls = ui.AddTouchControls(assets.MovementConfig, assets.PlayerInputs);
    }

    /// <summary>
    /// Down and up are posted together before time moves, so a press shorter than a frame has to
    /// count. The default half second also lets a panel finish opening or closing.
    /// </summary>
    private void Press(Key key, float seconds = 0.5f)
    {
        world.World.Input.PostKey(key, true);
        world.World.Input.PostKey(key, false);
        world.Run(seconds);
    }

    private void Click(string name)
    {
        // Looked up at the moment of the click, so the press lands where the control is now.
        var point = world.Control(name).Point;
        world.World.Input.PostPointerDown(Touch.MouseId, point);
        world.World.Input.PostPointerUp(Touch.MouseId, point);
        world.Run(0.5f);
    }
}
