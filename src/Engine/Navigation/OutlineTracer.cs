namespace Engine.Navigation;

/// <summary>Turns the ragged border of a survey's walkable cells into loops of straight edges.</summary>
internal static class OutlineTracer
{
    /// <summary>How far an edge may stray from the cells' border, in cells: enough to straighten a staircase.</summary>
    private const float Tolerance = 0.75f;

    /// <summary>Anticlockwise, seen from above.</summary>
    private static readonly (int X, int Z)[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>Every loop has the walkable ground on its left.</summary>
    public static List<List<Vector2>> Trace(FloorSurvey floor)
    {
        var loops = new List<List<Vector2>>();
        var traced = new HashSet<(int X, int Z, int Side)>();
        for (int x = 0; x < floor.Columns; x++)
        for (int z = 0; z < floor.Rows; z++)
        {
            // Every loop has a cell whose first side is part of it.
            if (!floor.IsWalkable(x, z) || floor.IsWalkable(x + 1, z) || traced.Contains((x, z, 0)))
                continue;
            var loop = Straighten(FollowBorder(floor, x, z, traced), Tolerance * floor.CellSize);
            if (loop.Count >= 3)
                loops.Add(loop);
        }
        return loops;
    }

    /// <summary>The middles of the cell sides along one border, with the first repeated at the end.</summary>
    private static List<Vector2> FollowBorder(FloorSurvey floor, int x, int z, HashSet<(int, int, int)> traced)
    {
        var points = new List<Vector2>();
        for (int side = 0; traced.Add((x, z, side)); )
        {
            var (outward, ahead) = (Sides[side], Sides[(side + 1) % 4]);
            points.Add(floor.PointAt(x + outward.X / 2f, z + outward.Z / 2f));
            if (!floor.IsWalkable(x + ahead.X, z + ahead.Z))
            {
                side = (side + 1) % 4;
                continue;
            }
            (x, z) = (x + ahead.X, z + ahead.Z);
            if (floor.IsWalkable(x + outward.X, z + outward.Z))
                (x, z, side) = (x + outward.X, z + outward.Z, (side + 3) % 4);
        }
        points.Add(points[0]);
        return points;
    }

    /// <summary>Splits each stretch at its farthest point until all are straight enough.</summary>
    private static List<Vector2> Straighten(List<Vector2> points, float tolerance)
    {
        var kept = new List<Vector2>();
        Split(0, points.Count - 1);
        return kept;

        void Split(int first, int last)
        {
            var (farthest, stray) = (first, tolerance);
            for (int i = first + 1; i < last; i++)
            {
                float distance = Vector2.Distance(points[i], Outline.ClosestOn(points[first], points[last], points[i]));
                if (distance > stray)
                    (farthest, stray) = (i, distance);
            }
            if (farthest == first)
            {
                kept.Add(points[first]);
                return;
            }
            Split(first, farthest);
            Split(farthest, last);
        }
    }
}
