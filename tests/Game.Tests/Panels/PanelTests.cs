/*
 * Covers panel show and hide timing, the panel manager, UI scale animations, the countdown text
 * and two boosters, each in a bare TestWorld. Panels come from AddPanel with a stopped game clock
 * on show, an intro of 0.2 s and an outro of 0.5 s, and the run times in the tests are chosen
 * around those. Since Time.Scale is shared by everything, several tests set it to tell game time
 * from real time.
 */
using Game.Core.Boosters;
using Game.Core.Panels;

namespace Game.Tests.Panels;

public sealed class PanelTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TimeRunsFromTheStartOfAHideAndTheCanvasGoesAtItsEnd()
    {
        var (panel, other) = (AddPanel(world.Root), AddPanel(world.Root));
        var finished = new List<string>();
        // Stays open throughout, showing that hiding one panel restarts time even while another
        // that stopped it is still up.
        other.Show();
        panel.Show(() => finished.Add("shown"));
        world.Run(0.3f);
        Assert.Equal(0, Time.Scale);

        panel.Hide(() => finished.Add("hidden"));
        // 0.4 s is inside the outro of 0.5: time already runs, but the panel still shows and its
        // hide callback has not been called. The next 0.2 s passes the end.
        world.Run(0.4f);
        Assert.Equal((1, true), (Time.Scale, panel.IsShowing));
        Assert.Equal(["shown"], finished);
        world.Run(0.2f);
        Assert.False(panel.IsShowing);
        Assert.Equal(["shown", "hidden"], finished);
    }

    [Fact]
    public void ShowingDuringTheOutroCallsOffEveryPendingHide()
    {
        var panel = AddPanel(world.Root);
        panel.Show();
        panel.Hide();
        panel.Hide();
        world.Run(0.2f);
        // Comes 0.2 s into the outro with two hides pending. Running a full second passes the
        // point where either would have closed the panel.
        panel.Show();
        world.Run(1);
        Assert.Equal((0, true), (Time.Scale, panel.IsShowing));
    }

    [Fact]
    public void TheManagerFindsInactivePanelsAndReportsMissingOnes()
    {
        var ui = world.Root.Spawn(root =>
        {
            // Deactivated before the manager is added, so a search of active nodes alone would
            // miss it.
            AddPanel(root).Node.SetActive(false);
            return root.Add(new UIManager());
        });
        Assert.NotNull(ui.GetPanel<PanelGamePlay>());
        // A missing panel is reported in the log and the call returns without throwing.
        ui.ShowPanel<PanelBooster>();
        Assert.Equal("Panel <PanelBooster> not found", Assert.Single(world.Log.Errors).Message);
    }

    [Fact]
    public void AButtonHiddenByItsOwnClickComesBackAtFullSize()
    {
        var button = world.Add(new Canvas()).Node.Add("Button", Box.Centered(100, 100), new Button());
        button.Node.Add(new UIDoScaleOnOver());
        button.Clicked += () => button.Node.SetActive(false);
        // With the game clock stopped, the press animation still has to run, so it cannot depend
        // on game time.
        Time.Scale = 0;
        world.Press(button.Node.ScreenPoint);
        world.Run(0.2f);
        Assert.Equal(0.9f, button.Node.LocalScale.X, 0.001f);
        world.Release(button.Node.ScreenPoint);
        world.Run(0.2f);
        // The click hides the button while it is shrunk to 0.9, so its scale must be restored even
        // though it is no longer running.
        Assert.Equal((false, Vector3.One), (button.IsRunning, button.Node.LocalScale));
    }

    [Fact]
    public void ScaleOnEnableWaitsForGameTimeAndAPopupDoesNot()
    {
        int completed = 0;
        Time.Scale = 0;
        var grower = world.Add(new UIDoScaleOnEnable { onComplete = () => completed++ });
        var popup = world.Add(
            new AnimationScalePopup
            {
                target = world.Root.Add("Card"),
                hideValue = Vector3.Zero,
                durationHide = 0.5f,
            }
        );
        popup.DoHide();
        // Called straight after DoHide, so the hide of 0.5 s must give way and not pull the card
        // back to zero.
        popup.DoShow();
        world.Run(1);
        // After a real second at scale 0, the grower has not left zero while the popup has
        // finished.
        Assert.Equal((0, 1), (grower.Node.LocalScale.X, MathF.Round(popup.target.LocalScale.X, 3)));
        Time.Scale = 1;
        world.Run(0.2f);
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// Fractions are cut, not rounded: 65.9 becomes one minute and five seconds, and 0.4 becomes
    /// zero. Type1 prints the bare number.
    /// </summary>
    [Theory]
    [InlineData(UITimerCountdown.FormatType.Type2, 65.9f, "01:05")]
    [InlineData(UITimerCountdown.FormatType.Type2, 0.4f, "00:00")]
    [InlineData(UITimerCountdown.FormatType.Type1, 3, "3")]
    public void TheTimerTextAppearsWithTheFirstTick(UITimerCountdown.FormatType format, float time, string text)
    {
        var timer = world.Add(
            new UITimerCountdown
            {
                formatType = format,
                timerChangedChannel = new(),
                tmpTime = world.Add(new Label()),
            }
        );
        world.Step();
        Assert.False(timer.tmpTime.IsRunning);
        timer.timerChangedChannel.Raise(time);
        Assert.Equal((true, text), (timer.tmpTime.IsRunning, timer.tmpTime.Text));
    }

    [Fact]
    public void PowerAndSpeedDoNotStack()
    {
        var power = new BoosterPower
        {
            nameTracking = "",
            nameItem = "",
            description = "",
            sharedMultiply = new(1),
        };
        var speed = new BoosterSpeed
        {
            nameTracking = "",
            nameItem = "",
            description = "",
            sharedMultiply = new(3),
        };
        // Performing twice would give 1.5 * 1.5 = 2.25 if power multiplied. Speed starts at 3 and
        // still ends at 1.15, so the value is overwritten whatever it was.
        for (int i = 0; i < 2; i++)
        {
            power.Perform();
            speed.Perform();
        }
        Assert.Equal((1.5f, 1.15f), (power.sharedMultiply.Value, speed.sharedMultiply.Value));
    }

    /// <summary>
    /// The canvas starts disabled, so a panel is not showing until Show is called.
    /// </summary>
    private static PanelGamePlay AddPanel(Node parent) =>
        parent
            .Add("Panel")
            .Add(new Canvas { Enabled = false })
            .Node.Add(
                new PanelGamePlay
                {
                    stopTimeOnShow = true,
                    setting = new() { introDuration = 0.2f, outroDuration = 0.5f },
                }
            );
}
