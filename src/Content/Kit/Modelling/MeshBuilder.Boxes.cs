namespace Content.Kit.Modelling;

public sealed partial class MeshBuilder
{
    private const float DefaultBevel = 0.04f;

    /// <summary>Centred on the pen: 44 triangles, or 12 without a bevel.</summary>
    public MeshBuilder Box(float width, float height, float depth, float bevel = DefaultBevel)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = IsDetailed ? MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z))) : 0;

        // Each corner has three vertices, one on each face that meets there. Bit n of a corner is its side on axis n.
        int first = vertices.Count;
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = sign[axis];
                var point = sign * (half - new Vector3(bevel)) + normal * bevel;
                AddVertex(point, normal, new Vector2(axis == 0 ? point.Z : point.X, axis == 1 ? point.Z : point.Y));
            }
        }

        int On(int corner, int axis) => first + corner * 3 + axis;
        for (int axis = 0; axis < 3; axis++)
        {
            int u = (axis + 1) % 3;
            int v = (axis + 2) % 3;
            for (int side = 0; side <= 1 << axis; side += 1 << axis)
                AddQuad(
                    On(side, axis),
                    On(side | 1 << u, axis),
                    On(side | 1 << u | 1 << v, axis),
                    On(side | 1 << v, axis)
                );
            for (int corner = 0; corner < 8 && bevel > 0; corner++)
                if ((corner & 1 << axis) == 0)
                    AddQuad(On(corner, u), On(corner, v), On(corner | 1 << axis, v), On(corner | 1 << axis, u));
        }
        for (int corner = 0; corner < 8 && bevel > 0; corner++)
            AddTriangle(On(corner, 0), On(corner, 1), On(corner, 2));
        return this;
    }

    /// <summary>A box that stands on the pen.</summary>
    public MeshBuilder Block(float width, float height, float depth, float bevel = DefaultBevel)
    {
        Up(height / 2).Box(width, height, depth, bevel);
        return this;
    }

    /// <summary>A box from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = DefaultBevel)
    {
        At((from + to) / 2).Turn(Quaternion.Look(to - from)).Box(width, height, Vector3.Distance(from, to), bevel);
        return this;
    }

    /// <summary>A raised, bevelled face with no back, centred and facing +z: a stone or a board for 10 triangles.</summary>
    public MeshBuilder Panel(float width, float height, float relief)
    {
        int first = vertices.Count;
        foreach (
            var sign in (ReadOnlySpan<Vector3>)
                [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0)]
        )
        {
            var corner = sign * new Vector3(width, height, 0) / 2;
            AddVertex(corner, sign);
            AddVertex(corner + (Vector3.Forward - sign) * relief, Vector3.Forward);
        }
        AddGrid(first, 2, 5);
        AddQuad(first + 1, first + 3, first + 5, first + 7);
        return this;
    }

    /// <summary>A centred box with truly round edges, for cushions and bodies: about 200 triangles.</summary>
    public MeshBuilder RoundedBox(float width, float height, float depth, float radius)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        int steps = Math.Max(1, SidesFor(radius) / 4);

        // A sphere cut into octants that are pulled apart: the cuts become the flat faces.
        int first = vertices.Count;
        int quarter = steps + 1;
        for (int row = -1; row <= 2 * quarter; row++)
        {
            int ring = Math.Clamp(row, 0, 2 * quarter - 1);
            float elevation = 90f * (ring - ring / quarter) / steps - 90;
            for (int column = 0; column <= 4 * quarter; column++)
            {
                int wrapped = column % (4 * quarter);
                int octant = wrapped / quarter;
                var normal = Quaternion.Euler(-elevation, 90f * (wrapped - octant) / steps, 0) * Vector3.Forward;
                var sign = new Vector3(octant < 2 ? 1 : -1, ring < quarter ? -1 : 1, octant is 0 or 3 ? 1 : -1);
                var point = sign * core + normal * radius;
                AddVertex(row == ring ? point : point * Vector3.Up, normal);
            }
        }
        AddGrid(first, 4 * quarter + 1, 2 * quarter + 2);
        return this;
    }
}
