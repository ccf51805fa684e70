namespace Content.Kit.UI;

/// <summary>One line on a dark plate that says what to do. Words in square brackets become key caps: "[Space] jump".</summary>
public sealed class HintStrip : Component
{
    private const float Height = 46;
    private const float Padding = 20;
    private const float Gap = 7;

    /// <summary>What is left between the joystick and the jump button on the narrowest screen.</summary>
    private const float MaxWidth = 820;

    private static readonly TextStyle Words = new(20, Theme.Paper);
    private static readonly TextStyle Keys = TextStyle.Inked(18);

    private Node? plate;

    /// <summary>Empty hides the strip.</summary>
    public string Text
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            plate?.Destroy();
            plate = value.Length > 0 ? AddPlate(value) : null;
        }
    } = "";

    /// <summary>At the bottom centre, clear of the banner advertisement.</summary>
    public static HintStrip AddTo(Node parent, string text)
    {
        var strip = parent.Add(
            "Hint",
            Box.At(Anchor.Bottom, 0, Theme.BannerRoom + 6, MaxWidth, Height),
            new HintStrip()
        );
        strip.Text = text;
        return strip;
    }

    private Node AddPlate(string text)
    {
        var added = Node.AddImage(Box.Centered(0, Height), Skin.Plate).Node;
        var row = added.AddRow(Box.Fill(), Gap);
        foreach (var (index, piece) in text.Split(['[', ']'], StringSplitOptions.TrimEntries).Index())
        {
            if (index % 2 == 1)
                AddKeyCap(row, piece);
            else if (piece.Length > 0)
                row.AddWord(piece, Words);
        }

        float width = row.Children.Sum(piece => piece.Widget.Size.X + Gap) - Gap + 2 * Padding;
        added.Widget.Size = new(width, Height);
        added.LocalScale = Vector3.One * MathF.Min(1, MaxWidth / width);
        return added;
    }

    private static void AddKeyCap(Node row, string key)
    {
        const float capHeight = 32;
        var cap = row.AddImage(Box.Centered(0, capHeight), Skin.KeyCap).Node.Widget;
        var name = cap.Node.AddWord(key, Keys).Node.Widget;
        name.Offset = new(0, 2);
        cap.Size = new(MathF.Max(capHeight, name.Size.X + 14), capHeight);
    }
}
