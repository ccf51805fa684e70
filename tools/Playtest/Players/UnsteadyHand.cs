using Playtest.Hosting;

namespace Playtest.Players;

/// <summary>
/// A hand on the mouse, for fine work. It trails behind its aim, which cuts corners, and it wanders about it.
/// Distances are in pixels of a picture of 1280 x 720.
/// </summary>
public sealed class UnsteadyHand(Session session)
{
    /// <summary>The standard deviation of the wandering on each axis, and how long one stray lasts.</summary>
    private const float Tremor = 2.2f;
    private const float TremorSeconds = 0.2f;
    private const float LagSeconds = 0.06f;

    private readonly float scale = MathF.Min(session.World.Display.Size.X / 1280, session.World.Display.Size.Y / 720);
    private Vector2 aim = session.World.Input.PointerPosition;
    private Vector2 trailing = session.World.Input.PointerPosition;
    private Vector2 stray;

    /// <summary>What is left of the current frame, so that a line of many short moves keeps its speed.</summary>
    private float spareSeconds;

    private Vector2 Position => trailing + stray * scale;

    public void Press()
    {
        session.World.Input.PostPointerDown(Touch.MouseId, Position);
        Step();
    }

    public void Release()
    {
        Rest(2 * LagSeconds);
        session.World.Input.PostPointerUp(Touch.MouseId, Position);
        Step();
    }

    public void Rest(float seconds)
    {
        for (float time = 0; time < seconds; time += ManualHost.Frame)
            Step();
    }

    public void MoveTo(Vector2 point, float pixelsPerSecond)
    {
        var from = aim;
        float seconds = Vector2.Distance(from, point) / (pixelsPerSecond * scale);
        for (; spareSeconds < seconds; spareSeconds += ManualHost.Frame)
        {
            aim = Vector2.Lerp(from, point, spareSeconds / seconds);
            Step();
        }
        spareSeconds -= seconds;
        aim = point;
    }

    private void Step()
    {
        // A point in the unit circle deviates by a half on each axis.
        float kept = MathF.Exp(-ManualHost.Frame / TremorSeconds);
        stray = stray * kept + session.Whim.InsideUnitCircle() * (2 * Tremor * MathF.Sqrt(1 - kept * kept));
        trailing = Vector2.Lerp(trailing, aim, Mathf.Damp(1 / LagSeconds, ManualHost.Frame));
        session.World.Input.PostPointerMove(Touch.MouseId, Position);
        session.Step();
    }
}
