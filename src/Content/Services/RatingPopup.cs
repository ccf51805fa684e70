/*
 * Builds the popup that asks for a rating beside the result, and returns the RateManager that runs
 * it. Build makes the backdrop, window, stars, note field and buttons, hands the nodes to the
 * manager and then connects the clicks to it. The manager must exist before the clicks are wired,
 * as the handlers call it. Sending a note is the one action handled here, through the journal.
 */
using Content.Kit.Sound;
using Content.Kit.UI;
using Platform.Local;
using Tolm.Rate;

namespace Content.Services;

/// <summary>
/// Five stars on a narrow card to the right of the result, which stays in view behind a veil. Fewer than five make
/// room for a note, which goes no further than the journal.
/// </summary>
public static class RatingPopup
{
    /// <summary>
    /// Five stars of 48 with gaps of 2 take 5 * 48 + 4 * 2 = 248 of the card's 296 units, which
    /// leaves 24 on each side.
    /// </summary>
    private const int Stars = 5;
    private const float StarSize = 48;
    private const float Width = 296;

    /// <summary>Enough to put the result plainly behind the card, not so much that it can no longer be read.</summary>
    private const float VeilAlpha = 0.65f;

    public static RateManager Build(Node root)
    {
        // Starts disabled, and Build never enables it; the manager receives the canvas for that.
        var canvas = root.Add(new Canvas { SortOrder = SortOrders.Rating, Enabled = false });
        var backdrop = root.Add("RateBackdrop")
            .Add(new Image { Color = Theme.Dim.WithAlpha(VeilAlpha) })
            .Node.Add(new Button());
        // The centre lies 476 to the right of the middle, so a width of 296 covers 328 to 624 and
        // leaves the middle of the screen free.
        var window = root.Add("Window", Box.Centered(Width, 340, 476, -35));
        var card = window.AddCard(Box.Fill());
        window.AddRibbon(Box.At(Anchor.Top, 0, 26, Width + 24, 64), "HAVING FUN?", Tone.Pink);
        var close = window.AddButton(
            "RateClose",
            Box.At(Anchor.Bottom, 0, -76, 220, 60),
            "Close",
            Tone.Cream,
            key: Key.Escape
        );

        var title = card.AddText(Box.Centered(240, 76, 0, 76), "Rate\nPlayground Trials", TextStyle.Inked(26)).Node;
        // The feedback box covers heights from -65 to 61 around the card's centre, and the star
        // row, at -8, begins inside it. The manager therefore gets the row and a TopPoint at 94 as
        // well as the box.
        var (feedback, note) = AddFeedback(card);
        var starRow = card.AddRow(Box.Centered(Width, StarSize, 0, -8), spacing: 2);
        // ToList matters: the sequence is read twice below, and a lazy one would create a second
        // set of stars, whose clicks would be wired while the manager held the first set.
        var stars = Enumerable.Range(1, Stars).Select(number => AddStar(starRow, number)).ToList();

        // Two buttons share this box: a grey one that can't be pressed and the real one. The
        // manager gets both nodes so that it can swap them, and only the real one has a key and
        // handlers.
        var submitBox = Box.At(Anchor.Bottom, 0, 30, 220, 66);
        var waiting = card.AddButton("RateWaiting", submitBox, "Done", Tone.Green);
        waiting.Interactable = false;
        var submit = card.AddButton("RateSubmit", submitBox, "Done", Tone.Green, key: Key.Enter);

        var manager = root.Add(
            new RateManager
            {
                starsOn = [.. stars.Select(star => star.Lit)],
                starRow = starRow,
                feedbackObj = feedback,
                titleObject = title,
                container = window,
                topPoint = card.Add("TopPoint", Box.Centered(0, 0, 0, 94)),
                canvas = canvas,
                canvasGroup = root.Add(new CanvasGroup()),
                btnBackdrop = backdrop,
                objSubmitGray = waiting.Node,
                objSubmitGreen = submit.Node,
            }
        );
        // Each pass has its own index, so every handler keeps the right one. The manager counts
        // from 0: the node RateStar1 reports 0 and RateStar5 reports 4.
        foreach (var (index, star) in stars.Index())
            star.Button.Clicked += () => manager.OnStarClick(index);
        close.Clicked += manager.HidePopup;
        // Handlers run in the order they are added, so the note is read before Submit can change
        // or close anything.
        submit.Clicked += () => KeepNote(note.Text);
        submit.Clicked += manager.Submit;
        return manager;
    }

    /// <summary>
    /// The filled icon is added after the empty one in the same box and covers it while shown. Its
    /// node is returned so that the manager can light each star separately from its button.
    /// </summary>
    private static (Button Button, Node Lit) AddStar(Node row, int number)
    {
        var button = row.Add($"RateStar{number}", Box.Centered(StarSize, StarSize), new Button());
        button.Node.Add(new ButtonScale());
        button.Node.AddIcon(Box.Fill(), Icons.EmptyStar);
        button.Clicked += Sounds.Click.Play;
        return (button, button.Node.AddIcon(Box.Fill(), Icons.Star).Node);
    }

    private static (Node Step, InputField Note) AddFeedback(Node card)
    {
        var step = card.Add("Feedback", Box.Centered(244, 126, 0, -2));
        // Zero scale keeps the step out of sight while it stays active; it must be scaled up to be
        // seen.
        step.LocalScale = Vector3.Zero;
        var well = step.Add("RateNote", Box.Across(Anchor.Top, 0, 96), new Image { Sprite = Skin.Well }).Node;
        var room = Box.Fill(14, 0, 14, 0);
        var prompt = well.AddText(
            room,
            "What could be better?\nClick to write.",
            new TextStyle(20, Theme.SoftInk),
            Anchor.Left
        );
        // The typed text uses the same box and anchor as the prompt, so writing begins where the
        // prompt stood.
        var note = well.Add(
            new InputField { Label = well.AddText(room, "", TextStyle.Inked(20), Anchor.Left), CharacterLimit = 48 }
        );
        note.Label.Wraps = true;
        well.Add(new Prompt(note, prompt));
        step.AddText(Box.Across(Anchor.Bottom, 0, 28), "It stays on this computer.", TextStyle.Caption);
        return (step, note);
    }

    /// <summary>
    /// An empty note leaves no entry, so submitting without writing adds nothing to the journal.
    /// </summary>
    private static void KeepNote(string text)
    {
        if (text.Length > 0)
            LocalPlatform.Current.Journal.Record("review", "feedback", new() { ["note"] = text });
    }

    /// <summary>
    /// Shows the prompt only while the field is both unfocused and empty. It disappears on a click
    /// into the field, before the first letter, and comes back if the field is left empty.
    /// </summary>
    private sealed class Prompt(InputField field, Label label) : Component
    {
        protected override void Present() => label.Enabled = field is { IsFocused: false, Text.Length: 0 };
    }
}
