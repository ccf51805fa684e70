/*
 * Draws a line from the aim point to a target, following both each frame while the line is
 * enabled.
 */
using Engine.Effects;

namespace Game.Core.Characters;

public sealed class LazerAiming : Component
{
    public required LineRenderer line;
    public Vector3 targetOffset;
    public required Node aimPoint;
    public Node? target;

    public void Focus(Node newTarget)
    {
        target = newTarget;
        line.Enabled = true;
    }

    public void TurnOff() => line.Enabled = false;

    protected override void Awake()
    {
        line.Points.Clear();
        // LateUpdate writes to indexes 0 and 1, so both points must exist before it runs.
        line.Points.AddRange([aimPoint.Position, aimPoint.Position]);
    }

    // After the animator, or the line would trail a frame behind the gun.
    protected override void LateUpdate()
    {
        // TurnOff keeps the target, so the enabled flag is checked as well.
        if (!line.Enabled || target is null)
            return;
        line.Points[0] = aimPoint.Position;
        line.Points[1] = target.Position + targetOffset;
    }
}
