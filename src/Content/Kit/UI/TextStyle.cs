namespace Content.Kit.UI;

/// <summary>How a label looks. Vary one with <c>with</c>, or make one of any size with <see cref="Outlined"/> or <see cref="Inked"/>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    // White with an ink outline: for buttons, ribbons and whatever stands over the scene.
    public static TextStyle Hud { get; } = Outlined(30);
    public static TextStyle Small { get; } = Outlined(20);

    // Dark: for paper.
    public static TextStyle Heading { get; } = Inked(30);
    public static TextStyle Body { get; } = new(23, Theme.SoftInk) { Wraps = true };
    public static TextStyle Caption { get; } = new(18, Theme.SoftInk);

    public float Outline { get; init; }
    public bool Wraps { get; init; }

    public static TextStyle Outlined(float size, Color? color = null) =>
        new(size, color ?? Color.White) { Outline = 1.1f + size * 0.048f };

    public static TextStyle Inked(float size) => new(size, Theme.Ink);

    /// <summary>It shrinks rather than leave its rectangle.</summary>
    public Label CreateLabel(string text) =>
        new()
        {
            Text = text,
            FontSize = Size,
            Color = Color,
            Wraps = Wraps,
            ShrinksToFit = true,
            OutlineWidth = Outline,
            OutlineColor = Theme.Ink,
            ShadowOffset = new(0, -Outline * 0.7f),
            ShadowColor = Theme.Ink,
        };
}
