/*
 * Plays fingers, keys, typed text and the wheel into a simulated screen and checks how a joystick,
 * slider, text field and paged list answer. Each test builds its controls on the screen node
 * inherited from UITest, sends input through the shared world, then reads the control's state or
 * the events it raised. Positions are offsets from Middle, which is also the centre of a box
 * placed without an offset.
 */
namespace Engine.Tests.UI;

public class ControlTests : UITest
{
    [Fact]
    public void TheJoystickFollowsItsFirstFingerWhileAnotherPressesAButton()
    {
        var stick = screen.Add("Stick", Box.Centered(200, 200), new Joystick { Radius = 50 });
        var jump = screen.Add("Jump", Box.Centered(100, 100, x: 400), new Button());
        world.Press(Middle + new Vector2(2, 0), id: 1);
        Assert.Equal(Vector2.Zero, stick.Value);

        // The offset is (150, 200), 250 long and well past the radius of 50, so the value is held
        // to length 1 and keeps only the direction: 150/250 and 200/250.
        world.Move(Middle + new Vector2(300, 400) / 2, id: 1);
        world.Press(Middle + new Vector2(400, 0), id: 2);
        world.Press(Middle - new Vector2(40, 0), id: 3);
        world.Release(Middle, id: 3);
        Near.Equal(new(0.6f, 0.8f), stick.Value);
        Assert.Equal(ControlState.Pressed, jump.State);

        // Finger 1 is still down, but switching the node off ends its hold, so the later move must
        // not steer.
        stick.Node.SetActive(false);
        stick.Node.SetActive(true);
        world.Move(Middle + new Vector2(50, 0), id: 1);
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void KeysPushTheJoystickNoFurtherDiagonallyAndNotThroughAModal()
    {
        var stick = screen.Add("Stick", Box.Centered(200, 200), new Joystick());
        foreach (var key in new[] { Key.W, Key.Up, Key.Left })
            world.SetKey(key, true);
        // W and Up count once between them, or the push would lean upwards; (-1, 1) cut to length
        // 1 is about (-0.71, 0.71).
        Near.Equal(Vector2.Normalize(new(-1, 1)), stick.Value);
        AddModal();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void ASliderFollowsADragWithinItsRange()
    {
        var slider = AddSlider();
        var values = new List<float>();
        slider.ValueChanged += values.Add;
        world.Press(Middle + new Vector2(50, 0));
        Near.Equal(Middle + new Vector2(50, 0), slider.Handle!.Node.ScreenRect.Center);
        world.Move(Middle + new Vector2(500, 90));
        world.Move(Middle + new Vector2(600, 90));
        // Over 200 units from -1 to 1, the press at +50 gives -1 + 2 * 150 / 200 = 0.5. Both moves
        // clamp to 1, and the second raises no event because the value is unchanged.
        Assert.Equal([0.5f, 1], values);
    }

    [Fact]
    public void AFieldTakesTheKeyboardUntilEnter()
    {
        var field = screen.Add(
            "Field",
            Box.Centered(200, 50),
            new InputField
            {
                Label = screen.Add(new Label()),
                Text = "1",
                CharacterLimit = 4,
            }
        );
        var results = new List<string>();
        field.EditEnded += results.Add;
        screen.Add("Ok", Box.Centered(50, 50, y: 200), new Button { Shortcuts = [Key.Enter] }).Clicked += () =>
            results.Add("ok");

        world.Tap(field);
        world.World.Input.PostText("2.567");
        world.Step();
        // The limit of four cut "12.567" to "12.5"; this takes off the 5.
        world.Type(Key.Backspace);
        world.Type(Key.Enter);
        // Editing has ended, so this text goes nowhere and the next Enter reaches the button's
        // shortcut.
        world.World.Input.PostText("9");
        world.Type(Key.Enter);
        Assert.Equal(["12.", "ok"], results);
        Assert.Equal("12.", field.Label.Text);
    }

    [Theory]
    [InlineData(-4, 1, 1)]
    [InlineData(-30, 1, 0)]
    [InlineData(-80, 2, 0)]
    [InlineData(-300, 2, 0)]
    [InlineData(600, 0, 0)]
    public void ADragOnACellPagesInsteadOfClicking(float distance, int page, int expectedClicks)
    {
        var (list, _) = AddPages();
        int clicks = 0;
        list.Node["Cell1"].Require<Button>().Clicked += () => clicks++;
        list.GoTo(1, atOnce: true);
        Time.Scale = 0;

        // The list is 400 wide. A drag of 4 is still a click, 30 cancels the click but springs
        // back, and 80 is enough to turn the page.
        world.Press(Middle);
        world.Move(Middle + new Vector2(distance, 0));
        world.Release(Middle + new Vector2(distance, 0));
        world.Run(1);
        Assert.Equal((page, expectedClicks), (list.CurrentPage, clicks));
        Near.Equal(Middle, list.Node[$"Cell{page}"].ScreenRect.Center);
        Assert.Equal(
            [$"Cell{page}"],
            ScreenUI.Current.ReachableControls().Select(c => c.Name).Where(name => name != "Dot")
        );
    }

    [Fact]
    public void DotsAndTheWheelTurnPagesAndOneDotStaysOn()
    {
        var (list, dots) = AddPages();
        world.Tap(dots[2]);
        world.Tap(dots[2]);
        Assert.Equal([false, false, true], dots.Select(dot => dot.IsOn));
        Assert.Equal(2, list.CurrentPage);

        world.Move(Middle);
        // Five wheel events on successive frames turn one page, from 2 to 1, not one page each.
        for (int i = 0; i < 5; i++)
        {
            world.World.Input.PostWheel(1);
            world.Step();
        }
        Assert.Equal([false, true, false], dots.Select(dot => dot.IsOn));
    }

    private Slider AddSlider()
    {
        var track = screen.Add("Slider", Box.Centered(200, 20));
        return track.Add(new Slider { Min = -1, Handle = track.Add("Handle", Box.Centered(30, 30)).Widget });
    }

    private (PagedList, List<Toggle>) AddPages()
    {
        var list = screen.Add("List", Box.Centered(400, 300), new PagedList());
        // Clipping is what keeps the cells of pages outside the list from being reachable.
        list.Node.Add(new ClipArea());
        var group = screen.Add(new ToggleGroup());
        var dots = new List<Toggle>();
        for (int i = 0; i < 3; i++)
        {
            var page = list.Node.Add("Page");
            page.Add($"Cell{i}", Box.Centered(200, 200), new Button());
            list.Add(page, i);
            dots.Add(screen.Add("Dot", Box.Centered(20, 20, i * 30, -200), new Toggle { Group = group }));
            list.AddDot(dots[i]);
        }
        return (list, dots);
    }
}
