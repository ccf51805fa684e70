/*
 * Builds the card shown while the game is offline and hands its node and OK button to
 * PanelNoInternet, which sits on the root outside the card. Activating the card's node makes
 * OpenWithNode open the modal.
 */
using Content.Kit.UI;
using Game.Services.Ads;
using Game.Services.Startup;

namespace Content.Services;

internal static class NoInternetPanel
{
    public static void AddTo(Node parent)
    {
        var root = parent.Add("NoInternet");
        var modal = Modal.AddTo(root, "Content", "NO INTERNET", Tone.Orange, height: 474, order: SortOrders.Notice);
        // Deactivated before OpenWithNode is added, so that the card does not open while it is
        // being built.
        modal.Node.SetActive(false);
        modal.Node.Add(new OpenWithNode(modal));
        modal.Card.AddEmblem(Box.At(Anchor.Top, 0, -70, 130, 130), Icons.WifiOff, Tone.Gold.Face.WithAlpha(0.5f));
        modal.Card.AddText(Box.Across(Anchor.Top, -214, 40, 40), "The game is paused", TextStyle.Heading);
        modal.Card.AddText(
            Box.Across(Anchor.Top, -254, 62, 60),
            "It goes on by itself as soon as you are back online.",
            TextStyle.Body
        );

        // A desktop has no network screen to open, so the press needs an answer of its own.
        var ok = modal.AddMainButton("NoInternetOk", "OK", Tone.Blue);
        ok.Clicked += () => AdsManager.Required.ShowMessage("Still offline. Check your network connection.");
        root.Add(new PanelNoInternet { _content = modal.Node, _btnOk = ok });
    }
}
