/*
 * Restarts a scale tween from the start value at each enable and drops it at disable, with
 * callbacks for both ends of the growth.
 */
namespace Game.Core.Panels;

/// <summary>Grows its node, on game time, whenever it is enabled.</summary>
public sealed class UIDoScaleOnEnable : Component
{
    public float duration = 0.15f;
    public float delay;
    public Ease ease = Ease.OutBack;
    public Vector3 startValue = Vector3.Zero;
    public Vector3 endValue = Vector3.One;
    public Action? onStart;
    public Action? onComplete;

    private Tween? tween;

    protected override void OnEnable()
    {
        Node.LocalScale = startValue;
        tween = this.TweenScale(Node, endValue, duration)
            .SetEase(ease)
            .SetDelay(delay)
            .OnComplete(() => onComplete?.Invoke());
        // Runs at once, inside the enable, and so before any configured delay has passed.
        onStart?.Invoke();
    }

    protected override void OnDisable() => tween?.Kill();
}
