/*
 * Builds closed 2D outlines as corner lists and cuts them into triangles. The curved shapes place
 * their corners through Polar, which runs clockwise from the top, while Triangulate needs the
 * opposite order, so an outline has to go through Anticlockwise first. Both judge direction by the
 * sign of Turn, with y pointing up.
 */
namespace Content.Kit.Modelling;

/// <summary>Flat shapes to extrude or fill, centred on the origin.</summary>
public static class Outlines
{
    /// <summary>A regular polygon with a corner at the top.</summary>
    public static (float X, float Y)[] Circle(float radius, int sides = 16) => Radial(sides, _ => radius);

    public static (float X, float Y)[] Star(float radius, float innerRadius, int points = 5) =>
        Radial(points * 2, i => i % 2 == 0 ? radius : innerRadius);

    /// <summary>
    /// Four corners per petal: tip, shoulder, notch, shoulder. Five petals give 20 corners, 18
    /// degrees apart.
    /// </summary>
    public static (float X, float Y)[] Flower(float radius, int petals = 5)
    {
        float[] radii = [1, 0.9f, 0.55f, 0.9f];
        return Radial(petals * radii.Length, i => radius * radii[i % radii.Length]);
    }

    /// <summary>Corners at even angles, clockwise from the top, each at its own distance.</summary>
    public static (float X, float Y)[] Radial(int corners, Func<int, float> radiusAt) =>
        [.. Enumerable.Range(0, corners).Select(i => Polar(radiusAt(i), 360f * i / corners))];

    /// <summary>A doorway with a round top. Its foot, not its centre, is on the origin.</summary>
    public static (float X, float Y)[] Arch(float width, float height, int steps = 8) =>
        [
            (-width / 2, 0),
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => Polar(width / 2, 180f * i / steps - 90))
                .Select(point => (point.X, point.Y + height - width / 2)),
            (width / 2, 0),
        ];

    internal static Vector2[] Anticlockwise(IReadOnlyList<(float X, float Y)> outline)
    {
        var points = outline.Select(point => new Vector2(point.X, point.Y)).ToArray();
        // The sum is twice the signed area, negative when clockwise: (0,1), (1,0), (0,-1), (-1,0)
        // gives -4 and is reversed.
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        (int A, int B, int C) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        // An ear is a strictly convex corner whose triangle holds no other remaining point; points
        // on its edges count as inside.
        bool IsEar(int i)
        {
            var (ia, ib, ic) = Corner(i);
            var (a, b, c) = (points[ia], points[ib], points[ic]);
            bool Covers(Vector2 p) => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
            return Turn(a, b, c) > 0
                && !left.Exists(other => other != ia && other != ib && other != ic && Covers(points[other]));
        }

        while (left.Count >= 3)
        {
            // With no ear, as when the remaining points are collinear, this falls back to index 0,
            // so each pass still removes a point and the loop ends after n - 2 triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    /// <summary>
    /// Twice the signed area of abc: positive when it turns anticlockwise, zero when collinear.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static (float X, float Y) Polar(float radius, float degrees) =>
        (radius * float.SinPi(degrees / 180), radius * float.CosPi(degrees / 180));
}
