using Content.App;
using Content.Kit.Painting;
using Content.Kit.UI;
using MiniGame.NightSurvival;

namespace Content.NightSurvival;

/// <summary>At the top centre, first the wait for the night and then the seconds to dawn.</summary>
internal static class NightHud
{
    private const float LastSeconds = 5;

    /// <summary>Into the night; after that the hint would only cover whoever comes from behind.</summary>
    private const float HintSeconds = 3;

    private static Sprite Moon { get; } =
        Icons.Draw(p =>
            Icons.Sticker(p, (Shape2D.Circle(50, 50, 38) - Shape2D.Circle(70, 36, 32)).Grown(2), Tone.Gold)
        );

    public static void Build(Scene scene, PlayScreen screen, NightSurvivalController night)
    {
        var waiting = screen.Hud.AddPill(Box.At(Anchor.Top, 10, -22, 420, 56), Icons.Clock);
        var clock = screen.Hud.AddPill(Box.At(Anchor.Top, 6, -18, 200, 68), Moon);
        var dawn = clock.Holder.AddBar(Box.At(Anchor.Bottom, 0, -20, 168, 18), Tone.Gold, amount: 0);
        clock.Holder.SetActive(false);
        var display = screen.Hud.Add(
            new UIPlayNightSurvival
            {
                sharedWaitingCountdown = night.sharedWaitingCountdown,
                sharedNightCountdown = night.sharedNightCountdown,
                tmpCDWaiting = waiting,
                tmpCDNight = clock,
            }
        );

        // The variables are this scene's own, so these registrations go with it.
        night.sharedWaitingCountdown.Register_OnValueChanged(_ => display.Pop(waiting.Node, from: 1.1f));
        night.sharedNightCountdown.Register_OnValueChanged(left =>
        {
            dawn.FillAmount = 1 - left / night.nightStateDuration;
            if (night.nightStateDuration - left >= HintSeconds)
                screen.Hint.Text = "";
            if (left > LastSeconds)
                return;
            clock.Color = Theme.Highlight;
            display.Pop(clock.Node, from: 1.5f);
        });

        var calls = Callout.AddBanner(screen.Hud, y: 170);
        scene.On(night.startNightChannel, () => clock.Holder.SetActive(true));
        scene.On(night.startNightChannel, () => calls.Show("The hunt is on!", seconds: 0.9f));
    }
}
