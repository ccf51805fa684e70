/*
 * Samples the colliders once, on construction, into a grid of floor heights and walkable flags
 * that is then only read. For each cell, a ray down its middle finds the candidate floors, and a
 * capsule probe rejects those without headroom. A second pass compares neighbouring heights and
 * clears the flags near every break, which keeps the agent's radius from walls and drops alike.
 * Heights stay in place where flags are cleared, so points there can still be given a height.
 */
namespace Engine.Navigation;

/// <summary>A grid over the ground plan that holds each cell's floor height and whether an agent can stand there.</summary>
internal sealed class FloorSurvey
{
    /// <summary>
    /// Being infinite, it differs from any real floor by more than a step, so cells without floor
    /// and the outside of the grid count as breaks.
    /// </summary>
    private const float NoFloor = float.PositiveInfinity;

    private readonly Bounds bounds;
    private readonly NavAgent agent;
    private readonly float[,] heights;
    private readonly bool[,] isWalkable;

    public FloorSurvey(IReadOnlyList<Collider> solids, Bounds bounds, NavAgent agent)
    {
        (this.bounds, this.agent) = (bounds, agent);
        // Rounded up, so the last cell may reach past the bounds: a width of 1 with cells of 0.3
        // gives 4 columns.
        Columns = (int)MathF.Ceiling(bounds.Size.X / CellSize);
        Rows = (int)MathF.Ceiling(bounds.Size.Z / CellSize);
        heights = new float[Columns, Rows];
        isWalkable = new bool[Columns, Rows];
        FindFloors(solids);
        // Needs the heights of all cells, so it has to follow FindFloors.
        KeepOffLedges();
    }

    public int Columns { get; }
    public int Rows { get; }
    public float CellSize => agent.CellSize;

    public bool IsWalkable(int x, int z) => IsInGrid(x, z) && isWalkable[x, z];

    /// <summary>Whole numbers give the centres of cells.</summary>
    public Vector2 PointAt(float x, float z) =>
        new(bounds.Min.X + (x + 0.5f) * CellSize, bounds.Min.Z + (z + 0.5f) * CellSize);

    /// <summary>
    /// Infinite outside the grid or where no floor was found. Rounding down, not towards zero,
    /// keeps a point just before the minimum out of cell 0.
    /// </summary>
    public float HeightAt(Vector2 point) =>
        HeightOf(
            (int)MathF.Floor((point.X - bounds.Min.X) / CellSize),
            (int)MathF.Floor((point.Y - bounds.Min.Z) / CellSize)
        );

    private bool IsInGrid(int x, int z) => x >= 0 && z >= 0 && x < Columns && z < Rows;

    private float HeightOf(int x, int z) => IsInGrid(x, z) ? heights[x, z] : NoFloor;

    private void FindFloors(IReadOnlyList<Collider> solids)
    {
        var inColumn = new List<Collider>();
        for (int x = 0; x < Columns; x++)
        for (int z = 0; z < Rows; z++)
        {
            var point = PointAt(x, z);
            var top = new Vector3(point.X, bounds.Max.Y, point.Y);
            // A cell's width on every side takes in whatever the headroom probe, half as wide,
            // could touch.
            var column = new Bounds(top with { Y = bounds.Min.Y }, top).Grown(CellSize);
            inColumn.Clear();
            for (int i = 0; i < solids.Count; i++)
            {
                if (solids[i].Bounds.Overlaps(column))
                    inColumn.Add(solids[i]);
            }
            heights[x, z] = LowestFloor(top, inColumn);
            isWalkable[x, z] = heights[x, z] != NoFloor;
        }
    }

    private float LowestFloor(Vector3 top, List<Collider> solids)
    {
        float lowest = NoFloor;
        float levelEnough = MathF.Cos(agent.MaxSlope * Mathf.Deg2Rad);
        foreach (var solid in solids)
        {
            if (!solid.Raycast(new Ray(top, Vector3.Down), out var hit, bounds.Size.Y) || hit.Normal.Y < levelEnough)
                continue;

            // Of two surfaces within a step of each other, the upper one is what feet meet.
            float rise = hit.Point.Y - lowest;
            // The first hit always passes, as its rise is minus infinity. With a step of 0.4 and a
            // lowest floor at 0, hits at -1 and 0.3 replace it, while one at 2.5 does not.
            bool isBetter = rise < -agent.StepHeight || (rise > 0 && rise <= agent.StepHeight);
            if (isBetter && HasHeadroom(hit.Point, solids, solid))
                lowest = hit.Point.Y;
        }
        return lowest;
    }

    /// <summary>The probe is as wide as a cell, so that no wall is thin enough to slip between two.</summary>
    private bool HasHeadroom(Vector3 feet, List<Collider> solids, Collider floor)
    {
        // The probe spans from step height to full height, 0.4 to 2 by default, so anything low
        // enough to step over does not block. Touching counts as blocked.
        float radius = CellSize / 2;
        var probe = new Capsule(
            feet + Vector3.Up * (agent.StepHeight + radius),
            feet + Vector3.Up * (agent.Height - radius),
            radius
        );
        foreach (var solid in solids)
        {
            if (solid != floor && solid.Bounds.Overlaps(probe.Bounds) && probe.SeparationFrom(solid).Gap <= 0)
                return false;
        }
        return true;
    }

    private void KeepOffLedges()
    {
        for (int x = 0; x < Columns; x++)
        for (int z = 0; z < Rows; z++)
        {
            float height = heights[x, z];
            // Clearing around cells without floor as well would widen the margin, since their
            // neighbours with floor already see the break.
            if (height == NoFloor)
                continue;
            if (IsBreak(x - 1, z) || IsBreak(x + 1, z) || IsBreak(x, z - 1) || IsBreak(x, z + 1))
                ClearAround(x, z);

            bool IsBreak(int nextX, int nextZ) => MathF.Abs(HeightOf(nextX, nextZ) - height) > agent.StepHeight;
        }
    }

    /// <summary>The ledge lies beyond this cell and the outline beyond the last one cleared, which makes up a cell.</summary>
    private void ClearAround(int centreX, int centreZ)
    {
        // A radius of 0.6 with cells of 0.2 gives 2.5, so this cell and two more are cleared in a
        // straight line: 0.6 in all. The minimum of 1.5 still clears the diagonal neighbours.
        float reach = MathF.Max(1.5f, agent.Radius / CellSize - 0.5f);
        for (int x = -(int)reach; x <= reach; x++)
        for (int z = -(int)reach; z <= reach; z++)
        {
            if (x * x + z * z <= reach * reach && IsInGrid(centreX + x, centreZ + z))
                isWalkable[centreX + x, centreZ + z] = false;
        }
    }
}
