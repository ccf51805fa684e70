namespace Engine.UI;

/// <summary>Points of a rectangle as fractions of its size, from the bottom left.</summary>
public static class Anchor
{
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
}

/// <summary>A rectangle in terms of its parent's, in canvas units with y up.</summary>
/// <param name="Offset">How far it is moved from where its anchors put it.</param>
/// <param name="Size">Added to the span between the anchors.</param>
public readonly record struct Box(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    /// <summary>The point that it scales and turns about. It has no say in where the rectangle lies.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Center;

    /// <summary>Its own <paramref name="anchor"/> point lies at x, y from the same point of the parent.</summary>
    public static Box At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, new(x, y), new(width, height));

    public static Box Centered(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.Center, x, y, width, height);

    public static Box Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Box Fill(float left, float bottom, float right, float top) =>
        new(
            Vector2.Zero,
            Vector2.One,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, bottom + top)
        );

    /// <summary>A strip of the parent's width, held at the height of <paramref name="anchor"/>.</summary>
    public static Box Across(Vector2 anchor, float y, float height, float sideMargin = 0) =>
        new(new(0, anchor.Y), new(1, anchor.Y), new(0, y), new(-2 * sideMargin, height));

    /// <summary>The part of the parent between two anchors.</summary>
    public static Box Between(Vector2 min, Vector2 max) => new(min, max, Vector2.Zero, Vector2.Zero);

    public Rect Within(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        var min = parent.Min + parent.Size * AnchorMin - Size * (AnchorMin + AnchorMax) / 2 + Offset;
        return new Rect(min, min + size);
    }
}
