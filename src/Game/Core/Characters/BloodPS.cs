using Engine.Effects;

namespace Game.Core.Characters;

/// <summary>A pool that spreads on the ground once a fallen body lies still.</summary>
public sealed class BloodPS : Component
{
    private const float GroundReach = 5;

    public required ParticleSystem ps;
    public required Layers groundLayer;
    public required Node target;
    public RigidBody? rigidCheck;

    /// <summary>The speed below which the body counts as still.</summary>
    public float threshold = 0.5f;

    /// <summary>The pool's height above the ground.</summary>
    public float y = 0.01f;
    public float intervalCheck = 0.05f;

    public void Active()
    {
        ps.Node.SetActive(true);
        StopAllRoutines();
        StartRoutine(IE_Check());
    }

    public void Deactive()
    {
        StopAllRoutines();
        ps.Stop();
        ps.Node.SetActive(false);
    }

    private IEnumerable<Wait> IE_Check()
    {
        if (rigidCheck is null)
        {
            Log.Warning("Rigid body required");
            yield break;
        }

        do yield return Wait.Seconds(intervalCheck);
        while (rigidCheck.Velocity.Length() >= threshold);

        var down = new Ray(target.Position, Vector3.Down);
        bool isOverGround = PhysicsWorld.Current.Raycast(down, out var hit, GroundReach, groundLayer);
        ps.Node.Position = (isOverGround ? hit.Point : down.Origin.Flat()) + Vector3.Up * y;
        ps.Play();
    }
}
