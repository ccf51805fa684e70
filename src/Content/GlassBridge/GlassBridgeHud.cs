/*
 * Adds a step counter and a banner to the play screen; the counter is hidden until the shared
 * game-start channel fires, and afterwards both change only when Call or ShowStep is called.
 */
using Content.App;
using Content.Kit.UI;

namespace Content.GlassBridge;

/// <summary>The step count down the left edge, and the calls that say what has happened.</summary>
internal sealed class GlassBridgeHud
{
    private readonly Label steps;
    private readonly Callout calls;

    public GlassBridgeHud(Scene scene, PlayScreen screen)
    {
        steps = screen.Hud.AddPill(Box.At(Anchor.TopLeft, 34, -124, 150, 50), Icons.Flag, Count(0));
        calls = Callout.AddBanner(screen.Hud, y: 200);

        var pill = steps.Holder;
        pill.SetActive(false);
        scene.On(Channels.Shared.GameStart, () => pill.SetActive(true));
    }

    public void Call(string text) => calls.Show(text, seconds: 1.8f);

    /// <summary>
    /// The new text is in place before the pop, so it is the new count that moves.
    /// </summary>
    public void ShowStep(int step)
    {
        steps.Text = Count(step);
        steps.Pop(steps.Node, from: 1.3f);
    }

    private static string Count(int step) => $"{step} / {BridgeLayout.Steps}";
}
