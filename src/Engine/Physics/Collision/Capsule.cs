using Jitter2.Collision;

namespace Engine.Physics;

/// <param name="Gap">Negative when the two overlap.</param>
/// <param name="Normal">Points away from the collider.</param>
/// <param name="Point">On the collider.</param>
internal readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point);

/// <summary>
/// A capsule in world space, the probe of every cast and overlap. Distances are measured between cores, so normals
/// stay exact on touching and even on shallow overlap, however large the other shape is.
/// </summary>
internal readonly record struct Capsule(Vector3 A, Vector3 B, float Radius)
{
    /// <summary>A glancing sweep may overlap this deep, so that it glides over the seam between flush colliders.</summary>
    public const float Slop = 0.001f;

    /// <summary>The sine of the angle below which a sweep counts as running along a surface.</summary>
    public const float Grazing = 0.001f;

    /// <summary>The sine of the angle below which a sweep is glancing.</summary>
    private const float Glancing = 0.04f;

    private const float Tolerance = 1e-4f;
    private const int MaxIterations = 16;

    public Bounds Bounds => new Bounds(Vector3.Min(A, B), Vector3.Max(A, B)).Grown(Radius);

    public static Capsule Sphere(Vector3 center, float radius) => new(center, center, radius);

    public Capsule Moved(Vector3 offset) => new(A + offset, B + offset, Radius);

    public Separation SeparationFrom(Collider collider)
    {
        var (shape, pose) = (collider.Shape, collider.Pose);
        var onAxis = NearestOnAxis(shape, pose.ToLocal(A), pose.ToLocal(B), out var onCore);
        float distance = Vector3.Distance(onAxis, onCore);
        if (distance < Tolerance)
            return DeepSeparationFrom(collider);
        var normal = (onAxis - onCore) / distance;
        var point = pose.ToWorld(onCore + normal * shape.Rounding);
        return new Separation(distance - shape.Rounding - Radius, pose.Rotation * normal, point);
    }

    /// <summary>A collider that is touched or overlapped at the start is hit only by moving further into it.</summary>
    public bool Sweep(Collider collider, Vector3 direction, float length, out CastHit hit)
    {
        hit = default;
        float travelled = 0;
        // The gap is a convex function of the distance travelled, so following its tangent never overshoots.
        for (int i = 0; i < MaxIterations; i++)
        {
            var (gap, normal, point) = Moved(direction * travelled).SeparationFrom(collider);
            float closing = -Vector3.Dot(normal, direction);
            if (closing < Grazing)
                return false;
            float room = closing < Glancing ? gap + Slop : gap;
            if (room < Tolerance)
            {
                hit = new CastHit(collider, point, normal, MathF.Max(travelled + gap / closing, 0));
                return true;
            }
            travelled += room / closing;
            if (travelled > length)
                return false;
        }
        return false;
    }

    private static Vector3 NearestOnAxis(in Convex shape, Vector3 a, Vector3 b, out Vector3 onCore)
    {
        var axis = b - a;
        onCore = shape.ClosestOnCore(a);
        if (Vector3.Dot(a - onCore, axis) >= -Vectors.Epsilon)
            return a;
        onCore = shape.ClosestOnCore(b);
        if (Vector3.Dot(b - onCore, axis) < -Vectors.Epsilon)
            return b;

        // The distance falls and then rises along the axis: close in on where it stops falling.
        for (int i = 0; i < MaxIterations; i++)
        {
            var middle = (a + b) / 2;
            if (Vector3.Dot(middle - shape.ClosestOnCore(middle), axis) < -Vectors.Epsilon)
                a = middle;
            else
                b = middle;
        }
        onCore = shape.ClosestOnCore(b);
        return b;
    }

    private Separation DeepSeparationFrom(Collider collider)
    {
        var shape = Convex.Capsule(Radius, Vector3.Distance(A, B) + 2 * Radius);
        var rotation = A == B ? Quaternion.Identity : Quaternion.FromTo(Vector3.Up, B - A);
        var (center, pose) = ((A + B) / 2, collider.Pose);
        bool isSolved = NarrowPhase.Collision(
            collider.Shape,
            shape,
            pose.Rotation,
            rotation,
            pose.Position,
            center,
            out var point,
            out _,
            out var normal,
            out float depth
        );
        return isSolved ? new Separation(-depth, normal, point) : new Separation(-Radius, Vector3.Up, center);
    }
}
