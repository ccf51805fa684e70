/*
 * Keeps a modal card in step with the consent prompt that the service screen currently holds.
 * LateUpdate compares that prompt with the last one it handled, and opens or closes the card only
 * when it has changed. The two buttons merely pass an answer to the prompt; the card closes once
 * the screen no longer holds one. A separate helper adds the settings button for privacy options.
 */
using Content.Kit.UI;
using Platform.Local;
using Vetra.GoogleMobileAds;

namespace Content.Services;

/// <summary>Asks about personalised ads, at the first launch and again from the settings. Both answers look alike.</summary>
internal sealed class ConsentForm(ServiceScreen screen, Modal modal, Label note) : Component
{
    private const string Explanation =
        "Every game is yours to play either way. This version shows only placeholder ads and sends nothing anywhere.";

    /// <summary>
    /// The prompt last handled, or null when the card is closed.
    /// </summary>
    private ConsentPrompt? shown;

    public static void AddTo(Node parent, ServiceScreen screen)
    {
        var modal = Modal.AddTo(
            parent,
            "Consent",
            "YOUR PRIVACY",
            Tone.Blue,
            height: 510,
            width: 660,
            SortOrders.Notice
        );
        var card = modal.Card;
        card.AddEmblem(Box.At(Anchor.Top, 0, -68, 116, 116), Icons.Shield, Tone.Blue.Light.WithAlpha(0.55f));
        card.AddText(Box.Across(Anchor.Top, -198, 42, 40), "May ads be chosen to suit you?", TextStyle.Heading);
        card.AddText(Box.Across(Anchor.Top, -242, 92, 60), Explanation, TextStyle.Body);
        var note = card.AddText(Box.Across(Anchor.Bottom, 130, 30, 40), "", TextStyle.Inked(19));

        // The prompt is looked up at the click, so the answer goes to the current one, and a click
        // without a prompt does nothing.
        card.AddButton("ConsentDecline", Box.At(Anchor.Bottom, -142, 38, 268, 80), "Don't allow", Tone.Blue).Clicked +=
            () => screen.Consent?.Answer(false);
        card.AddButton("ConsentAllow", Box.At(Anchor.Bottom, 142, 38, 268, 80), "Allow", Tone.Blue).Clicked += () =>
            screen.Consent?.Answer(true);
        modal.Node.Add(new ConsentForm(screen, modal, note));
    }

    /// <summary>A button that brings the form back. It is there only where consent is required.</summary>
    public static void AddOptionsButton(Node parent, Box box)
    {
        var holder = parent.Add("Privacy");
        var button = holder.AddButton("PrivacyOptions", box, "Privacy options", Tone.Cream, Icons.Shield);
        holder.Add(
            new ButtonPrivacyOptionChecker { _buttonPrivacyOption = button.Node.Add(new ButtonPrivacyOption()) }
        );
    }

    protected override void LateUpdate()
    {
        // Without this early return the card would be opened or closed again on each frame.
        if (ReferenceEquals(shown, screen.Consent))
            return;
        shown = screen.Consent;
        if (shown is null)
        {
            modal.Close();
            return;
        }
        // Null means that no answer was given before, which is distinct from a refusal.
        note.Text = shown.EarlierAnswer switch
        {
            true => "Your choice so far: Allow",
            false => "Your choice so far: Don't allow",
            null => "You can change your mind in the settings.",
        };
        modal.Open();
    }
}
