namespace Content.Kit.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>Upright and centred, facing +z, with the whole texture or <paramref name="uv"/> readable from there.</summary>
    public MeshBuilder Quad(float width, float height, Rect? uv = null)
    {
        var (min, max) = uv ?? Rect.Unit;
        int Corner(float u, float v) =>
            AddVertex(
                new((0.5f - u) * width, (v - 0.5f) * height, 0),
                Vector3.Forward,
                min + (max - min) * new Vector2(u, v)
            );
        AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        return this;
    }

    /// <summary>Level and centred, facing up. Texture coordinates are the mesh's x and z over <paramref name="tile"/>.</summary>
    /// <param name="cell">Cuts it into squares of about this size, for paint that varies.</param>
    public MeshBuilder Floor(float width, float depth, float tile = 1, float cell = float.MaxValue)
    {
        int columns = Math.Max(1, (int)MathF.Round(width / cell));
        int rows = Math.Max(1, (int)MathF.Round(depth / cell));
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            var point = new Vector3((column / (float)columns - 0.5f) * width, 0, (row / (float)rows - 0.5f) * depth);
            var placed = Vector3.Transform(point, pose);
            AddVertex(point, Vector3.Up, new Vector2(placed.X, placed.Z) / tile);
        }
        AddGrid(first, columns + 1, rows + 1);
        return this;
    }

    /// <summary>Level, facing up; see <see cref="Ring"/>.</summary>
    public MeshBuilder Disc(float radius, int sides = 0, float tile = 0) => Ring(0, radius, sides: sides, tile: tile);

    /// <summary>Level, facing up. The texture is laid over it once, or repeats every <paramref name="tile"/> metres.</summary>
    public MeshBuilder Ring(float innerRadius, float radius, float arc = 360, int sides = 0, float tile = 0)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling((sides > 0 ? sides : SidesFor(radius)) * arc / 360));
        float textureSize = tile > 0 ? tile : 2 * radius;
        int first = vertices.Count;
        foreach (float distance in (ReadOnlySpan<float>)[innerRadius, radius])
            for (int step = 0; step <= steps; step++)
            {
                var (sin, cos) = float.SinCosPi((step / (float)steps - 0.5f) * arc / 180);
                var point = new Vector2(sin, cos) * distance;
                AddVertex(new(point.X, 0, point.Y), Vector3.Up, point / textureSize + new Vector2(0.5f));
            }
        AddGrid(first, steps + 1, 2);
        return this;
    }

    /// <summary>A flat outline in x and y, facing +z. It may be concave, but must not cross itself.</summary>
    public MeshBuilder Polygon(IReadOnlyList<(float X, float Y)> outline)
    {
        AddCap(Outlines.Anticlockwise(outline), 0, Vector3.Forward);
        return this;
    }

    /// <summary>An outline in x and y, given a thickness that is centred on the pen.</summary>
    public MeshBuilder Extrude(IReadOnlyList<(float X, float Y)> outline, float depth, float bevel = DefaultBevel / 2)
    {
        bevel = IsDetailed ? MathF.Min(bevel, depth * 0.45f) : 0;
        var points = Outlines.Anticlockwise(outline);
        var inset = new Vector2[points.Length];
        var rim = new List<ProfilePoint>();
        int first = vertices.Count;
        int rows = 0;
        for (int step = 0; step <= points.Length; step++)
        {
            int i = step % points.Length;
            var before = Outward(points[(i + points.Length - 1) % points.Length], points[i]);
            var after = Outward(points[i], points[(i + 1) % points.Length]);
            inset[i] = points[i] - (before + after) * bevel / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
            rim.Clear();
            AddCorner(rim, points[i], before, after);
            foreach (var (point, normal) in rim)
            {
                AddVertex(new(inset[i], -depth / 2), Vector3.Back);
                AddVertex(new(point, bevel - depth / 2), new(normal, 0));
                AddVertex(new(point, depth / 2 - bevel), new(normal, 0));
                AddVertex(new(inset[i], depth / 2), Vector3.Forward);
            }
            rows += step < points.Length ? rim.Count : 1;
        }
        AddGrid(first, 4, rows);
        AddCap(inset, depth / 2, Vector3.Forward);
        AddCap(inset, -depth / 2, Vector3.Back);
        return this;
    }

    /// <summary>
    /// Any smooth sheet, from a function of u and v in 0 to 1, which are also its texture coordinates. With u along +x
    /// and v along +z it faces up.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float Nudge = 0.0005f;
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            var uv = new Vector2(column / (float)columns, row / (float)rows);

            // Sampled just inside the edges, where a sheet that narrows to a point still has a direction.
            var (u, v) = (Math.Clamp(uv.X, Nudge, 1 - 2 * Nudge), Math.Clamp(uv.Y, Nudge, 1 - 2 * Nudge));
            var near = pointAt(u, v);
            var normal = Vector3.Cross((pointAt(u, v + Nudge) - near) / Nudge, (pointAt(u + Nudge, v) - near) / Nudge);
            AddVertex(pointAt(uv.X, uv.Y), normal, uv);
        }
        AddGrid(first, columns + 1, rows + 1);
        return this;
    }

    private void AddCap(Vector2[] points, float z, Vector3 normal)
    {
        int first = vertices.Count;
        foreach (var point in points)
            AddVertex(new(point, z), normal, point);
        foreach (var (a, b, c) in Outlines.Triangulate(points))
            AddTriangle(first + a, first + b, first + c);
    }
}
