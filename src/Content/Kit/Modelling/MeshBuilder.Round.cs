namespace Content.Kit.Modelling;

// Shapes turned about y. Leave `sides` at 0 and it follows the size and the detail. An `arc` below 360 keeps only a
// wedge, centred on +z.
public sealed partial class MeshBuilder
{
    /// <summary>Neighbouring faces that differ by more than about 55 degrees meet in a sharp edge.</summary>
    private const float CreaseCosine = 0.57f;

    public MeshBuilder Sphere(float radius, int sides = 0) => Dome(radius, 0, 180, sides: sides);

    public MeshBuilder Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 0)
    {
        Scale(radiusX, radiusY, radiusZ).Sphere(1, sides);
        return this;
    }

    /// <summary>The part of a sphere between two angles from its top; by default the upper half.</summary>
    public MeshBuilder Dome(float radius, float from = 0, float to = 90, float arc = 360, int sides = 0)
    {
        sides = sides > 0 ? sides : SidesFor(radius);
        return Revolve(ArcProfile(Vector2.Zero, radius, to, from, sides), sides, arc);
    }

    /// <summary>Two balls joined smoothly; <paramref name="endRadius"/> tapers it.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 0)
    {
        sides = sides > 0 ? sides : SidesFor(radius);
        var top = new Vector2(0, Vector3.Distance(from, to));
        Along(from, to)
            .Revolve(
                [
                    .. ArcProfile(Vector2.Zero, radius, 180, 90, sides),
                    .. ArcProfile(top, endRadius ?? radius, 90, 0, sides),
                ],
                sides
            );
        return this;
    }

    /// <summary>Stands on the pen.</summary>
    public MeshBuilder Cylinder(float radius, float height, float bevel = DefaultBevel, int sides = 0) =>
        Cone(radius, height, radius, bevel, sides);

    /// <summary>Stands on the pen; a <paramref name="topRadius"/> cuts its tip off.</summary>
    public MeshBuilder Cone(float radius, float height, float topRadius = 0, float bevel = DefaultBevel, int sides = 0)
    {
        float widest = MathF.Max(radius, topRadius);
        bevel = IsDetailed ? MathF.Min(bevel, 0.45f * MathF.Min(height, widest)) : 0;
        var (foot, head) = (new Vector2(radius, 0), new Vector2(topRadius, height));
        var slope = Vector2.Normalize(head - foot);
        var outward = new Vector2(slope.Y, -slope.X);
        float footBevel = MathF.Min(bevel, radius);
        float headBevel = MathF.Min(bevel, topRadius);
        return Revolve(
            [
                new(Vector2.Zero, -Vector2.UnitY),
                new(foot - Vector2.UnitX * footBevel, -Vector2.UnitY),
                new(foot + slope * footBevel, outward),
                new(head - slope * headBevel, outward),
                new(head - Vector2.UnitX * headBevel, Vector2.UnitY),
                new(new(0, height), Vector2.UnitY),
            ],
            sides > 0 ? sides : SidesFor(widest)
        );
    }

    /// <summary>A plain cylinder from one point to another.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 0)
    {
        Along(from, to).Cone(radius, Vector3.Distance(from, to), endRadius ?? radius, 0, sides);
        return this;
    }

    /// <summary>Lies flat around the pen.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, float arc = 360, int sides = 0, int tubeSides = 0) =>
        Revolve(
            ArcProfile(new(radius, 0), tubeRadius, 360, 0, tubeSides > 0 ? tubeSides : SidesFor(tubeRadius / 2)),
            sides > 0 ? sides : SidesFor(radius),
            arc
        );

    /// <summary>
    /// Turns a profile that climbs the outside of the shape (and goes down the inside of a bowl). Gentle bends are
    /// smooth and sharp ones crease; a radius of 0 closes an end.
    /// </summary>
    public MeshBuilder Lathe(IReadOnlyList<(float Radius, float Y)> profile, int sides = 0, float arc = 360)
    {
        Vector2 Point(int i) => new(profile[i].Radius, profile[i].Y);
        var points = new List<ProfilePoint>();
        for (int i = 0; i < profile.Count; i++)
        {
            int before = Math.Max(i - 1, 0);
            int after = Math.Min(i, profile.Count - 2);
            AddCorner(
                points,
                Point(i),
                Outward(Point(before), Point(before + 1)),
                Outward(Point(after), Point(after + 1))
            );
        }
        return Revolve(points, sides > 0 ? sides : SidesFor(profile.Max(point => point.Radius)), arc);
    }

    /// <summary>A round tube through the points, with closed ends; <paramref name="endRadius"/> tapers it.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = 0)
    {
        sides = sides > 0 ? sides : SidesFor(radius / 2);
        int first = vertices.Count;
        int last = path.Count - 1;
        var across = (path[1] - path[0]).Perpendicular();
        for (int row = -1; row <= path.Count; row++)
        {
            int i = Math.Clamp(row, 0, last);
            var along = (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Normalized();
            across = across.ProjectOnPlane(along).Normalized();
            float size = float.Lerp(radius, endRadius ?? radius, i / (float)last);
            var tip = along * (row - i);
            for (int side = 0; side <= sides; side++)
            {
                var normal = row == i ? Quaternion.AngleAxis(360f * side / sides, along) * across : tip;
                AddVertex(path[i] + normal * size * (row == i ? 1 : 0.6f), normal);
            }
        }
        AddGrid(first, sides + 1, path.Count + 2);
        return this;
    }

    private static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static void AddCorner(List<ProfilePoint> points, Vector2 point, Vector2 normalBefore, Vector2 normalAfter)
    {
        if (Vector2.Dot(normalBefore, normalAfter) > CreaseCosine)
            points.Add(new(point, Vector2.Normalize(normalBefore + normalAfter)));
        else
            points.AddRange([new(point, normalBefore), new(point, normalAfter)]);
    }

    /// <summary>Angles count from the top of the circle toward the outside.</summary>
    private static List<ProfilePoint> ArcProfile(Vector2 centre, float radius, float from, float to, int sides)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(sides * MathF.Abs(to - from) / 360));
        var points = new List<ProfilePoint>(steps + 1);
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, i / (float)steps) / 180);
            points.Add(new(centre + new Vector2(sin, cos) * radius, new Vector2(sin, cos)));
        }
        return points;
    }

    private MeshBuilder Along(Vector3 from, Vector3 to) =>
        from == to ? At(from) : At(from).Turn(Quaternion.Look(to - from)).Turn(x: 90);

    private MeshBuilder Revolve(List<ProfilePoint> profile, int sides, float arc = 360)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(sides * arc / 360));
        int first = vertices.Count;
        for (int step = 0; step <= steps; step++)
        {
            float u = step / (float)steps;
            var (sin, cos) = float.SinCosPi((u - 0.5f) * arc / 180);
            for (int i = 0; i < profile.Count; i++)
            {
                var (point, normal) = profile[i];
                AddVertex(
                    new(point.X * sin, point.Y, point.X * cos),
                    new(normal.X * sin, normal.Y, normal.X * cos),
                    new(1 - u, i / (profile.Count - 1f))
                );
            }
        }
        AddGrid(first, profile.Count, steps + 1);
        return this;
    }

    private readonly record struct ProfilePoint(Vector2 Point, Vector2 Normal);
}
