/*
 * Builds the rating card as a tree of nodes and returns the PanelRating component that holds
 * references to its parts. Build hides the root, puts a modal on it and adds two steps to the
 * modal's card: one with the stars, one that gives thanks and offers feedback. Of the clicks, just
 * the star sound and one journal entry are wired here; the rest is left to whoever holds the
 * returned component.
 */
using Content.Kit.Sound;
using Content.Kit.UI;
using Game.Services.Rating;
using Platform.Local;

namespace Content.Services;

/// <summary>The two-step rating card. It starts hidden, for a scene to spawn and show while game time runs.</summary>
public static class RatingPanel
{
    private const int Stars = 5;
    private const float StarSize = 78;

    public static PanelRating Build(Node root)
    {
        // The tree is put together under an inactive root, and nothing in this method activates it
        // again.
        root.SetActive(false);
        var modal = Modal.AddTo(root, "Rating", "RATE US", Tone.Pink, height: 400, order: SortOrders.Rating);
        root.Add(new OpenWithNode(modal));

        var stars = AddStep(modal, "Stars", "How do you like the game?");
        // Five stars of 78 with four gaps of 10 take 5 * 78 + 4 * 10 = 430 units, so a change to
        // the star count or size must still fit the card.
        var row = stars.AddRow(Box.Across(Anchor.Top, -126, StarSize), spacing: 10);
        stars.AddText(Box.Across(Anchor.Top, -212, 30, 40), "Pick from one to five stars.", TextStyle.Caption);

        var feedback = AddStep(modal, "Feedback", "Thank you for rating!");
        feedback.AddEmblem(Box.At(Anchor.Top, 0, -122, 84, 84), Icons.Heart, Tone.Pink.Light.WithAlpha(0.55f));
        feedback.AddText(Box.Across(Anchor.Top, -216, 30, 40), "Your feedback stays on this computer.", TextStyle.Body);
        var giveFeedback = AddMainButton(feedback, "RatingGiveFeedback", "Give feedback");
        // Notes only that the button was pressed; no text goes with the entry.
        giveFeedback.Clicked += () => LocalPlatform.Current.Journal.Record("review", "feedback");

        // The initializer also creates nodes as it runs, so its order is the order in which the
        // buttons join their steps. Star number 1 lands at index 0 of _btnArray and number 5 at
        // index 4.
        return root.Add(
            new PanelRating
            {
                _step1 = stars,
                _step2 = feedback,
                _btnArray = [.. Enumerable.Range(1, Stars).Select(number => AddStar(row, number))],
                _goldStar = Icons.Star,
                _silverStar = Icons.EmptyStar,
                _btnRate = AddMainButton(stars, "RatingRate", "Rate"),
                _btnLater = AddLesserButton(stars, "RatingLater", "Later", -120, Key.Escape),
                _btnNever = AddLesserButton(stars, "RatingNever", "Never", 120),
                _btnGiveFeedback = giveFeedback,
                _btnNoThanks = AddLesserButton(feedback, "RatingNoThanks", "No thanks", 0, Key.Escape),
            }
        );
    }

    /// <summary>
    /// Both steps hang in the same card with their headings in the same place, so they overlap if
    /// both are shown.
    /// </summary>
    private static Node AddStep(Modal modal, string name, string heading)
    {
        var step = modal.Card.Add(name);
        step.AddText(Box.Across(Anchor.Top, -70, 40, 40), heading, TextStyle.Heading);
        return step;
    }

    /// <summary>
    /// The number serves only to name the node. A star starts with the empty sprite, and the panel
    /// gets both sprites to tell the states apart.
    /// </summary>
    private static Button AddStar(Node row, int number)
    {
        var star = row.Add($"RatingStar{number}", Box.Centered(StarSize, StarSize));
        star.Add(new Image { Sprite = Icons.EmptyStar, PreserveAspect = true });
        star.Add(new Tolm.Rate.ButtonScale());
        var button = star.Add(new Button());
        button.Clicked += Sounds.Click.Play;
        return button;
    }

    /// <summary>
    /// Each step has one main button, so Enter belongs to both steps, as Escape does through Later
    /// and No thanks.
    /// </summary>
    private static Button AddMainButton(Node step, string name, string text) =>
        step.AddButton(name, Box.At(Anchor.Bottom, 0, 36, 340, 88), text, Tone.Green, key: Key.Enter);

    /// <summary>Below the card, where other cards have their footer.</summary>
    private static Button AddLesserButton(Node step, string name, string text, float x, Key? key = null) =>
        step.AddButton(name, Box.At(Anchor.Bottom, x, -76, 220, 60), text, Tone.Cream, key: key);
}
