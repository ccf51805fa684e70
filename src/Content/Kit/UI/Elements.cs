namespace Content.Kit.UI;

/// <summary>The plain pieces of a screen. None of them stops the pointer.</summary>
public static class Elements
{
    extension(Node parent)
    {
        /// <param name="order">From <see cref="SortOrders"/>.</param>
        public Canvas AddCanvas(string name, int order, bool shown = true) =>
            parent.Add(name).Add(new Canvas { SortOrder = order, Enabled = shown });

        /// <summary>A sprite stretched over the box, or without one a plain rectangle.</summary>
        public Image AddImage(Box box, Sprite? sprite, Color? tint = null) =>
            parent.Add(
                "Image",
                box,
                new Image
                {
                    Sprite = sprite,
                    Color = tint ?? Color.White,
                    BlocksPointer = false,
                }
            );

        /// <summary>A sprite fitted into the box.</summary>
        public Image AddIcon(Box box, Sprite? sprite) =>
            parent.Add(
                "Icon",
                box,
                new Image
                {
                    Sprite = sprite,
                    PreserveAspect = true,
                    BlocksPointer = false,
                }
            );

        public Label AddText(Box box, string text, TextStyle style, Vector2? align = null)
        {
            var label = parent.Add("Text", box, style.CreateLabel(text));
            label.Alignment = align ?? Anchor.Center;
            return label;
        }

        /// <summary>A label just as wide as its first text, for a row.</summary>
        public Label AddWord(string text, TextStyle style)
        {
            const float slack = 2;
            var label = parent.AddText(Box.Centered(Canvas.ReferenceSize.X, style.Size * 2), text, style);
            label.Node.Widget.Size = label.MeasureText() + new Vector2(slack + 2 * style.Outline, slack);
            return label;
        }

        /// <summary>Lines its children up from left to right, at their own sizes.</summary>
        public Node AddRow(Box box, float spacing, Vector2? align = null) =>
            parent.Add("Row", box, new RowLayout { Spacing = spacing, Alignment = align ?? Anchor.Center }).Node;

        /// <summary>Lines its children up from top to bottom, at their own sizes.</summary>
        public Node AddColumn(Box box, float spacing, Vector2? align = null) =>
            parent
                .Add(
                    "Column",
                    box,
                    new RowLayout
                    {
                        IsVertical = true,
                        Spacing = spacing,
                        Alignment = align ?? Anchor.Center,
                    }
                )
                .Node;
    }
}
