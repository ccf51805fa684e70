namespace Engine.Physics;

public sealed partial class CapsuleMotor
{
    /// <summary>How near the ground has to be for a character in the air to have found it.</summary>
    private const float LandingReach = 0.02f;

    /// <summary>The share of its radius by which a character can stand out over a drop.</summary>
    private const float LedgeGrip = 0.75f;

    /// <summary>The ball that feels for the surfaces on either side of an edge.</summary>
    private const float FeelerRadius = 0.04f;

    /// <summary>A surface whose normal is this upright needs no closer look.</summary>
    private const float Level = 0.99999f;

    /// <summary>Ground that moves further in one step has been teleported, and leaves its riders behind.</summary>
    private const float LongestRide = 1;

    private Pose groundPose;
    private Vector3 rideVelocity;
    private bool hasJustLanded;

    private static bool IsLeaving(GroundingReport ground, Vector3 velocity) =>
        velocity.Y > 0 && Vector3.Dot(velocity, ground.GroundNormal) > RestingSpeed;

    private bool IsWalkable(Vector3 normal) => normal.Y >= MathF.Cos(MaxSlopeAngle * Mathf.Deg2Rad);

    /// <summary>A character that stood keeps to the ground down slopes and steps.</summary>
    private void FindGround(Vector3 velocity)
    {
        bool stood = GroundingStatus.IsStableOnGround;
        GroundingStatus = GroundingReport.Airborne;
        float reach = stood ? MaxStepHeight + AllowedOverlap : LandingReach;
        if (ungroundedFor > 0 || !surroundings.SweepSolids(CapsuleAt(position), Vector3.Down, reach, out var hit))
            return;

        var feet = position + Vector3.Down * hit.Distance;
        var ground = Judge(hit, feet);
        if (ground.IsStableOnGround ? !stood && IsLeaving(ground, velocity) : hit.Distance > LandingReach)
            return;
        if (ground.IsStableOnGround && hit.Distance > Physics.Capsule.Slop / 4)
            position = feet;
        GroundingStatus = ground;
        groundPose = ground.GroundCollider!.Pose;
        Controller?.OnGroundHit(hit);
    }

    private GroundingReport Judge(CastHit hit, Vector3 feet)
    {
        Vector3? footing = null;
        if (hit.Normal.Y > 0 && hit.Collider.Body is not CapsuleMotor)
        {
            bool hasGrip = hit.Normal.Flat().Length() <= LedgeGrip;
            if (SurfaceAt(hit) is { } surface && (hasGrip || IsWalkable(hit.Normal) || IsStep(hit)))
                footing = surface;
            else if (FindProp(hit, feet) is { } prop)
                (hit, footing) = IsWalkable(prop.Normal) ? (prop, prop.Normal) : (hit, Vector3.Up);
        }

        bool isStable = footing is not null;
        Controller?.ProcessHitStabilityReport(hit, ref isStable);
        return new GroundingReport(hit.Collider, isStable, isStable ? footing ?? Vector3.Up : hit.Normal, hit.Point);
    }

    /// <summary>
    /// The normal of the walkable surface that a hit lies on, if it does. At an edge the hit's own normal only points
    /// at the capsule, and says nothing of the surface behind the edge.
    /// </summary>
    private Vector3? SurfaceAt(CastHit hit)
    {
        if (hit.Normal.Y > Level)
            return hit.Normal;
        var above = hit.Point - hit.Normal.Flat().Normalized() * (FeelerRadius / 2) + Vector3.Up * (3 * FeelerRadius);
        var feeler = Physics.Capsule.Sphere(above, FeelerRadius);
        if (feeler.Sweep(hit.Collider, Vector3.Down, 4 * FeelerRadius, out var top) && IsWalkable(top.Normal))
            return top.Normal;
        return IsWalkable(hit.Normal) ? hit.Normal : null;
    }

    /// <summary>An edge is a step, not a ledge, when there is ground close below it.</summary>
    private bool IsStep(CastHit edge)
    {
        var beside = edge.Point + edge.Normal.Flat().Normalized() * (2 * FeelerRadius) + Vector3.Up * FeelerRadius;
        var feeler = Physics.Capsule.Sphere(beside, FeelerRadius);
        return surroundings.SweepSolids(feeler, Vector3.Down, MaxStepHeight + AllowedOverlap, out _);
    }

    /// <summary>What stops the slide down a steep surface: the ground at its foot, or the other sides of a gap.</summary>
    private CastHit? FindProp(CastHit steep, Vector3 feet)
    {
        var capsule = CapsuleAt(feet);
        var downhill = Vector3.Down.ProjectOnPlane(steep.Normal).Normalized();
        if (!surroundings.SweepSolids(capsule, downhill, LandingReach, out var second))
            return null;
        var crease = Vector3.Cross(steep.Normal, second.Normal);
        bool faceEachOther = Vector3.Dot(steep.Normal.Flat(), second.Normal.Flat()) < 0;
        if (IsWalkable(second.Normal) || (faceEachOther && IsWalkable(Vector3.Up.ProjectOnPlane(crease).Normalized())))
            return second;

        var downTheCrease = Vector3.Down.Project(crease).Normalized();
        bool isStopped = surroundings.SweepSolids(capsule, downTheCrease, LandingReach, out var third);
        return isStopped && Vector3.Dot(third.Normal.Flat(), downTheCrease.Flat()) < 0 || IsWalkable(third.Normal)
            ? third
            : null;
    }

    /// <summary>Goes along with whatever the ground has done since the last step.</summary>
    private void Ride()
    {
        rideVelocity = Vector3.Zero;
        if (GroundingStatus is not { IsStableOnGround: true, GroundCollider: { IsRunning: true } ground })
            return;
        if (ground.Pose == groundPose)
            return;
        var carry = ground.Pose.ToWorld(groundPose.ToLocal(position)) - position;
        if (carry.Length() > LongestRide)
            return;

        var heading = (groundPose.TurnTo(ground.Pose) * Vector3.Forward).Flat();
        Current = Current with { Rotation = Quaternion.Look(heading) * Current.Rotation };
        rideVelocity = carry.Flat() / Time.FixedDeltaTime;
        if (hasJustLanded)
            Velocity -= rideVelocity;
        GroundingStatus = GroundingStatus with { GroundPoint = GroundingStatus.GroundPoint + carry };

        // The platform's own parts and fellow riders move along, so only the rest can be in the way.
        LookAround(carry.Length());
        surroundings.LeaveOutRiders(ground);
        var earlierNormal = Vector3.Zero;
        for (int i = 0; i < MaxSlides && Travel(ref carry, out var hit); i++)
            (carry, earlierNormal) = (Slide(carry, hit.Normal, earlierNormal), hit.Normal);
    }
}
