namespace MLib;

/// <summary>Flies a node of a screen canvas to another in a sideways bow, on game time.</summary>
public sealed class UIMoveCurve : Component
{
    public float duration = 0.5f;

    /// <summary>In canvas units.</summary>
    public float swing = 10;

    /// <summary>Its sign picks the side of the bow.</summary>
    public float direction;

    /// <summary>How far out it is, 0 to 1, over the flight; it lands on the target if this ends at 0.</summary>
    public required Curve curve;

    private Routine? move;

    public void DoMove(Node target, Action? onComplete)
    {
        Stop();
        move = StartRoutine(IE_Move(Node.ScreenPoint, target.ScreenPoint, onComplete));
    }

    public void Stop()
    {
        move?.Stop();
        move = null;
    }

    private IEnumerable<Wait> IE_Move(Vector2 start, Vector2 end, Action? onComplete)
    {
        float sideX = start.X + direction * swing * Canvas.ScaleFactor;
        float elapsed = 0;
        while (elapsed <= duration)
        {
            elapsed += Time.DeltaTime;
            float t = duration > 0 ? elapsed / duration : 1;
            var point = Vector2.Lerp(start, end, Mathf.Clamp01(t));
            point.X = float.Lerp(point.X, sideX, Mathf.Clamp01(curve.Evaluate(t)));
            Node.MoveToScreenPoint(point);
            yield return Wait.NextFrame;
        }

        // Forgotten first, as the callback may start the next move.
        move = null;
        onComplete?.Invoke();
    }
}
