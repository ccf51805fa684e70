namespace Engine.Physics;

/// <param name="Distance">Along the cast; 0 when it began inside the collider.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
