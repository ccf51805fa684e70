/*
 * Turns a drawn outline into a closed band of constant width. The constructor does the whole job
 * in a fixed order: it samples the outline, rounds tight corners in place, picks the stations
 * worth keeping, then offsets them to both banks. Corners are rounded before normals are taken,
 * since the banks are offset along those normals. The four public arrays run in parallel: index i
 * is the same station in each, and the last station joins the first.
 */
using Content.Kit.Modelling;
using Content.Kit.Painting;

namespace Content.Candy;

/// <summary>The band that a stamp presses into the candy: a closed line of stations, each with a point on either bank.</summary>
public sealed class Groove
{
    private const float SampleStep = 1.2f;

    /// <summary>The tightest bend, in widths. Below a half, a bank would fold over itself.</summary>
    private const float TightestBend = 0.6f;
    private const int MostRoundingPasses = 3000;

    /// <summary>The line is thinned to a station for every so many radians that it turns.</summary>
    private const float TurnPerStation = 0.16f;
    private const float LongestStep = 5;

    public Groove(Shape2D outline, float width)
    {
        // NormalAt gives the right-hand side of the direction of travel, which is outward when the
        // line runs anticlockwise.
        var traced = Outlines.Anticlockwise([.. outline.Trace(SampleStep).Select(point => (point.X, point.Y))]);
        RoundCorners(traced, width * TightestBend);
        int[] stations = [.. PickStations(traced)];
        Middle = [.. stations.Select(i => traced[i])];
        Outward = [.. stations.Select(i => NormalAt(traced, i))];
        Inner = [.. Middle.Zip(Outward, (point, normal) => point - normal * width / 2)];
        Outer = [.. Middle.Zip(Outward, (point, normal) => point + normal * width / 2)];
    }

    public Vector2[] Middle { get; }
    public Vector2[] Outward { get; }

    /// <summary>The edge of the figure.</summary>
    public Vector2[] Inner { get; }
    public Vector2[] Outer { get; }

    private static void RoundCorners(Vector2[] line, float radius)
    {
        bool wasSharp = true;
        for (int pass = 0; wasSharp && pass < MostRoundingPasses; pass++)
        {
            wasSharp = false;
            for (int i = 0; i < line.Length; i++)
            {
                var (before, after) = Neighbours(line, i);
                // On an arc of radius R with points s apart, the turn is about s / R and half the
                // neighbours' distance about s, so a point passes once R is at least the radius
                // asked for.
                if (TurnAt(line, i) * radius <= Vector2.Distance(before, after) / 2)
                    continue;
                // Moved in place, so the next point already sees the new position. A move can
                // sharpen the bend at a neighbour, hence the repeated passes.
                line[i] = Vector2.Lerp(line[i], (before + after) / 2, 0.5f);
                wasSharp = true;
            }
        }
    }

    private static IEnumerable<int> PickStations(Vector2[] line)
    {
        var (last, turned) = (0, 0f);
        yield return last;
        for (int i = 1; i < line.Length; i++)
        {
            turned += TurnAt(line, i);
            if (turned < TurnPerStation && Vector2.Distance(line[last], line[i]) < LongestStep)
                continue;
            (last, turned) = (i, 0);
            yield return i;
        }
    }

    private static (Vector2 Before, Vector2 After) Neighbours(Vector2[] line, int i) =>
        (line[(i + line.Length - 1) % line.Length], line[(i + 1) % line.Length]);

    private static float TurnAt(Vector2[] line, int i)
    {
        var (before, after) = Neighbours(line, i);
        var (arriving, leaving) = (line[i] - before, after - line[i]);
        return MathF.Abs(MathF.Atan2(Vector2.Cross(arriving, leaving), Vector2.Dot(arriving, leaving)));
    }

    private static Vector2 NormalAt(Vector2[] line, int i)
    {
        var (before, after) = Neighbours(line, i);
        var along = Vector2.Normalize(after - before);
        return new Vector2(along.Y, -along.X);
    }
}
