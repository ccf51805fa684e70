namespace Engine.Navigation;

/// <param name="Normal">Level, and pointing from the edge into the mesh.</param>
public readonly record struct NavEdgeHit(Vector3 Position, Vector3 Normal, float Distance);

/// <summary>
/// The ground on which an agent's centre may stand, as polygons with holes that are draped over the floor. It has one
/// storey: where floors lie above each other, the lowest with enough headroom counts.
/// </summary>
public sealed class NavMesh
{
    private static readonly WorldStatic<NavMesh?> current = new();

    private readonly NavAgent agent;
    private readonly FloorSurvey floor;
    private readonly Outline outline;
    private readonly CornerGraph graph;
    private readonly List<Vector2> turns = [];

    private NavMesh(NavAgent agent, FloorSurvey floor)
    {
        (this.agent, this.floor) = (agent, floor);
        outline = new Outline(OutlineTracer.Trace(floor));
        graph = new CornerGraph(outline);
    }

    /// <summary>That of the scene's <see cref="NavMeshSurface"/>.</summary>
    public static NavMesh? Current
    {
        get => current.Value;
        internal set => current.Value = value;
    }

    public static NavMesh Bake(IReadOnlyList<Collider> solids, Bounds bounds, NavAgent agent) =>
        new(agent, new FloorSurvey(solids, bounds, agent));

    /// <summary>The nearest point of the mesh, if there is one within the distance.</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out Vector3 onMesh)
    {
        onMesh = Drape(Plan(point));
        float distance = outline.Contains(Plan(point)) ? Vector3.Distance(point, onMesh) : float.PositiveInfinity;
        if (distance > agent.StepHeight && FindClosestEdge(point, out var edge) && edge.Distance < distance)
            (onMesh, distance) = (edge.Position, edge.Distance);
        return float.IsFinite(distance) && distance <= maxDistance;
    }

    /// <summary>False only when the mesh is empty.</summary>
    public bool FindClosestEdge(Vector3 point, out NavEdgeHit hit)
    {
        hit = new NavEdgeHit(point, Vector3.Zero, float.PositiveInfinity);
        foreach (var edge in outline.Edges)
        {
            var position = Drape(edge.ClosestInside(Plan(point)));
            float distance = Vector3.Distance(point, position);
            if (distance < hit.Distance)
                hit = new NavEdgeHit(position, new(edge.Inward.X, 0, edge.Inward.Y), distance);
        }
        return float.IsFinite(hit.Distance);
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the shortest way, both ends included, or empties it when there is none.
    /// Turns within the agent's radius of the start are left out: it stands on them already, and a walker that stops
    /// short of each corner would otherwise never get past one.
    /// </summary>
    public bool CalculatePath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        bool isFound =
            SamplePosition(from, agent.Height, out var start) & SamplePosition(to, agent.Height, out var end);
        if (!isFound || !graph.FindTurns(Plan(start), Plan(end), turns))
            return false;

        corners.Add(start);
        foreach (var turn in turns)
        {
            if (corners.Count > 1 || Vector2.Distance(turn, Plan(from)) > agent.Radius)
                corners.Add(Drape(turn));
        }
        corners.Add(end);
        return true;
    }

    private static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    private Vector3 Drape(Vector2 point) => new(point.X, floor.HeightAt(point), point.Y);
}
