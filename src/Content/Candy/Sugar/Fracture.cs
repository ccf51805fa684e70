using Content.Kit.Modelling;

namespace Content.Candy;

/// <summary>One piece of a candy, seen from above.</summary>
/// <param name="Heart">A point well inside it.</param>
public sealed record Fragment(Vector2[] Outline, Vector2 Heart)
{
    public (int A, int B, int C)[] Triangles { get; } = [.. Outlines.Triangulate(Outline)];
}

/// <summary>
/// How a stamped candy breaks: chips along the groove, shards from there to the rim, and the pieces of the figure.
/// Neighbours share their corners, so that together they cover the disc without a gap or an overlap.
/// </summary>
public sealed class Fracture
{
    public const float Radius = 100;

    private const float ChipLength = 13;
    private const float ShardDegrees = 21;
    private const float FigureDegrees = 55;
    private const float RimStepDegrees = 4;

    /// <summary>The cosine of the most slanted angle at which a crack may leave the groove; flatter ones make slivers.</summary>
    private const float SteepestCrack = 0.55f;

    /// <summary>How far a crack strays sideways, as a share of its length.</summary>
    private const float Jaggedness = 0.1f;

    private readonly Groove groove;
    private readonly RandomStream dice = new(11);

    public Fracture(Groove groove)
    {
        this.groove = groove;
        var stretches = Pairs(ChipEnds()).Select(ends => Stations(ends.From, ends.To)).ToArray();
        Chips = [.. stretches.Select(Chip)];
        ChipLines = [.. stretches.Select(stations => stations.Select(i => groove.Middle[i]).ToArray())];
        Shards = [.. Pairs(Cracks(groove.Outer, ShardDegrees, OnRim)).Select(Shard)];
        Figure = [.. Pairs(Cracks(groove.Inner, FigureDegrees, _ => Vector2.Zero)).Select(FigurePiece)];
    }

    /// <summary>In their order along the groove.</summary>
    public Fragment[] Chips { get; }

    /// <summary>The stretch of the groove's middle that runs through each chip.</summary>
    public Vector2[][] ChipLines { get; }

    /// <summary>In their order around the rim.</summary>
    public Fragment[] Shards { get; }
    public Fragment[] Figure { get; }

    private static Vector2 OnRim(Vector2 point) => Vector2.Normalize(point) * Radius;

    private static IEnumerable<(T From, T To)> Pairs<T>(IReadOnlyList<T> ring) =>
        ring.Select((item, i) => (item, ring[(i + 1) % ring.Count]));

    private static float DegreesBetween(Vector2 from, Vector2 to) =>
        Mathf.Repeat(MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to)) * Mathf.Rad2Deg, 360);

    private static Vector2 Turned(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Mathf.Deg2Rad));

    private static bool Crosses(Vector2[] bank, Vector2 from, Vector2 to) =>
        Pairs(bank).Any(edge => Separates(from, to, edge.From, edge.To) && Separates(edge.From, edge.To, from, to));

    /// <summary>Whether the line through the first two points has the other two strictly on opposite sides.</summary>
    private static bool Separates(Vector2 from, Vector2 to, Vector2 a, Vector2 b) =>
        a != from && b != from && Vector2.Cross(to - from, a - from) * Vector2.Cross(to - from, b - from) < 0;

    private int[] Stations(int from, int to)
    {
        int count = groove.Middle.Length;
        return [.. Enumerable.Range(from, (to - from + count) % count + 1).Select(i => i % count)];
    }

    private List<int> ChipEnds()
    {
        float[] steps = [.. Pairs(groove.Middle).Select(step => Vector2.Distance(step.From, step.To))];
        float length = steps.Sum() / MathF.Round(steps.Sum() / ChipLength);
        var (ends, travelled) = (new List<int>(), 0f);
        for (int i = 0; i < steps.Length; travelled += steps[i++])
        {
            if (travelled + steps[i] / 2 >= ends.Count * length)
                ends.Add(i);
        }
        return ends;
    }

    /// <summary>Cracks that run from a bank toward the rim or the centre, at least so many degrees apart.</summary>
    private List<Crack> Cracks(Vector2[] bank, float degrees, Func<Vector2, Vector2> endOf)
    {
        var cracks = new List<Crack>();
        foreach (var (i, start) in bank.Index())
        {
            bool isCrowded =
                cracks.Count > 0
                && (
                    DegreesBetween(cracks[^1].Start, start) < degrees
                    || DegreesBetween(start, cracks[0].Start) < degrees / 2
                );
            if (isCrowded || Vector2.Dot(groove.Outward[i], Vector2.Normalize(start)) < SteepestCrack)
                continue;
            var crack = Jagged(i, start, endOf(start));
            if (!crack.Path.Zip(crack.Path.Skip(1)).Any(leg => Crosses(bank, leg.First, leg.Second)))
                cracks.Add(crack);
        }
        return cracks;
    }

    private Crack Jagged(int station, Vector2 start, Vector2 end)
    {
        var aside = Turned(end - start, 90) * Jaggedness * (dice.Chance(0.5f) ? 1 : -1);
        Vector2 Kink(float along, float side) => Vector2.Lerp(start, end, along) + aside * side * dice.Range(0.4f, 1);
        return new Crack(station, [start, Kink(0.35f, 1), Kink(0.7f, -0.7f), end]);
    }

    private Fragment Chip(int[] stations)
    {
        var middle = groove.Middle[stations[(stations.Length - 1) / 2]] + groove.Middle[stations[stations.Length / 2]];
        return new Fragment(
            [.. stations.Select(i => groove.Outer[i]), .. Enumerable.Reverse(stations).Select(i => groove.Inner[i])],
            middle / 2
        );
    }

    private Fragment Shard((Crack From, Crack To) cracks)
    {
        const float heartReach = 0.92f;
        var (from, to) = cracks;
        float degrees = DegreesBetween(from.End, to.End);
        int steps = (int)MathF.Ceiling(degrees / RimStepDegrees);
        return new Fragment(
            [
                .. from.Path,
                .. Enumerable.Range(1, steps - 1).Select(i => Turned(from.End, degrees * i / steps)),
                .. Enumerable.Reverse(to.Path),
                .. Enumerable.Reverse(Stations(from.Station, to.Station)[1..^1]).Select(i => groove.Outer[i]),
            ],
            Turned(from.End, degrees / 2) * heartReach
        );
    }

    private Fragment FigurePiece((Crack From, Crack To) cracks)
    {
        var (from, to) = cracks;
        float reach = MathF.Min(from.Start.Length(), to.Start.Length()) / 2;
        return new Fragment(
            [
                .. Enumerable.Reverse(from.Path),
                .. Stations(from.Station, to.Station)[1..^1].Select(i => groove.Inner[i]),
                .. to.Path[..^1],
            ],
            Turned(Vector2.Normalize(from.Start), DegreesBetween(from.Start, to.Start) / 2) * reach
        );
    }

    private sealed record Crack(int Station, Vector2[] Path)
    {
        public Vector2 Start => Path[0];
        public Vector2 End => Path[^1];
    }
}
