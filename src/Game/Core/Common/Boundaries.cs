namespace Game.Core.Common;

/// <param name="horizontal">The range of x.</param>
/// <param name="vertical">The range of z.</param>
public readonly record struct SquareBoundary(float y, RangeFloat horizontal, RangeFloat vertical)
{
    public Vector3 GetRandomPosition(Vector3 worldCenter) =>
        worldCenter + new Vector3(horizontal.GetRandomValue(), y, vertical.GetRandomValue());

    /// <summary>Takes the ranges as world coordinates; the edge is outside.</summary>
    public bool CheckInside(Vector3 position) =>
        horizontal.min < position.X
        && position.X < horizontal.max
        && vertical.min < position.Z
        && position.Z < vertical.max;
}

public readonly record struct CircleBoundary(float radius, Vector3 center = default)
{
    /// <summary>The points crowd toward the centre.</summary>
    public Vector3 GetRandomPosition(Vector3 worldCenter)
    {
        var offset = Rng.Game.InsideUnitCircle() * Rng.Game.Range(0, radius);
        return worldCenter + center + new Vector3(offset.X, 0, offset.Y);
    }

    public bool CheckInside(Vector3 position) => Vector3.Distance(center, position) <= radius;
}
