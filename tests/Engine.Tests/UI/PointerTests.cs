/*
 * Checks when a button counts as pressed, hovered, clicked or reachable. The constructor puts one
 * button in the middle of the inherited screen, with Enter as its shortcut, and counts its clicks;
 * the tests then tap, type or disturb the press and compare that count with the button's state.
 * Pointer 0 keeps hovering after its release, whereas pointers with other ids act here as fingers
 * that are gone once lifted.
 */
namespace Engine.Tests.UI;

public class PointerTests : UITest
{
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        button = screen.Add("Go", Box.Centered(200, 100), new Button { Shortcuts = [Key.Enter] });
        button.Node.Add("Face", Box.Fill(), new Image());
        button.Clicked += () => clicks++;
    }

    [Fact]
    public void ATapWithinOneFrameClicksEvenWhileFrozenAndPaused()
    {
        Time.Scale = 0;
        world.World.SetPaused(this, true);
        // Down and up are posted before a single step, so neither may swallow the other: the first
        // step shows the press and the second delivers the click.
        world.World.Input.PostPointerDown(0, Middle);
        world.World.Input.PostPointerUp(0, Middle);
        world.Step();
        Assert.Equal(ControlState.Pressed, button.State);
        world.Step();
        Assert.Equal((1, ControlState.Hovered), (clicks, button.State));
    }

    [Theory]
    [InlineData("released outside")]
    [InlineData("focus lost")]
    [InlineData("covered")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void AnInterruptedPressIsNoClick(string how)
    {
        world.Press(Middle);
        if (how == "focus lost")
            world.World.SetFocus(false);
        else if (how == "covered")
            AddModal();
        else if (how == "disabled")
            button.Interactable = false;
        else if (how == "destroyed")
            button.Node.Destroy();
        // Apart from the release outside, the pointer comes up where it went down, so only the
        // interruption can be what prevents the click.
        world.Release(how == "released outside" ? Vector2.Zero : Middle);
        Assert.Equal(0, clicks);
        Assert.NotEqual(ControlState.Pressed, button.State);
    }

    [Theory]
    [InlineData("modal", false)]
    [InlineData("later sibling", false)]
    [InlineData("hidden canvas", false)]
    [InlineData("locked group", false)]
    [InlineData("clipped away", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("hidden modal", true)]
    [InlineData("modal that lets through", true)]
    [InlineData("label in front", true)]
    [InlineData("canvas behind", true)]
    public void PointerKeyAndListingAgreeOnWhatIsReachable(string situation, bool isReachable)
    {
        // An assignment yields the value assigned, so each arm both changes the scene and returns
        // something that is not null, if only a boxed false.
        object arranged = situation switch
        {
            "modal" => AddModal(),
            "later sibling" => screen.Add("Cover", Box.Fill(), new Image()),
            "hidden canvas" => screen.Require<Canvas>().Enabled = false,
            "locked group" => screen.Add(new CanvasGroup { Interactable = false }),
            "clipped away" => MoveButtonOutOfAClip(),
            "scaled to nothing" => button.Node.LocalScale = Vector3.Zero,
            "hidden modal" => AddModal().Enabled = false,
            "modal that lets through" => AddModal().Node.Add(new CanvasGroup { BlocksPointer = false }),
            "label in front" => screen.Add("Text", Box.Fill(), new Label { Text = "Hello" }),
            _ => world.Add(new Canvas { SortOrder = -1 }).Node.Add(new Image()),
        };
        Assert.NotNull(arranged);

        world.Tap(Middle);
        world.Type(Key.Enter);
        // The tap and the Enter key each give one click, so 1 would mean that pointer and shortcut
        // disagree.
        Assert.Equal(isReachable ? 2 : 0, clicks);
        Assert.Equal(isReachable ? ["Go"] : [], ScreenUI.Current.ReachableControls().Select(control => control.Name));
    }

    [Fact]
    public void AKeyThatClosesAModalDoesNotAlsoPressWhatItUncovers()
    {
        var modal = AddModal();
        var close = modal.Node.Add("Close", Box.Centered(50, 50), new Button { Shortcuts = [Key.Enter] });
        close.Clicked += () => modal.Enabled = false;
        // The key stays down after the modal has gone, and the uncovered button has the same
        // shortcut; only a new press may trigger it.
        world.SetKey(Key.Enter, true);
        world.Step(5);
        Assert.Equal((false, 0), (modal.Enabled, clicks));
    }

    [Fact]
    public void ATouchIsOverUIOnlyWhereSomethingBlocksAndStillAsItDismissesIt()
    {
        button.Clicked += () => button.Node.SetActive(false);
        world.Press(Vector2.One, id: 1);
        world.Press(Middle, id: 2);
        world.Release(Middle, id: 2);
        // Finger 1 lies on the canvas but on nothing that blocks. Finger 2 still counts as over
        // the UI although its click switched the button off, so a game does not also take that tap
        // as its own.
        Assert.Equal((false, true), (ScreenUI.Current.IsTouchOverUI(1), ScreenUI.Current.IsTouchOverUI(2)));
    }

    [Fact]
    public void ALiftedFingerLeavesNoHover()
    {
        world.Press(Middle, id: 1);
        world.Release(Middle, id: 1);
        world.Step();
        // Compare the tap with pointer 0, which leaves the button Hovered.
        Assert.Equal((1, ControlState.Normal), (clicks, button.State));
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndThePressStillEnds()
    {
        button.Clicked += () => throw new InvalidOperationException("broken");
        world.Tap(Middle);
        // Removing the entry also matters for Dispose in the base class, which fails a test that
        // leaves errors in the log. The counting handler was added first, so it has already run
        // when this one throws.
        Assert.Equal(1, world.Log.Entries.RemoveAll(entry => entry.Message == "broken"));
        Assert.Equal(ControlState.Hovered, button.State);
    }

    private ClipArea MoveButtonOutOfAClip()
    {
        var clip = screen.Add("Clip", Box.Centered(100, 100, x: 300), new ClipArea());
        button.Node.SetParent(clip.Node);
        // Changing the parent may shift the button, so it is put back under the pointer. The clip
        // spans x 890 to 990, and the button at 640 is wholly outside it.
        button.Node.MoveToScreenPoint(Middle);
        return clip;
    }
}
