namespace Engine.Physics;

public sealed partial class CapsuleMotor
{
    private const int MaxSlides = 6;
    private const int MaxDepenetrations = 4;
    private const float ShortestMove = 1e-5f;
    private const float AllowedOverlap = 2 * Physics.Capsule.Slop;

    /// <summary>Per step: characters that overlap ease apart instead of popping.</summary>
    private const float MaxCrowdPush = 0.12f;

    /// <summary>The level vector with as much rise or fall as keeps it on a slope.</summary>
    private static Vector3 AlongSlope(Vector3 v, Vector3 normal) =>
        v with
        {
            Y = -Vector3.Dot(v.Flat(), normal) / normal.Y,
        };

    /// <summary>What is left of a vector that may enter neither the surface just hit nor the one hit before.</summary>
    private static Vector3 Slide(Vector3 v, Vector3 normal, Vector3 earlierNormal)
    {
        var slid = v - normal * MathF.Min(Vector3.Dot(v, normal), 0);
        bool entersEarlier = Vector3.Dot(slid.Normalized(), earlierNormal) < -Physics.Capsule.Grazing;
        return entersEarlier ? v.Project(Vector3.Cross(normal, earlierNormal)) : slid;
    }

    private void Move(Vector3 displacement, ref Vector3 velocity)
    {
        if (GroundingStatus.IsStableOnGround)
            Walk(displacement.Flat(), ref velocity);
        else
            Fly(displacement, ref velocity);
    }

    /// <summary>Solves the move as seen from above, and lets the ground decide the height.</summary>
    private void Walk(Vector3 remaining, ref Vector3 velocity)
    {
        var (wish, slope, earlierWall) = (remaining, GroundingStatus.GroundNormal, Vector3.Zero);
        for (int i = 0; i < MaxSlides; i++)
        {
            var move = AlongSlope(remaining, slope);
            if (!Travel(ref move, out var hit))
                return;
            remaining = move.Flat();
            if (IsWalkable(hit.Normal))
            {
                slope = hit.Normal;
                continue;
            }
            if (TryStep(hit, remaining))
                return;

            Controller?.OnMovementHit(hit);
            var wall = (hit.Normal - slope * (hit.Normal.Y / slope.Y)).Normalized();
            remaining = Slide(remaining, wall, earlierWall).Flat();
            velocity = Slide(velocity.Flat(), wall, earlierWall).Flat();
            earlierWall = wall;
            // A slide that turns back would rock to and fro in a wide corner.
            if (Vector3.Dot(remaining, wish) < 0)
                remaining = velocity = Vector3.Zero;
        }
    }

    private void Fly(Vector3 remaining, ref Vector3 velocity)
    {
        var earlierNormal = Vector3.Zero;
        for (int i = 0; i < MaxSlides && Travel(ref remaining, out var hit); i++)
        {
            Controller?.OnMovementHit(hit);
            if (
                ungroundedFor <= 0
                && Judge(hit, position) is { IsStableOnGround: true } ground
                && !IsLeaving(ground, velocity)
            )
            {
                // The fall ends here, and none of it turns into a slide down the slope.
                GroundingStatus = ground;
                velocity = velocity.Flat();
                Walk(remaining.Flat(), ref velocity);
                return;
            }
            remaining = Slide(remaining, hit.Normal, earlierNormal);
            velocity = Slide(velocity, hit.Normal, earlierNormal);
            earlierNormal = hit.Normal;
        }
    }

    /// <summary>Goes as far as the way is free, and leaves the rest in <paramref name="move"/>. True on a hit.</summary>
    private bool Travel(ref Vector3 move, out CastHit hit)
    {
        hit = default;
        float length = move.Length();
        if (length < ShortestMove)
            return false;
        bool isHit = surroundings.Sweep(CapsuleAt(position), move / length, length, out hit);
        var travelled = isHit ? move * (hit.Distance / length) : move;
        position += travelled;
        move -= travelled;
        return isHit;
    }

    /// <summary>Up, forward and down again: the round foot rolls over a low edge without losing speed.</summary>
    private bool TryStep(CastHit obstacle, Vector3 forward)
    {
        float highest = MathF.Max(GroundingStatus.GroundPoint.Y, position.Y) + MaxStepHeight + AllowedOverlap;
        if (obstacle.Collider.Body is CapsuleMotor || obstacle.Point.Y > highest || SurfaceAt(obstacle) is null)
            return false;

        var start = position;
        var lift = Vector3.Up * MaxStepHeight;
        Travel(ref lift, out _);
        var drop = start - position + Vector3.Down * AllowedOverlap;
        var earlierWall = Vector3.Zero;
        for (int i = 0; i < MaxSlides && Travel(ref forward, out var wall); i++)
        {
            forward = Slide(forward, wall.Normal.Flat().Normalized(), earlierWall).Flat();
            earlierWall = wall.Normal.Flat().Normalized();
        }

        bool hasAdvanced = (position - start).Flat().Length() > ShortestMove;
        if (hasAdvanced && Travel(ref drop, out var landing) && landing.Point.Y <= highest)
        {
            if (SurfaceAt(landing) is not null && Judge(landing, position).IsStableOnGround)
                return true;
        }
        position = start;
        return false;
    }

    private void Depenetrate()
    {
        for (int i = 0; i < MaxDepenetrations && LeaveSolids(); i++)
            LookAround(MaxCrowdPush);

        var (push, unused) = (CrowdPush(), Vector3.Zero);
        // Swept against the scenery alone: a crowd must give way inside itself, but push nobody through a wall.
        surroundings.Characters.Clear();
        Move(push, ref unused);
    }

    private bool LeaveSolids()
    {
        bool hasMoved = false;
        foreach (var solid in surroundings.Solids)
        {
            var capsule = CapsuleAt(position);
            if (!solid.Bounds.Overlaps(capsule.Bounds))
                continue;
            var (gap, normal, _) = capsule.SeparationFrom(solid);
            if (gap >= -AllowedOverlap)
                continue;
            position += IsWalkable(normal) ? Vector3.Up * (-gap / normal.Y) : normal * -gap;
            hasMoved = true;
            Controller?.OnDiscreteCollisionDetected(solid);
        }
        return hasMoved;
    }

    private Vector3 CrowdPush()
    {
        var (push, capsule) = (Vector3.Zero, CapsuleAt(position));
        foreach (var other in surroundings.Characters)
        {
            if (Surroundings.OffsetFrom(other, capsule) is not { } offset)
                continue;
            float overlap = Radius + other.Radius - offset.Length();
            if (overlap > AllowedOverlap)
                push += (offset.Length() > Vectors.Epsilon ? offset.Normalized() : Vector3.Right) * overlap;
        }
        return (push * CrowdFirmness).ClampLength(MaxCrowdPush);
    }
}
