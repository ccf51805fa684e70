namespace Engine.UI;

/// <summary>Places the active children of its node that have a <see cref="Widget"/>.</summary>
public abstract class LayoutGroup : Component
{
    /// <param name="size">Of the group's own rectangle.</param>
    protected internal abstract void Arrange(Vector2 size);

    protected Widget? Member(int childIndex) =>
        Node.Children[childIndex] is { ActiveSelf: true } child ? child.Get<Widget>() : null;

    protected static void Put(Widget member, Vector2 anchor, Vector2 offset, Vector2 size) =>
        member.Box = member.Box with { AnchorMin = anchor, AnchorMax = anchor, Offset = offset, Size = size };
}

/// <summary>Lines its members up at their own sizes: left to right, or top to bottom.</summary>
public sealed class RowLayout : LayoutGroup
{
    public bool IsVertical { get; init; }
    public float Spacing { get; set; }
    public Vector2 Alignment { get; set; } = Anchor.Center;

    protected internal override void Arrange(Vector2 size)
    {
        var direction = IsVertical ? -Vector2.UnitY : Vector2.UnitX;
        float lead = IsVertical ? 1 - Alignment.Y : Alignment.X;
        float total = -Spacing;
        for (int i = 0; i < Node.Children.Count; i++)
            total += Member(i) is { } member ? Length(member) + Spacing : 0;

        float cursor = -total * lead;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;
            Put(member, Alignment, direction * (cursor + Length(member) * lead), member.Size);
            cursor += Length(member) + Spacing;
        }
    }

    private float Length(Widget member) => IsVertical ? member.Size.Y : member.Size.X;
}

/// <summary>Equal cells in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; set; }
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>Of the block of cells within the group.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>A short last row follows <see cref="Alignment"/> too, instead of starting at the left.</summary>
    public bool AlignsLastRow { get; set; }

    protected internal override void Arrange(Vector2 size)
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            count += Member(i) is null ? 0 : 1;

        var pitch = CellSize + Spacing;
        int rows = (count + Columns - 1) / Columns;
        var first = new Vector2(-(Columns - 1) * Alignment.X, (rows - 1) * (1 - Alignment.Y));
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;
            int row = cell / Columns;
            float indent = AlignsLastRow && row == rows - 1 ? (rows * Columns - count) * Alignment.X : 0;
            Put(member, Alignment, (first + new Vector2(cell % Columns + indent, -row)) * pitch, CellSize);
            cell++;
        }
    }
}
