namespace Content.Kit.Modelling;

/// <summary>Lines through space, for tubes and for things that hang in a row.</summary>
public static class Paths
{
    /// <summary>Samples a function of t, from 0 to 1.</summary>
    public static Vector3[] Sample(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt(i / (float)steps))];

    /// <summary>A rope whose middle hangs <paramref name="sag"/> below the straight line.</summary>
    public static Vector3[] Hanging(Vector3 from, Vector3 to, float sag, int steps = 8) =>
        Sample(steps, t => Vector3.Lerp(from, to, t) + Vector3.Down * (4 * sag * t * (1 - t)));

    /// <summary>A curve between two points that leans toward a third.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 toward, Vector3 to, int steps = 6) =>
        Sample(steps, t => Vector3.Lerp(Vector3.Lerp(from, toward, t), Vector3.Lerp(toward, to, t), t));
}
