namespace Content.Loading;

/// <summary>Sizes its first child to cover its rectangle without distortion, standing on the bottom edge.</summary>
internal sealed class CoverLayout : LayoutGroup
{
    /// <summary>Only its proportions matter.</summary>
    public required Vector2 Picture { get; init; }

    protected override void Arrange(Vector2 size)
    {
        var stretch = size / Picture;
        if (Member(0) is { } child)
            Put(child, Anchor.Bottom, Vector2.Zero, Picture * MathF.Max(stretch.X, stretch.Y));
    }
}
