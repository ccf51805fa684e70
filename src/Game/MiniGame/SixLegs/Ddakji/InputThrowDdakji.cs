/*
 * Turns two calls of Select into one throw. After Init and SetPointSlider the aim slider runs; the
 * first Select stops it and starts the two force sliders, and the second stops those, judges both
 * choices and passes the aim and the verdict to onThrowEvent. The step is kept in process, so Init
 * has to come before each new throw. OnDisable drops the callback, which has to be registered
 * again after each activation.
 */
using MLib;

namespace MiniGame.SixLegs;

/// <summary>Two taps make a throw: the first fixes the aim, the second the force.</summary>
public sealed class InputThrowDdakji : Component
{
    public required InputSlider pointSlider;
    public required InputSlider forceValueSlider;
    public required InputSlider forceTargetSlider;
    public required Image imgPoint;
    public required Color greenColor;
    public required Color redColor;

    /// <summary>The lowest and the highest good aim.</summary>
    public required Vector2 greenRange;
    public float rangeCorrectForce = 0.087f;

    /// <summary>Carries the aim and whether the throw is good.</summary>
    public Action<float, bool>? onThrowEvent;

    /// <summary>Taps since <see cref="Init"/>.</summary>
    private int process;

    public bool IsAimGood => IsGreen(pointSlider.Value);

    public void Init()
    {
        process = 0;
        StopForceSliders();
    }

    public void RegisterOnThrow(Action<float, bool> callback) => onThrowEvent = callback;

    /// <param name="pos">In pixels.</param>
    public void SetPointSlider(Vector3 pos)
    {
        ShowSliders(point: true, force: false);
        pointSlider.Node.MoveToScreenPoint(new(pos.X, pos.Y));
        pointSlider.AutoMovePoint();
    }

    public void SetForceSlider()
    {
        ShowSliders(point: false, force: true);
        forceValueSlider.AutoMovePoint();
        forceTargetSlider.AutoMovePoint();
    }

    /// <summary>
    /// Uses the same test as IsAimGood, so the colour shown for an aim agrees with the verdict on
    /// it.
    /// </summary>
    public void OnSliderChanged(float value) => imgPoint.Color = IsGreen(value) ? greenColor : redColor;

    public void Select()
    {
        // Compares the count before raising it: 0 is the tap that fixes the aim, and a higher
        // count ends the throw.
        if (process++ == 0)
        {
            pointSlider.StopMove();
            SetForceSlider();
            return;
        }

        StopForceSliders();
        ShowSliders(point: false, force: false);
        // The aim was fixed at the first tap but is read only now, so nothing may move the hidden
        // aim slider between the taps.
        bool isGood = IsAimGood && forceValueSlider.IsNear(forceTargetSlider, rangeCorrectForce);
        onThrowEvent?.Invoke(pointSlider.Value, isGood);
    }

    protected override void Awake() => ShowSliders(point: false, force: false);

    protected override void OnDisable() => onThrowEvent = null;

    /// <summary>
    /// Both ends count as good: with a range of 0.4 to 0.6, a value of 0.6 passes and 0.61 does
    /// not.
    /// </summary>
    private bool IsGreen(float value) => greenRange.X <= value && value <= greenRange.Y;

    private void StopForceSliders()
    {
        forceValueSlider.StopMove();
        forceTargetSlider.StopMove();
    }

    private void ShowSliders(bool point, bool force)
    {
        pointSlider.SetActive(point);
        forceValueSlider.SetActive(force);
        forceTargetSlider.SetActive(force);
    }
}
