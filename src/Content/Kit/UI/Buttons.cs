using Content.Kit.Sound;
using Game.Core.Panels;

namespace Content.Kit.UI;

/// <summary>Buttons that light up under the pointer, dip and click when pressed, and grey out when disabled.</summary>
public static class Buttons
{
    private const string FaceName = "Face";
    private const string ContentName = "Content";

    /// <summary>The box of a square button in a corner of the screen.</summary>
    public static Box Corner(Vector2 corner)
    {
        const float margin = 18;
        var inward = (Anchor.Center - corner) * 2 * margin;
        return Box.At(corner, inward.X, inward.Y, 70, 72);
    }

    extension(Node parent)
    {
        /// <summary>The text and the icon take their size from the box's height.</summary>
        public Button AddButton(string name, Box box, string text, Tone tone, Sprite? icon = null, Key? key = null)
        {
            var button = parent.AddBlankButton(name, box, tone, key: key);
            float height = box.Size.Y;
            var row = button.Content.AddRow(Box.Fill(), spacing: height * 0.12f);
            if (icon is not null)
                row.AddIcon(Box.Centered(height * 0.58f, height * 0.58f), icon);
            float size = MathF.Round(height * 0.38f);
            row.AddWord(text, tone == Tone.Cream ? TextStyle.Inked(size) : TextStyle.Outlined(size));
            return button;
        }

        public Button AddIconButton(string name, Box box, Sprite icon, Tone tone, bool round = false, Key? key = null)
        {
            var button = parent.AddBlankButton(name, box, tone, round, key);
            float size = box.Size.Y * (round ? 0.52f : 0.6f);
            button.Content.AddIcon(Box.Centered(size, size), icon);
            return button;
        }

        /// <summary>A round button on the right end of a window's ribbon, which Escape presses.</summary>
        public Button AddCloseButton(string name) =>
            parent.AddIconButton(
                name,
                Box.At(Anchor.TopRight, 38, 42, 72, 72),
                Icons.Close,
                Tone.Red,
                round: true,
                Key.Escape
            );

        /// <summary>With nothing on it: fill its <c>Content</c>.</summary>
        public Button AddBlankButton(string name, Box box, Tone tone, bool round = false, Key? key = null)
        {
            var button = parent.Add(name, box).MakeButton(key);
            var face = button.Node.Add(FaceName).Add(new Image());
            float lip = round ? Tone.Lip * box.Size.Y / Tone.RoundSize : Tone.Lip;
            var content = face.Node.Add(ContentName, Box.Fill(0, lip + 2, 0, 0), new CanvasGroup());
            button.Node.Add(
                new ButtonLook
                {
                    control = button,
                    face = face,
                    content = content,
                    tone = tone,
                    isRound = round,
                }
            );
            return button;
        }

        /// <summary>Makes any rectangle a button that dips and clicks, and leaves its look to the caller.</summary>
        public Button MakeButton(Key? key = null)
        {
            var button = parent.Add(new Button { Shortcuts = key is { } shortcut ? [shortcut] : [] });
            parent.Add(new UIDoScaleOnOver { scaleDown = 0.95f, animDuration = 0.06f });
            parent.Add(new AudioButton { audioClick = Sounds.Click });
            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>All that is seen of it. Animate this: a press sets the scale of the button itself.</summary>
        public Node Face => button.Node[FaceName];

        /// <summary>What lies on the face and sinks with it.</summary>
        public Node Content => button.Node[ContentName];

        /// <summary>Without the click, for an action that has a sound of its own.</summary>
        public Button Silent()
        {
            button.Node.Require<AudioButton>().Destroy();
            return button;
        }

        /// <summary>Lets it swell gently, as the thing to press next. A disabled button stands still.</summary>
        public Button Beckoning()
        {
            button.Face.Pulsing(isLive: () => button.IsInteractable);
            return button;
        }
    }
}
