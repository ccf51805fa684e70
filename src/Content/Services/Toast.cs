/*
 * Shows short messages from the platform's screen on a plate above the banner's room. AddTo builds
 * a hidden canvas and subscribes Show to the screen's event; Show then sizes the plate, fades it
 * in, waits and fades it out. A new message replaces the one on show.
 */
using Content.Kit.UI;
using Platform.Local;

namespace Content.Services;

/// <summary>A line of text that shows for a moment above everything else and takes no clicks.</summary>
internal sealed class Toast(Canvas canvas, CanvasGroup group, Widget plate, Label label) : Component
{
    private const float Seconds = 2;
    private const float FadeSeconds = 0.2f;
    private const float Height = 52;
    private const float Padding = 28;
    private const float MaxTextWidth = 1000;

    private Tween? showing;

    public static void AddTo(Node parent, ServiceScreen screen)
    {
        var canvas = parent.AddCanvas("Toast", SortOrders.SystemToast, shown: false);
        var box = Box.At(Anchor.Bottom, 0, Theme.BannerRoom + 12, 0, Height);
        var plate = canvas.Node.AddImage(box, Skin.Plate).Node;
        var style = new TextStyle(22, Theme.Paper);
        var label = plate.AddText(Box.Centered(MaxTextWidth, Height), "", style);
        // Messages are shown literally, so markup characters in them appear as text.
        label.IsRich = false;
        screen.ToastShown += canvas.Node.Add(new Toast(canvas, plate.Add(new CanvasGroup()), plate.Widget, label)).Show;
    }

    private void Show(string message)
    {
        label.Text = message;
        // Must follow the new text, as the width is measured from it: a text 300 wide gives a
        // plate of 300 + 2 * 28 = 356.
        plate.Size = new(label.MeasureText().X + 2 * Padding, Height);
        canvas.Enabled = true;
        group.Alpha = 0;
        // Without this, the earlier sequence would finish during the new message and switch the
        // canvas off. Unscaled time lets a toast run its 0.2 + 2 + 0.2 seconds even while the game
        // is paused.
        showing?.Kill();
        showing = this.Sequence()
            .Append(this.TweenFade(group, 1, FadeSeconds))
            .AppendInterval(Seconds)
            .Append(this.TweenFade(group, 0, FadeSeconds))
            .Unscaled()
            .OnComplete(() => canvas.Enabled = false);
    }
}
