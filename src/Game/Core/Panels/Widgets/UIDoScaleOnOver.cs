namespace Game.Core.Panels;

/// <summary>Dips its node while it is pressed, on real time.</summary>
public sealed class UIDoScaleOnOver : Component, IPointerDownHandler, IPointerUpHandler
{
    public Ease ease = Ease.Linear;
    public float animDuration = 0.15f;
    public float scaleDown = 0.9f;

    private Vector3 defaultScale;
    private Tween? tween;

    private Node rectTransform => Node;

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(defaultScale * scaleDown);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsRunning)
            ScaleTo(defaultScale);
    }

    protected override void Awake() => defaultScale = rectTransform.LocalScale;

    protected override void OnDisable()
    {
        if (tween is null)
            return;
        tween.Kill();
        tween = null;
        // A button that its own click hides would otherwise come back shrunken.
        rectTransform.LocalScale = defaultScale;
    }

    private void ScaleTo(Vector3 scale)
    {
        tween?.Kill();
        tween = this.TweenScale(rectTransform, scale, animDuration).SetEase(ease).Unscaled();
    }
}
