/*
 * Immutable rays, boxes and rectangles whose methods return new values; the tests expect Min to be
 * no greater than Max on each axis.
 */
namespace Engine.Maths;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Boxes that merely touch do overlap, unlike rectangles below.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}

/// <summary>An axis-aligned rectangle; <paramref name="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    /// <summary>
    /// The lower edges belong to the rectangle and the upper ones do not, so Unit contains (0, 0)
    /// but not (1, 1), and a point on a shared edge falls in one neighbour.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
}
