/*
 * Links each pair of corners with a clear line between them once, on construction, and then
 * answers searches over those links. A search first tries the straight way, then offers every
 * corner as a first turn and settles the most promising offers until a settled corner sees the
 * goal. The working arrays and the queue are shared by all searches, so two must not run at once
 * on one graph.
 */
namespace Engine.Navigation;

/// <summary>Which corners of an outline can see each other, and the A* search for the shortest way over them.</summary>
internal sealed class CornerGraph
{
    private const int None = -1;

    private readonly Outline outline;
    private readonly Vector2[] corners;
    private readonly List<int>[] neighbours;
    private readonly float[] walked;
    private readonly int[] cameFrom;
    /// <summary>
    /// One corner may wait here several times with different distances; stale entries are dropped
    /// when they come up.
    /// </summary>
    private readonly PriorityQueue<(int Corner, int From, float Walked), float> open = new();

    public CornerGraph(Outline outline)
    {
        (this.outline, corners) = (outline, outline.Corners);
        (walked, cameFrom) = (new float[corners.Length], new int[corners.Length]);
        neighbours = [.. corners.Select(_ => new List<int>())];
        for (int a = 0; a < corners.Length; a++)
        for (int b = 0; b < a; b++)
        {
            if (!outline.IsClear(corners[a], corners[b]))
                continue;
            neighbours[a].Add(b);
            neighbours[b].Add(a);
        }
    }

    /// <summary>Fills <paramref name="turns"/> with the corners between two points inside the outline.</summary>
    public bool FindTurns(Vector2 start, Vector2 goal, List<Vector2> turns)
    {
        turns.Clear();
        if (outline.IsClear(start, goal))
            return true;

        open.Clear();
        Array.Fill(walked, float.PositiveInfinity);
        for (int corner = 0; corner < corners.Length; corner++)
            Offer(corner, None, Vector2.Distance(start, corners[corner]), goal);

        while (open.TryDequeue(out var step, out _))
        {
            // Sight from the start is tested only now, since most corners never come up.
            var point = corners[step.Corner];
            // A first turn hidden from the start leaves its corner unsettled, so that a later
            // offer by way of another corner can still win.
            if (step.Walked >= walked[step.Corner] || (step.From == None && !outline.IsClear(start, point)))
                continue;
            (walked[step.Corner], cameFrom[step.Corner]) = (step.Walked, step.From);
            // The priority was now the full length of this way, and no waiting offer has a lower
            // one.
            if (outline.IsClear(point, goal))
            {
                for (int corner = step.Corner; corner != None; corner = cameFrom[corner])
                    turns.Insert(0, corners[corner]);
                return true;
            }
            foreach (int next in neighbours[step.Corner])
                Offer(next, step.Corner, step.Walked + Vector2.Distance(point, corners[next]), goal);
        }
        return false;
    }

    private void Offer(int corner, int from, float distance, Vector2 goal)
    {
        // Having walked 3 with 4 left in a straight line gives priority 7, which never overstates
        // the way.
        if (distance < walked[corner])
            open.Enqueue((corner, from, distance), distance + Vector2.Distance(corners[corner], goal));
    }
}
