/*
 * Lays out the HUD of the red light game and ties it to the game's channels. Build adds a
 * countdown for the wait, then a clock and a Signal that stay hidden until EndWaiting. UIGameTimer
 * receives these widgets and the channels to fill them, while the handlers here do the showing,
 * hiding, popping and fading. ExplainLoss picks the words for a defeat.
 */
using Content.App;
using Content.Kit.Sound;
using Content.Kit.UI;
using MiniGame.Redlight;

namespace Content.RedLight;

/// <summary>The clock and the signal stand left and right of the middle, which belongs to the doll.</summary>
internal static class RedLightHud
{
    /// <summary>
    /// Distance of the clock to the left of the middle; the signal stands 30 further out on the
    /// right.
    /// </summary>
    private const float Aside = 250;

    public static void Build(Scene scene, PlayScreen screen, RedLightChannels channels)
    {
        // Starts fully transparent and covers the whole screen; the Light handler below fades it
        // to 0.4 on red and back to 0 on green.
        var alarm = screen.Hud.AddImage(Box.Fill(), Skin.Vignette, Tone.Red.Face.WithAlpha(0));
        var running = screen.Hud.Add("Running");
        var clock = running.AddPill(Box.At(Anchor.Top, -Aside, -24, 184, 56), Icons.Clock);
        var signal = new Signal(running);
        var calls = Callout.AddBanner(screen.Hud, y: 70);
        var count = screen.Hud.AddText(
            Box.At(Anchor.Top, 0, -6, 200, 130),
            "",
            TextStyle.Outlined(100, Theme.Highlight)
        );
        var timer = screen.Hud.Add(
            new UIGameTimer
            {
                tmpTimeRemaining = clock,
                tmpTimeEnterGame = count,
                tmpNameLight = signal.Name,
                goWarningRedlight = signal.Warning,
                imgFill = signal.Bar,
                timerChangedChannel = channels.Clock,
                remainingOfColorChannel = channels.PhaseLeft,
                changeLightChannel = channels.Light,
                warningChannel = channels.Warning,
            }
        );

        // Hidden only after the timer has been given its widgets; StartRunning swaps it with the
        // countdown.
        running.SetActive(false);
        scene.On(channels.StartWaiting, () => calls.Show("Get ready!", seconds: 2.6f));
        scene.On(channels.Clock, _ => timer.Pop(count.Node, from: 0.5f));
        scene.On(channels.EndWaiting, StartRunning);
        scene.On(Channels.Shared.GameWin, () => screen.Hud.SetActive(false));
        ExplainLoss(scene, channels, calls);
        scene.On(channels.Light, signal.Show);
        scene.On(channels.Light, _ => timer.Pop(signal.Lamp.Node, from: 1.25f));
        scene.On(channels.Light, isRed => timer.TweenFade(alarm, isRed ? 0.4f : 0, 0.25f));

        void StartRunning()
        {
            count.Node.SetActive(false);
            running.SetActive(true);
            Sounds.Go.Play();
        }
    }

    private static void ExplainLoss(Scene scene, RedLightChannels channels, Callout calls)
    {
        // GameLose gives no reason, so the OutOfTime message is remembered here. Without one, the
        // loss is put down to movement.
        bool isOutOfTime = false;
        scene.On(channels.OutOfTime, () => isOutOfTime = true);

        // A moment later, as the clock's channel may reach the player before it gets here.
        scene.On(
            Channels.Shared.GameLose,
            () =>
                calls.DelayedCall(0, () => calls.Show(isOutOfTime ? "Time's up!" : "She saw you move!", seconds: 1.6f))
        );
    }

    /// <summary>The lamp, the name of its colour and what is left of a green.</summary>
    private sealed class Signal
    {
        /// <summary>
        /// Shows the green lamp from the start, as no Light message may have come yet when the
        /// signal appears.
        /// </summary>
        public Signal(Node parent)
        {
            var plate = parent.AddImage(Box.At(Anchor.Top, Aside + 30, -14, 270, 80), Skin.Plate).Node;
            Lamp = plate.AddIcon(Box.At(Anchor.Left, -30, 0, 92, 92), RedLightSignals.Go);
            Name = plate.AddText(Box.Fill(66, 0, 16, 0), "", TextStyle.Outlined(32));
            Bar = plate.AddBar(Box.At(Anchor.BottomRight, -18, 10, 184, 20), Tone.Cream);
            // Its holder goes to UIGameTimer along with the warning channel; Show leaves it alone.
            Warning = parent.AddBadge(Box.At(Anchor.Top, Aside + 40, -102, 230, 46), "Stop now!", Tone.Red).Holder;
            Warning.Pulsing(0.08f, 0.3f);
        }

        public Image Lamp { get; }
        public Label Name { get; }
        public Image Bar { get; }
        public Node Warning { get; }

        public void Show(bool isRed)
        {
            Lamp.Sprite = isRed ? RedLightSignals.Stop : RedLightSignals.Go;
            // On green the name gives up 26 units of the plate to the bar; on red the bar is
            // hidden and the name has the full height.
            Name.Node.Widget.Box = Box.Fill(66, isRed ? 0 : 26, 16, 0);
            Bar.Holder.SetActive(!isRed);
        }
    }
}
