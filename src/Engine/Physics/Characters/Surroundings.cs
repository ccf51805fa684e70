/*
 * Sorts the colliders near one motor into solids and other characters, then answers sweeps against
 * those two lists. Gather has to run first, with bounds that cover the whole move, because the
 * sweeps test nothing outside the lists. The lists stay as they are until the next Gather, and
 * callers may trim them in between to let a sweep ignore a platform or the crowd. Solids are swept
 * by their real shape, characters by a circle test seen from above.
 */
namespace Engine.Physics;

/// <summary>
/// What a character could touch in one step. Other characters count as upright cylinders that block only sideways, so
/// nobody climbs, stands on or gets wedged on top of a crowd.
/// </summary>
internal sealed class Surroundings(CapsuleMotor motor)
{
    /// <summary>Characters that share less than this much height pass over each other.</summary>
    private const float HeadClearance = 0.25f;

    private const int Capacity = 32;

    private readonly List<Collider> nearby = new(Capacity);

    public List<Collider> Solids { get; } = new(Capacity);
    public List<CapsuleMotor> Characters { get; } = new(Capacity);

    public void Gather(Bounds bounds, Layers layers)
    {
        Solids.Clear();
        Characters.Clear();
        PhysicsWorld.Current.Grid.Find(bounds, nearby);
        foreach (var collider in nearby)
        {
            if (collider.IsTrigger || collider.Body == motor || !collider.IsOn(layers))
                continue;
            // Comparing with false lets everything through when there is no controller, since the
            // result is then null.
            if (motor.Controller?.IsColliderValidForCollisions(collider) == false)
                continue;
            // A capsule whose motor isn't running lands in neither list, so it blocks nobody.
            if (collider.Body is not CapsuleMotor other)
                Solids.Add(collider);
            else if (other.IsRunning && collider == other.Capsule)
                Characters.Add(other);
        }
    }

    /// <summary>Forgets the other characters, and a platform with all its parts.</summary>
    public void LeaveOutRiders(Collider platform)
    {
        Characters.Clear();
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (int i = Solids.Count - 1; i >= 0; i--)
        {
            // Without the null check, a platform with no body would take every other bodiless
            // solid out with it.
            if (Solids[i] == platform || (platform.Body is not null && Solids[i].Body == platform.Body))
                Solids.RemoveAt(i);
        }
    }

    public bool SweepSolids(Capsule capsule, Vector3 direction, float length, out CastHit hit)
    {
        hit = default;
        var start = capsule.Bounds;
        var path = start.Including(start.Min + direction * length).Including(start.Max + direction * length);
        foreach (var solid in Solids)
        {
            if (
                solid.Bounds.Overlaps(path)
                && capsule.Sweep(solid, direction, length, out var next)
                && (hit.Collider is null || next.Distance < hit.Distance)
            )
                hit = next;
        }
        return hit.Collider is not null;
    }

    public bool Sweep(Capsule capsule, Vector3 direction, float length, out CastHit hit)
    {
        bool isHit = SweepSolids(capsule, direction, length, out hit);
        // Below full firmness characters don't stop the sweep; CapsuleMotor.CrowdPush eases the
        // overlap away instead.
        if (motor.CrowdFirmness < 1)
            return isHit;
        foreach (var other in Characters)
        {
            // The nearest hit so far caps the length, so a character replaces it only when
            // strictly closer.
            if (SweepCharacter(capsule, other, direction, hit.Collider is null ? length : hit.Distance, out var next))
                hit = next;
        }
        return hit.Collider is not null;
    }

    /// <summary>The level offset of a capsule from a character; none when one is above the other.</summary>
    public static Vector3? OffsetFrom(CapsuleMotor other, Capsule capsule)
    {
        var (own, theirs) = (capsule.Bounds, other.Capsule.Bounds);
        // Heights 0 to 2 and 1.8 to 3.8 share 0.2, too little to count as beside each other.
        float sharedHeight = MathF.Min(own.Max.Y, theirs.Max.Y) - MathF.Max(own.Min.Y, theirs.Min.Y);
        return sharedHeight > HeadClearance ? (capsule.A - other.Current.Position).Flat() : null;
    }

    private static bool SweepCharacter(
        Capsule capsule,
        CapsuleMotor other,
        Vector3 direction,
        float length,
        out CastHit hit
    )
    {
        hit = default;
        if (OffsetFrom(other, capsule) is not { } offset)
            return false;
        var level = direction.Flat();
        float reach = capsule.Radius + other.Radius;
        float approach = -Vector3.Dot(offset, level);
        // Solves for where the level distance equals reach: offset 3, reach 1, heading straight in
        // gives 9 - 8 = 1, so contact comes at 3 - 1 = 2.
        float discriminant = approach * approach - level.LengthSquared() * (offset.LengthSquared() - reach * reach);
        // Also turns away vertical moves, whose zero level length would otherwise be divided by
        // below.
        if (approach < Capsule.Grazing * reach || discriminant < 0)
            return false;

        // Already overlapping gives a negative root, clamped to a hit at zero that stops deeper
        // entry.
        float distance = MathF.Max((approach - MathF.Sqrt(discriminant)) / level.LengthSquared(), 0);
        var normal = (offset + level * distance).Normalized();
        hit = new CastHit(other.Capsule, capsule.A + direction * distance - normal * capsule.Radius, normal, distance);
        return distance < length;
    }
}
