/*
 * Scales a target between a hidden and a shown size, with a duration, delay and easing for each
 * direction. Both directions share one tween, so the latest request wins.
 */
namespace Game.Core.Panels;

/// <summary>Pops a node in and out on real time; scenes bind it to a panel's events.</summary>
public sealed class AnimationScalePopup : Component
{
    public required Node target;
    public float durationShow = 0.25f;
    public float delayShow;
    public Ease easeShow = Ease.OutBack;
    public Vector3 showValue = Vector3.One;
    public float durationHide = 0.25f;
    public float delayHide;
    public Ease easeHide = Ease.InBack;
    public Vector3 hideValue = Vector3.One;

    private Tween? tween;

    public void DoShow()
    {
        // Showing restarts from the hidden size, whereas hiding starts from whatever size the
        // target has now.
        target.LocalScale = hideValue;
        ScaleTo(showValue, durationShow, easeShow, delayShow);
    }

    public void DoHide() => ScaleTo(hideValue, durationHide, easeHide, delayHide);

    private void ScaleTo(Vector3 scale, float duration, Ease ease, float delay)
    {
        // Without this, an unfinished tween would go on writing the same scale.
        tween?.Kill();
        tween = this.TweenScale(target, scale, duration).SetEase(ease).SetDelay(delay).Unscaled();
    }
}
