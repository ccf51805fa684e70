namespace Engine.Splines;

/// <summary>A smooth course through some points, measured in metres from the first.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 16;

    private readonly Vector3[] points;

    /// <summary>The distance along the course at each sample.</summary>
    private readonly float[] distances;

    public Spline(IEnumerable<Vector3> through)
    {
        points = [.. through];
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2, nameof(through));

        distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(AtSample(i - 1).Position, AtSample(i).Position);
    }

    public float Length => distances[^1];

    /// <summary>Where the course is and which way it runs. A distance beyond an end gives that end.</summary>
    public (Vector3 Position, Vector3 Direction) At(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, distances.Length - 1);
        return AtSample(next - 1 + Mathf.InverseLerp(distances[next - 1], distances[next], distance));
    }

    /// <summary>A Catmull-Rom curve.</summary>
    private (Vector3 Position, Vector3 Direction) AtSample(float sample)
    {
        int span = Math.Min((int)sample / SamplesPerSpan, points.Length - 2);
        float t = sample / SamplesPerSpan - span;
        var (leaving, arriving, chord) = (Tangent(span), Tangent(span + 1), points[span + 1] - points[span]);
        var square = 3 * chord - 2 * leaving - arriving;
        var cube = leaving + arriving - 2 * chord;
        return (
            points[span] + t * (leaving + t * (square + t * cube)),
            (leaving + t * (2 * square + 3 * t * cube)).Normalized()
        );
    }

    private Vector3 Tangent(int point)
    {
        var (before, after) = (Math.Max(point - 1, 0), Math.Min(point + 1, points.Length - 1));
        return (points[after] - points[before]) / (after - before);
    }
}
