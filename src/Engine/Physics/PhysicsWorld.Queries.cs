namespace Engine.Physics;

// Queries see the colliders where their nodes are now, which between steps is where they are drawn.
public sealed partial class PhysicsWorld
{
    /// <summary>Stands in for a cast without a limit.</summary>
    private const float LongestCast = 10_000;

    private readonly List<Collider> candidates = [];

    /// <summary>The nearest hit. A collider that the ray starts in is not hit.</summary>
    public bool Raycast(
        Ray ray,
        out CastHit hit,
        float maxDistance = float.PositiveInfinity,
        Layers layers = Layers.All,
        bool hitTriggers = false
    )
    {
        hit = default;
        maxDistance = MathF.Min(maxDistance, LongestCast);
        foreach (var collider in Candidates(PathBounds(ray, maxDistance), layers, hitTriggers))
        {
            if (collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="hits"/> with the nearest solid hits, nearest first, and returns their number.</summary>
    public int SphereCast(Ray ray, float radius, float maxDistance, Span<CastHit> hits, Layers layers = Layers.All)
    {
        int count = 0;
        maxDistance = MathF.Min(maxDistance, LongestCast);
        var sphere = Capsule.Sphere(ray.Origin, radius);
        foreach (var collider in Candidates(PathBounds(ray, maxDistance).Grown(radius), layers, hitTriggers: false))
        {
            if (sphere.Sweep(collider, ray.Direction, maxDistance, out var hit))
                count = InsertByDistance(hit, hits, count);
        }
        return count;
    }

    /// <summary>The fixed, solid geometry, to be surveyed through each collider's bounds, ray cast and closest point.</summary>
    public List<Collider> StaticSolids(Layers layers = Layers.All)
    {
        FollowNodes();
        return colliders.FindAll(collider => collider is { IsStatic: true, IsTrigger: false } && collider.IsOn(layers));
    }

    private static Bounds PathBounds(Ray ray, float length) =>
        new Bounds(ray.Origin, ray.Origin).Including(ray.At(length));

    private static int InsertByDistance(CastHit hit, Span<CastHit> hits, int count)
    {
        int index = count;
        for (; index > 0 && hits[index - 1].Distance > hit.Distance; index--)
        {
            if (index < hits.Length)
                hits[index] = hits[index - 1];
        }
        if (index < hits.Length)
            hits[index] = hit;
        return Math.Min(count + 1, hits.Length);
    }

    private List<Collider> Candidates(Bounds bounds, Layers layers, bool hitTriggers)
    {
        candidates.Clear();
        foreach (var collider in colliders)
        {
            if (!collider.IsOn(layers) || (collider.IsTrigger && !hitTriggers))
                continue;
            collider.Follow();
            if (collider.Bounds.Overlaps(bounds))
                candidates.Add(collider);
        }
        return candidates;
    }
}
