namespace Content.Home;

/// <summary>A drag across its rectangle turns a figure, which spins on a little and later turns back to the viewer.</summary>
public sealed class Turntable : Component, IDragHandler
{
    private const float DegreesPerUnit = 0.7f;
    private const float SpinFollowing = 30;
    private const float SpinDrag = 4;
    private const float RestSeconds = 2.5f;
    private const float ReturnSharpness = 3;

    public required Node figure;
    public Action? onTurned;

    private Quaternion front;

    /// <summary>Degrees from the front.</summary>
    private float angle;

    /// <summary>Degrees dragged since the last update.</summary>
    private float dragged;

    /// <summary>Degrees a second.</summary>
    private float spin;
    private bool isHeld;
    private float returnsAt;

    public void OnDrag(PointerEvent pointer)
    {
        isHeld = true;
        dragged -= pointer.Delta.X / Canvas.ScaleFactor * DegreesPerUnit;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        isHeld = false;
        returnsAt = Time.UnscaledNow + RestSeconds;
        onTurned?.Invoke();
    }

    protected override void Awake() => front = figure.LocalRotation;

    protected override void Update()
    {
        float seconds = Time.UnscaledDeltaTime;
        if (seconds <= 0)
            return;
        spin = float.Lerp(spin, dragged / seconds, Mathf.Damp(isHeld ? SpinFollowing : SpinDrag, seconds));
        angle = Mathf.DeltaAngle(0, angle + (isHeld ? dragged : spin * seconds));
        dragged = 0;
        if (!isHeld && Time.UnscaledNow > returnsAt)
            angle = float.Lerp(angle, 0, Mathf.Damp(ReturnSharpness, seconds));
        figure.LocalRotation = Quaternion.Euler(0, angle, 0) * front;
    }
}
