namespace Engine.UI;

/// <summary>Something drawn in its node's rectangle, behind the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its rectangle stops the pointer, however transparent it is.</summary>
    public bool BlocksPointer { get; set; }

    protected internal abstract void Draw(in CanvasSurface surface, in Placement placement);
}

public static class UITweens
{
    extension(Component owner)
    {
        public Tween TweenFade(CanvasGroup group, float to, float duration) =>
            owner.TweenTo(() => group.Alpha, alpha => group.Alpha = alpha, to, duration, float.Lerp);

        public Tween TweenFade(Graphic graphic, float to, float duration) =>
            owner.TweenTo(
                () => graphic.Color.A,
                alpha => graphic.Color = graphic.Color.WithAlpha(alpha),
                to,
                duration,
                float.Lerp
            );
    }
}
