namespace MiniGame.SixLegs;

/// <summary>A marker that sweeps back and forth until it is stopped.</summary>
public sealed class InputSlider : Component
{
    public required Slider slider;

    /// <summary>Seconds for one way.</summary>
    public required float duration;
    public Ease ease = Ease.Linear;
    public required float startValue;
    public required float endValue;

    private Tween? sweep;

    public float Value => slider.Value;

    public void AutoMovePoint()
    {
        StopMove();
        slider.Value = startValue;
        sweep = this.TweenValue(startValue, endValue, duration, value => slider.Value = value)
            .SetEase(ease)
            .SetLoops(Tween.Forever, LoopMode.Yoyo);
    }

    public void StopMove() => sweep?.Kill();

    /// <summary>The bounds count as near.</summary>
    public bool IsNear(InputSlider target, float range) =>
        target.Value - range <= Value && Value <= target.Value + range;
}
