using Content.Kit.Sound;
using Content.Kit.UI;
using Platform.Local;
using Tolm.Rate;

namespace Content.Services;

/// <summary>
/// Five stars on a low card, above which the result stays in view. Fewer than five make room for a note, which goes no
/// further than the journal.
/// </summary>
public static class RatingPopup
{
    private const int Stars = 5;
    private const float StarSize = 74;
    private const float Width = 600;

    public static RateManager Build(Node root)
    {
        var canvas = root.Add(new Canvas { SortOrder = SortOrders.Rating, Enabled = false });
        var backdrop = root.Add("RateBackdrop")
            .Add(new Image { Color = Theme.Dim.WithAlpha(0.3f) })
            .Node.Add(new Button());
        var window = root.Add("Window", Box.Centered(Width, 330, 0, -178));
        var card = window.AddCard(Box.Fill());
        window.AddLantern(Anchor.TopLeft, -26, -22, 104, Tone.Red);
        window.AddLantern(Anchor.TopRight, 26, -22, 104, Tone.Red);
        window.AddRibbon(Box.At(Anchor.Top, 0, 40, Width + 110, 92), "HAVING FUN?", Tone.Pink);
        var close = window.AddCloseButton("RateClose");

        var title = card.AddText(Box.Centered(480, 38, 0, 84), "Rate Playground Trials", TextStyle.Heading).Node;
        var (feedback, note) = AddFeedback(card);
        var starRow = card.AddRow(Box.Centered(Width, StarSize, 0, 12), spacing: 10);
        var stars = Enumerable.Range(1, Stars).Select(number => AddStar(starRow, number)).ToList();

        var submitBox = Box.At(Anchor.Bottom, 0, 32, 260, 70);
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
                topPoint = card.Add("TopPoint", Box.Centered(0, 0, 0, 76)),
                canvas = canvas,
                canvasGroup = root.Add(new CanvasGroup()),
                btnBackdrop = backdrop,
                objSubmitGray = waiting.Node,
                objSubmitGreen = submit.Node,
            }
        );
        foreach (var (index, star) in stars.Index())
            star.Button.Clicked += () => manager.OnStarClick(index);
        close.Clicked += manager.HidePopup;
        submit.Clicked += () => KeepNote(note.Text);
        submit.Clicked += manager.Submit;
        return manager;
    }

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
        var step = card.Add("Feedback", Box.Centered(500, 82, 0, -14));
        step.LocalScale = Vector3.Zero;
        var well = step.Add("RateNote", Box.Across(Anchor.Top, 0, 52), new Image { Sprite = Skin.Well }).Node;
        var room = Box.Fill(18, 0, 18, 0);
        var prompt = well.AddText(
            room,
            "What could be better? Click to write.",
            new TextStyle(20, Theme.SoftInk),
            Anchor.Left
        );
        var note = well.Add(
            new InputField { Label = well.AddText(room, "", TextStyle.Inked(20), Anchor.Left), CharacterLimit = 48 }
        );
        well.Add(new Prompt(note, prompt));
        step.AddText(Box.Across(Anchor.Bottom, 0, 28), "Your note stays on this computer.", TextStyle.Caption);
        return (step, note);
    }

    private static void KeepNote(string text)
    {
        if (text.Length > 0)
            LocalPlatform.Current.Journal.Record("review", "feedback", new() { ["note"] = text });
    }

    private sealed class Prompt(InputField field, Label label) : Component
    {
        protected override void Present() => label.Enabled = field is { IsFocused: false, Text.Length: 0 };
    }
}
