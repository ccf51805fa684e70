namespace Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Convex MakeShape(Vector3 scale) => Convex.Box(Size * scale);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Convex MakeShape(Vector3 scale) =>
        Convex.Capsule(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), height: 0);
}

/// <summary>Stands along y, unless turned by <see cref="Collider.Rotation"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2;

    public float Radius
    {
        get => radius;
        init => radius = value;
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => height;
        init => height = value;
    }

    internal void Resize(float newRadius, float newHeight, Vector3 newCenter)
    {
        (radius, height, center) = (newRadius, newHeight, newCenter);
        if (IsRunning)
            Reshape();
    }

    private protected override Convex MakeShape(Vector3 scale) =>
        Convex.Capsule(Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}

/// <summary>Stands along y, unless turned by <see cref="Collider.Rotation"/>.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 1;

    private protected override Convex MakeShape(Vector3 scale) =>
        Convex.Cylinder(Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}

/// <summary>The smallest convex shape around some points. Every point costs time: use a few dozen at most.</summary>
public sealed class HullCollider : Collider
{
    public required Vector3[] Points { get; init; }

    private protected override Convex MakeShape(Vector3 scale) => Convex.Hull(Points, scale);
}
