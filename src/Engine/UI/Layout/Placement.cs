namespace Engine.UI;

/// <summary>Where a node lies on its canvas and what it inherits there. It is worked out afresh, never stored.</summary>
/// <param name="Rect">In the node's own units, with its pivot at the origin.</param>
/// <param name="ToSurface">To screen pixels, or to the units of a world canvas.</param>
/// <param name="Clip">On the surface.</param>
public readonly record struct Placement(Rect Rect, Matrix3x2 ToSurface, float Alpha = 1, Rect? Clip = null)
{
    /// <summary>The upright rectangle around it on the surface.</summary>
    public Rect Bounds
    {
        get
        {
            var half = Rect.Size / 2;
            var reach = Vector2.Abs(ToSurface.X) * half.X + Vector2.Abs(ToSurface.Y) * half.Y;
            var center = Vector2.Transform(Rect.Center, ToSurface);
            return new Rect(center - reach, center + reach);
        }
    }

    /// <summary>What the clipping leaves of <see cref="Bounds"/>; inside out if that is nothing.</summary>
    public Rect VisibleBounds =>
        Clip is { } clip ? new(Vector2.Max(clip.Min, Bounds.Min), Vector2.Min(clip.Max, Bounds.Max)) : Bounds;

    /// <summary>The whole window, in canvas units.</summary>
    internal static Placement Screen
    {
        get
        {
            var size = World.Current.Display.Size;
            float scale = Canvas.ScaleFactor;
            return new(new Rect(Vector2.Zero, size / scale), Matrix3x2.CreateScale(scale));
        }
    }

    public static Placement Of(Node node)
    {
        if (node.Get<WorldCanvas>() is { } inWorld)
            return inWorld.Placement;
        if (node.Parent is null || node.Get<Canvas>() is not null)
            return Screen.Enter(node);
        var parent = Of(node.Parent);
        parent.Arrange(node.Parent);
        return parent.Enter(node);
    }

    /// <summary>The origin while it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToSurface, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public bool Contains(Vector2 point) =>
        Clip?.Contains(point) != false
        && Matrix3x2.Invert(ToSurface, out var inverse)
        && Rect.Contains(Vector2.Transform(point, inverse));

    /// <summary>Lets the layout of the node placed here set its children's boxes.</summary>
    internal void Arrange(Node node) => node.Get<LayoutGroup>()?.Arrange(Rect.Size);

    /// <summary>The placement of a child of the node placed here.</summary>
    internal Placement Enter(Node child)
    {
        var box = child.Get<Widget>()?.Box ?? Box.Fill();
        var rect = box.Within(Rect);
        var pivot = rect.Min + rect.Size * box.Pivot;
        var pose =
            Matrix3x2.CreateScale(child.LocalScale.AsVector2())
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(child.LocalRotation.Z, child.LocalRotation.W));
        pose.Translation = pivot + child.LocalPosition.AsVector2();

        var inner = new Placement(
            new Rect(rect.Min - pivot, rect.Max - pivot),
            pose * ToSurface,
            Alpha * (child.Get<CanvasGroup>()?.Alpha ?? 1),
            Clip
        );
        return child.Get<ClipArea>() is null ? inner : inner with { Clip = inner.VisibleBounds };
    }
}
