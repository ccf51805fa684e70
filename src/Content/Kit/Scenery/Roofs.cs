/*
 * Builds a curved, tiled roof from four faces, trim along the hips and a crest on top. Roof
 * derives the proportions and places a pen for each face; Slope then lays tiles, eave, underside
 * and ribs. All of them take their points from RoofSlope, so the parts stay joined when the curve
 * changes. Depth must be above zero, since half of it is a divisor there.
 */
using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

public static class Roofs
{
    private const float Thickness = 0.16f;

    /// <summary>
    /// A hipped, tiled roof that sweeps up at its corners. The eaves are level with the pen and the ridge runs along x,
    /// so the width must be at least the depth; a square roof comes to a point.
    /// </summary>
    /// <param name="tile">The distance between its ribs.</param>
    public static void Roof(this MeshBuilder m, float width, float depth, float height, Color color, float tile = 0.6f)
    {
        float run = depth / 2;
        // Half the ridge's length: a 10 by 6 roof has a run of 3 and a ridge of 2, so the ridge
        // goes from -2 to 2.
        float ridge = MathF.Max(0, width - depth) / 2;
        foreach (var side in m.FrontAndBack())
            Slope(side, new RoofSlope(ridge, run, height), color, tile);
        // The end faces start at the ridge's tips and have no ridge of their own, which makes them
        // triangles. They share the run, so their hips coincide with those of the long faces.
        foreach (var end in m.BothSides())
            Slope(end.At(ridge, 0, 0).Turn(y: 90), new RoofSlope(0, run, height), color, tile);

        float trim = 0.06f + run * 0.035f;
        var hip = new RoofSlope(ridge, run, height);
        foreach (var corner in m.Corners(0, 0))
        {
            // A share of 1 follows the hip. Going to 1.04 carries the trim slightly past the eave,
            // where the gold knob sits on the last point.
            var line = Paths.Sample(m.IsDetailed ? 4 : 2, v => hip.Across(1, v * 1.04f) + Vector3.Up * trim / 2);
            corner.Paint(Palette.Cream).Tube(line, trim, trim * 1.2f, m.IsDetailed ? 5 : 3);
            corner.At(line[^1]).Paint(Palette.Gold, 0.7f).Sphere(trim * 1.7f, m.IsDetailed ? 7 : 4);
        }
        Crest(m.Up(height), ridge, trim);
    }

    private static void Slope(MeshBuilder m, RoofSlope slope, Color color, float tile)
    {
        int columns = m.IsDetailed ? 6 : 4;
        int rows = m.IsDetailed ? 4 : 2;

        // Denser toward the corners, where the eave curls.
        Vector3 Point(float u, float v) => slope.Across(float.SinPi(u - 0.5f), v);
        var tiles = m.Gradient(color, color.Darker(0.22f), 0, slope.Height, 0.3f);
        tiles.Surface(columns, rows, Point);
        m.Paint(Palette.Cream).Surface(columns, 1, (u, v) => Point(u, 1) + Vector3.Down * Thickness * v);
        // The underside runs from the curled eave in to the ridge line flattened to y = 0, lowered
        // by the thickness to meet the strip above.
        m.Paint(Palette.Crimson, glow: 0.3f)
            .Surface(
                columns,
                1,
                (u, v) => Vector3.Lerp(Point(u, 1), Point(u, 0) with { Y = 0 }, v) + Vector3.Down * Thickness
            );

        var ribs = m.Gradient(color.Lighter(0.22f), color, 0, slope.Height, 0.4f);
        // Ribs on each side of the middle one, the last at least 0.7 of a tile short of the
        // corner. With ridge 2, run 3 and tile 0.6, 8.33 - 0.7 rounds down to 7, so there are 15.
        int count = (int)((slope.Ridge + slope.Run) / tile - 0.7f);
        for (int i = -count; i <= count; i++)
        {
            float x = i * tile;
            // A rib beyond the ridge's end starts at the hip instead of the ridge: with those
            // sizes, x = 4.2 starts at 2.2 / 3 = 0.73. Shorter ribs get fewer steps, but at least
            // one.
            float start = MathF.Max(0, (MathF.Abs(x) - slope.Ridge) / slope.Run);
            int steps = Math.Max(1, (int)MathF.Ceiling(rows * (1 - start)));
            if (m.IsDetailed)
                ribs.Surface(2, steps, (u, v) => Rib(slope, x, tile, u, float.Lerp(start, 1.02f, v)));
            else
                ribs.Up(tile * 0.12f).Surface(1, steps, (u, v) => Rib(slope, x, tile, u, float.Lerp(start, 1, v)));
        }
    }

    private static Vector3 Rib(RoofSlope slope, float x, float tile, float u, float v) =>
        slope.At(x, v) + new Vector3((u - 0.5f) * tile * 0.5f, float.SinPi(u) * tile * 0.22f, 0);

    private static void Crest(MeshBuilder m, float ridge, float trim)
    {
        var gold = m.Paint(Palette.Gold, 0.7f);
        // A square roof has no ridge to cap, so it gets a finial at its point.
        if (ridge <= 0)
        {
            gold.Scale(trim * 2.4f)
                .Lathe([(1.1f, -0.7f), (0.45f, 0.3f), (0.95f, 1), (0.7f, 1.7f), (0.2f, 2.2f), (0, 3.4f)], 6);
            return;
        }
        m.Paint(Palette.Cream).Box(2 * ridge + trim * 2, trim * 3, trim * 2.2f);
        foreach (var end in gold.BothSides())
            end.At(ridge, 0, 0)
                .Scale(trim)
                .Tube(Paths.Bend(new(-1, 0.5f, 0), new(3, 0.5f, 0), new(2, 5, 0), 3), 1.7f, 0.5f, 4);
    }

    /// <summary>One face, falling toward +z. Its v is 0 at the ridge and 1 at the eave.</summary>
    private readonly record struct RoofSlope(float Ridge, float Run, float Height)
    {
        /// <param name="share">-1 on one hip and 1 on the other.</param>
        public Vector3 Across(float share, float v) => At(share * (Ridge + Run * v), v);

        /// <summary>
        /// The height falls steeply at first and flattens toward the eave: halfway down, 0.3375 of
        /// it is left. The cubic term is zero along the ridge's span and lifts the corner by a
        /// fifth of the run. On a hip toCorner equals v for long and end faces alike, so their
        /// edges match.
        /// </summary>
        public Vector3 At(float x, float v)
        {
            float fall = 1 - v;
            float toCorner = MathF.Max(0, (MathF.Abs(x) - Ridge) / Run);
            return new(
                x,
                Height * (0.35f * fall + 0.65f * fall * fall) + Run * 0.2f * toCorner * toCorner * toCorner,
                Run * v
            );
        }
    }
}
