namespace Engine.Navigation;

/// <summary>The border of the walkable ground, in the ground plan.</summary>
internal sealed class Outline
{
    /// <summary>Points that are handed out lie this far inside, so that rounding never puts one beyond an edge.</summary>
    private const float Inset = 0.01f;

    /// <param name="loops">Each has the walkable ground on its left.</param>
    public Outline(List<List<Vector2>> loops)
    {
        var edges = new List<Edge>();
        var corners = new List<Vector2>();
        foreach (var loop in loops)
        {
            for (int i = 0; i < loop.Count; i++)
            {
                edges.Add(new Edge(At(i), At(i + 1), Inward(i), Inside(i), Inside(i + 1)));
                if (Vector2.Cross(At(i) - At(i - 1), At(i + 1) - At(i)) < 0)
                    corners.Add(Inside(i));
            }

            Vector2 At(int i) => loop[(i + loop.Count) % loop.Count];
            Vector2 Inside(int i) => At(i) + Vector2.Normalize(Inward(i - 1) + Inward(i)) * Inset;
            Vector2 Inward(int i) => Vector2.Normalize(new(At(i).Y - At(i + 1).Y, At(i + 1).X - At(i).X));
        }
        (Edges, Corners) = ([.. edges], [.. corners]);
    }

    public Edge[] Edges { get; }

    /// <summary>Those that jut into the walkable ground: the only places where a shortest way turns.</summary>
    public Vector2[] Corners { get; }

    public static Vector2 ClosestOn(Vector2 from, Vector2 to, Vector2 point) =>
        from == to
            ? from
            : Vector2.Lerp(from, to, Mathf.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared()));

    public bool Contains(Vector2 point)
    {
        bool isInside = false;
        foreach (ref readonly var edge in Edges.AsSpan())
        {
            bool rises = edge.To.Y > point.Y;
            if (rises != edge.From.Y > point.Y && rises == IsLeft(edge.From, edge.To, point))
                isInside = !isInside;
        }
        return isInside;
    }

    /// <summary>Whether the straight way between two points crosses no edge.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (ref readonly var edge in Edges.AsSpan())
        {
            if (
                IsLeft(from, to, edge.From) != IsLeft(from, to, edge.To)
                && IsLeft(edge.From, edge.To, from) != IsLeft(edge.From, edge.To, to)
            )
                return false;
        }
        return true;
    }

    private static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 0;

    public readonly record struct Edge(Vector2 From, Vector2 To, Vector2 Inward, Vector2 InsideFrom, Vector2 InsideTo)
    {
        public Vector2 ClosestInside(Vector2 point) => ClosestOn(InsideFrom, InsideTo, point);
    }
}
