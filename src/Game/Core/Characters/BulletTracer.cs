using Engine.Effects;

namespace Game.Core.Characters;

public sealed class BulletTracer : Component
{
    public required TrailRenderer trailRenderer;

    /// <summary>The muzzle.</summary>
    public required Node start;

    private Tween? flight;

    /// <summary>Flies to where the target is now, wherever it goes meanwhile.</summary>
    public void ForceTo(Node target, float duration)
    {
        // A shot fired while the last is in the air must not be cut short by it, nor be joined to its trail.
        flight?.Kill();
        trailRenderer.Enabled = false;
        Node.Position = start.Position;
        trailRenderer.Enabled = true;

        // In world space throughout: the gun's owner may turn while the shot is under way.
        var (from, to) = (start.Position, target.Position);
        flight = this.TweenValue(0, 1, duration, t => Node.Position = Vector3.Lerp(from, to, t))
            .SetEase(Ease.Linear)
            .OnComplete(() => trailRenderer.Enabled = false);
    }
}
