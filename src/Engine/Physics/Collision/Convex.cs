/*
 * Describes a collider's shape in its own space, for the solver and the engine's own queries. The
 * factories reduce spheres and capsules to a core without width, so that three kinds of core are
 * enough. FurthestOnCore finds the core's outermost point in a direction; SupportMap adds the
 * rounding for the solver, and BoundsAt measures the world box the same way.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A convex shape about its own origin: a core, grown all round by <see cref="Rounding"/>.</summary>
internal readonly record struct Convex : ISupportMappable
{
    private readonly Kind kind;

    /// <summary>Half the core's size; for a hull, the scale of its points.</summary>
    private readonly Vector3 extent;
    /// <summary>
    /// Null except for hulls. Record equality compares the array by reference, so equal points in
    /// two arrays make two different shapes.
    /// </summary>
    private readonly Vector3[]? points;

    private Convex(Kind kind, Vector3 extent, float rounding = 0, Vector3[]? points = null) =>
        (this.kind, this.extent, Rounding, this.points) = (kind, extent, rounding, points);

    private enum Kind
    {
        Box,
        Cylinder,
        Hull,
    }

    public float Rounding { get; }

    /// <summary>Spheres and capsules: the core is a stretch of the y axis.</summary>
    public bool IsRound => Rounding > 0;

    /// <summary>
    /// Leaves out the rounding: a capsule of radius 0.5 and height 2 gives 0.5. For a hull it is
    /// just the y scale.
    /// </summary>
    public float HalfHeight => extent.Y;

    public static Convex Box(Vector3 size) => new(Kind.Box, size / 2);

    /// <summary>
    /// The height includes both caps, so the radius comes off each end. A height below two radii,
    /// such as a sphere's 0, leaves a single point as the core.
    /// </summary>
    public static Convex Capsule(float radius, float height) =>
        new(Kind.Box, new Vector3(0, MathF.Max(height / 2 - radius, 0), 0), radius);

    public static Convex Cylinder(float radius, float height) =>
        new(Kind.Cylinder, new Vector3(radius, height / 2, radius));

    public static Convex Hull(Vector3[] points, Vector3 scale) => new(Kind.Hull, scale, points: points);

    /// <summary>
    /// Works in the shape's space and ignores the rounding. A point inside the core comes back
    /// unchanged.
    /// </summary>
    public Vector3 ClosestOnCore(Vector3 point) =>
        kind switch
        {
            Kind.Box => Vector3.Clamp(point, -extent, extent),
            Kind.Cylinder => point.Flat().ClampLength(extent.X) with { Y = Math.Clamp(point.Y, -extent.Y, extent.Y) },
            _ => ClosestOnHull(point),
        };

    public Bounds BoundsAt(Pose pose)
    {
        var inverse = Quaternion.Conjugate(pose.Rotation);
        var (x, y, z) = (inverse * Vector3.UnitX, inverse * Vector3.UnitY, inverse * Vector3.UnitZ);
        var max = new Vector3(Reach(x), Reach(y), Reach(z));
        // The other cores mirror about the origin and reach equally far both ways; a hull may not.
        var min = kind == Kind.Hull ? new Vector3(Reach(-x), Reach(-y), Reach(-z)) : max;
        return new Bounds(pose.Position - min, pose.Position + max);
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = FurthestOnCore(direction) + Unit(direction) * Rounding;

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        // Without points the span is empty, and the centre stays at the origin.
        foreach (var corner in points.AsSpan())
            sum += corner * extent / points!.Length;
        point = sum;
    }

    // The solver's search directions can be far shorter than what Normalized() takes for no direction.
    private static Vector3 Unit(Vector3 v) => v.Length() is > 0 and var length ? v / length : Vector3.Zero;

    private float Reach(Vector3 direction) => Vector3.Dot(FurthestOnCore(direction), direction) + Rounding;

    private Vector3 FurthestOnCore(Vector3 direction) =>
        kind switch
        {
            Kind.Box => Vector3.CopySign(extent, direction),
            Kind.Cylinder => (Unit(direction.Flat()) * extent.X) with { Y = MathF.CopySign(extent.Y, direction.Y) },
            _ => FurthestOnHull(direction),
        };

    private Vector3 FurthestOnHull(Vector3 direction)
    {
        var (best, bestReach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var corner in points!)
        {
            float reach = Vector3.Dot(corner * extent, direction);
            if (reach > bestReach)
                (best, bestReach) = (corner * extent, reach);
        }
        return best;
    }

    private Vector3 ClosestOnHull(Vector3 point)
    {
        var probe = SupportPrimitives.CreatePoint();
        // False means that the two overlap: the point lies in the hull and is its own closest
        // point.
        return NarrowPhase.Distance(this, probe, JQuaternion.Identity, point, out var closest, out _, out _, out _)
            ? closest
            : point;
    }
}
