namespace MiniGame.SixLegs;

/// <summary>The arrow that swings from side to side.</summary>
public sealed class InputThrowBall : Component
{
    public required Node arrowPivot;
    public required Node arrowHead;

    /// <summary>Degrees about the forward axis.</summary>
    public required float minAngle;
    public required float maxAngle;

    /// <summary>Seconds for one way.</summary>
    public required float rotateTime;
    public Ease ease = Ease.Linear;
    public float correctAngle = 5;

    /// <summary>Carries the way from the arrow's pivot to its head.</summary>
    public Action<Vector3>? onThrowEvent;

    /// <summary>The arrow's angle at the last throw, from -180 to 180.</summary>
    private float angleZ;
    private Tween? swing;

    public bool IsCorrectAngle => MathF.Abs(angleZ) <= correctAngle;

    public void Setup()
    {
        Node.SetActive(true);
        swing?.Kill();
        Point(minAngle);
        swing = this.TweenValue(minAngle, maxAngle, rotateTime, Point)
            .SetEase(ease)
            .SetLoops(Tween.Forever, LoopMode.Yoyo);
    }

    public void Close()
    {
        swing?.Kill();
        Node.SetActive(false);
    }

    public void OnThrow()
    {
        float angle = arrowPivot.Rotation.ToEuler().Z;
        angleZ = angle > 180 ? angle - 360 : angle;
        onThrowEvent?.Invoke(arrowHead.Position - arrowPivot.Position);
    }

    private void Point(float angle) => arrowPivot.Rotation = Quaternion.Euler(0, 0, angle);
}
