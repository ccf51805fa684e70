/*
 * Builds the lobby's interface on two canvases: a panel, hidden at first, with the touch controls
 * and the countdown, and a visible one with the hint, welcome banner, victory display and buttons.
 * The constructor wires them to the lobby's channels, which change the hint and show or hide the
 * pieces. Between those events, the caller sets the hint through the TellOf methods, which read
 * the current season.
 */
using Content.App;
using Content.Kit.UI;
using Game.Core.Members;
using Game.Core.Panels;
using Game.Core.Seasons;

namespace Content.SeasonLobby;

/// <summary>The corner buttons, the hint and the banners are there from the start; the panel follows the camera sequence.</summary>
internal sealed class LobbyHud
{
    private const string TrackingName = "Lobby";

    private readonly HintStrip hint;
    private readonly UIWelcomeSeason welcome;

    public LobbyHud(Scene scene, LobbyChannels channels)
    {
        var ui = scene.Add(new UIManager()).Node;
        var panel = ui.AddCanvas("Lobby", SortOrders.Hud, shown: false).Node;
        var assets = GameAssets.Current;
        Controls = new TouchControls(panel.Add("Controls"), assets.MovementConfig, assets.PlayerInputs);
        AddCountdown(scene, panel, channels);

        // In front of the panel, whose whole area takes the drags that turn the camera.
        var always = ui.AddCanvas("Corners", SortOrders.Page).Node;
        hint = HintStrip.AddTo(always, "");
        welcome = AddWelcome(always);
        AddVictory(scene, always, channels);
        PlayScreen.AddHomeButton(always, TrackingName);
        SettingsScreen.AddButton(always, TrackingName, Key.Escape);
        SettingsScreen.AddTo(ui);

        scene.On(channels.CountdownStart, _ => hint.Text = "The gate is about to open! [WASD] move [Space] jump");
        scene.On(channels.CountdownStart, _ => DismissWelcome());
        scene.On(channels.GateOpen, () => hint.Text = "[WASD] walk into the glowing gate to play!");
        scene.On(channels.FinishSeason, () => hint.Text = "");
    }

    public TouchControls Controls { get; }

    private static ChallengeModeManager Season => ChallengeModeManager.Required;
    private static int GameCount => Season.ConfigSelected.MiniGames.Count;

    /// <summary>
    /// The finished season is tested first, so the member table isn't read for it. After that,
    /// gameIndex serves as the number of wins, and the table needs an entry for it: if it began
    /// 100, 60, one win would report 40 players out.
    /// </summary>
    public void TellOfMembers()
    {
        int wins = Season.DataSelected.gameIndex;
        hint.Text =
            Season.DataSelected.justFinished ? "You are the last one standing!"
            : wins == 0 ? $"{LobbyTuning.Members[0]} players, {GameCount} games, one winner."
            : $"{LobbyTuning.Members[wins - 1] - LobbyTuning.Members[wins]} more players are out. You are still in!";
    }

    public void TellOfPrize()
    {
        // Returns before the welcome is shown, so a finished season gets the hint about the prize
        // and no welcome banner.
        if (Season.DataSelected.justFinished)
        {
            hint.Text = "The piggy bank is yours!";
            return;
        }
        hint.Text = $"Every win feeds the piggy bank. The champion takes {Season.config.GetReward(GameCount)} coins.";

        // Its delay brings it up while the camera is at the gate.
        welcome.Show();
    }

    public void TellOfGate() => hint.Text = "The next game waits behind this gate.";

    private static void AddCountdown(Scene scene, Node canvas, LobbyChannels channels)
    {
        var timer = canvas.AddPill(Box.At(Anchor.Top, 4, -20, 210, 64), Icons.Clock);
        var pill = timer.Holder;
        pill.SetActive(false);
        // The component sits on the canvas and not on the pill, so hiding the pill doesn't switch
        // it off. It is handed the channels, and its handlers are subscribed below.
        var panel = canvas.Add(
            new PanelLobby
            {
                startTimerChannel = channels.CountdownStart,
                timerChangedChannel = channels.CountdownChanged,
                endTimerChannel = channels.GateOpen,
                tmpTimer = timer,
            }
        );
        scene.On(channels.CountdownStart, panel.OnStartTimer);
        scene.On(channels.CountdownStart, _ => pill.SetActive(true));
        scene.On(channels.CountdownChanged, panel.OnTimerChanged);
        scene.On(channels.CountdownChanged, _ => panel.Pop(pill, from: 1.2f));
        scene.On(channels.GateOpen, () => pill.SetActive(false));
    }

    private static UIWelcomeSeason AddWelcome(Node canvas)
    {
        var owner = canvas.Add("Welcome");
        // DismissWelcome requires this group on the same node as UIWelcomeSeason and fades it,
        // which takes the banner and its children along.
        owner.Add(new CanvasGroup());
        var banner = owner.Add("Banner", Box.Centered(620, 120, 0, -150));
        // Switched off before PopOnEnable is added, so that the pop plays when the banner is shown
        // and not while it is being built.
        banner.SetActive(false);
        banner.Add(new PopOnEnable());
        banner.AddImage(Box.Fill(-Skin.CardShadow), Skin.Card);
        banner.AddLantern(Anchor.TopLeft, 10, 14, 130, Tone.Red);
        banner.AddLantern(Anchor.TopRight, -10, 14, 130, Tone.Red);
        var text = banner.AddText(Box.Fill(56, 20, 56, 20), "", TextStyle.Inked(46));
        return owner.Add(new UIWelcomeSeason { parentGui = banner, tmp = text });
    }

    private static void AddVictory(Scene scene, Node canvas, LobbyChannels channels)
    {
        var victory = canvas.Add("Victory");
        victory.SetActive(false);
        var confetti = victory.Add("Confetti").Add(new ConfettiShower { BlocksPointer = false });
        var title = victory.AddRibbon(Box.At(Anchor.Top, 0, -24, 640, 110), "SEASON CHAMPION!", Tone.Red);
        var prize = victory.AddPill(Box.At(Anchor.Top, 0, -128, 270, 76), Icons.Coin);
        title.Holder.Add(new PopOnEnable());
        prize.Holder.Pulsing();
        scene.On(
            channels.FinishSeason,
            () =>
            {
                // The reward is read when the channel is raised, not when the HUD is built, so it
                // belongs to the season as it stands at that moment.
                prize.Text = $"+{Season.GetCurrentReward()}";
                victory.SetActive(true);
                confetti.Restart();
            }
        );
    }

    /// <summary>
    /// Fades to nothing in 0.3 seconds but leaves the nodes active.
    /// </summary>
    private void DismissWelcome() => welcome.TweenFade(welcome.Node.Require<CanvasGroup>(), 0, 0.3f);

    private sealed class PopOnEnable : Component
    {
        protected override void OnEnable() => this.Pop(Node, from: 0.3f);
    }
}
