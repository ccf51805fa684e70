using Game.Core.Boosters;
using Game.Core.Movement;
using Game.Core.Panels;

namespace Content.Kit.UI;

/// <summary>
/// A mini-game's standard interface: the play panel with its home and settings buttons and its hint, and the settings,
/// booster, win and lose cards. A game adds the optional pieces that it needs, and puts its own in <see cref="Hud"/>.
/// </summary>
public sealed class PlayScreen
{
    private readonly Node controls;
    private readonly Node boosters;

    /// <param name="trackingName">Of the game, for the analytics events of the corner buttons.</param>
    /// <param name="hint">See <see cref="HintStrip"/>.</param>
    public PlayScreen(Scene scene, string trackingName, string hint)
    {
        Root = scene.Add(new UIManager()).Node;
        var canvas = Root.AddCanvas("Play", SortOrders.Hud);
        Panel = canvas.Node.Add(new PanelGamePlay());
        controls = canvas.Node.Add("Controls");
        Hud = canvas.Node.Add("Hud");
        boosters = canvas.Node.AddColumn(Box.At(Anchor.TopRight, -36, -124, 92, 0), spacing: 36, Anchor.Top);
        Hint = HintStrip.AddTo(canvas.Node, hint);
        AddHomeButton(canvas.Node, trackingName);
        SettingsScreen.AddButton(canvas.Node, trackingName, Key.Escape);

        ResultScreens.AddWin(Root, trackingName);
        ResultScreens.AddLose(Root, trackingName);
        var group = canvas.Node.Add(new CanvasGroup());
        FadeBehind(BoosterScreen.AddTo(Root), group);
        FadeBehind(SettingsScreen.AddTo(Root), group);
    }

    /// <summary>The node of the <see cref="UIManager"/>.</summary>
    public Node Root { get; }

    public PanelGamePlay Panel { get; }

    /// <summary>
    /// Fills the screen and goes with the play panel. The top edge between the corner buttons (80 down at the centre
    /// with a timer) and the left edge are free.
    /// </summary>
    public Node Hud { get; }

    public HintStrip Hint { get; }

    /// <summary>The house in the top left corner.</summary>
    public static Button AddHomeButton(Node parent, string trackingName)
    {
        var button = parent.AddIconButton("Home", Buttons.Corner(Anchor.TopLeft), Icons.Home, Tone.Orange);
        button.Node.Add(new ButtonHome { nameTracking = $"{trackingName}_Home" });
        return button;
    }

    /// <summary>A clock at the top centre that appears with the countdown's first value.</summary>
    public UITimerCountdown AddTimer(SOFloatChannel timerChanged)
    {
        var timer = Hud.Add("Timer", Box.At(Anchor.Top, 4, -20, 184, 56), new CanvasGroup { Alpha = 0 });
        var label = timer.Node.AddPill(Box.Centered(184, 56), Icons.Clock);
        timer.Node.Add(
            new TimerLook
            {
                timerChanged = timerChanged,
                label = label,
                group = timer,
            }
        );
        return timer.Node.Add(new UITimerCountdown { timerChangedChannel = timerChanged, tmpTime = label });
    }

    /// <summary>Down the right edge. Keep its description to about 12 letters, such as "+15% speed".</summary>
    public ButtonBooster AddBooster(BoosterBase booster) => BoosterScreen.AddButton(boosters, booster, Hud);

    /// <summary>Takes away the hint, the boosters and the controls, which a decided play has no use for.</summary>
    public void ClearForResult()
    {
        Hint.Text = "";
        boosters.SetActive(false);
        controls.SetActive(false);
    }

    /// <summary>Above the hint; Enter presses it.</summary>
    public ButtonStart AddStartButton()
    {
        var box = Box.At(Anchor.Bottom, 0, Theme.BannerRoom + 68, 280, 92);
        var button = Panel.Node.AddButton("Start", box, "START", Tone.Green, Icons.Play, Key.Enter).Beckoning();
        return button.Node.Add(new ButtonStart());
    }

    public TouchControls AddTouchControls(SOCharacterMovementConfig config, SOPlayerCharacterInputs input) =>
        new(controls, config, input);

    /// <summary>Otherwise the start button and the hint would peer out from under the card's own buttons.</summary>
    private static void FadeBehind(PanelBase card, CanvasGroup hud)
    {
        const float seconds = 0.15f;
        card.setting.onShow += () => hud.TweenFade(hud, 0, seconds).Unscaled();
        card.setting.onHide += () => hud.TweenFade(hud, 1, seconds).Unscaled();
    }
}
