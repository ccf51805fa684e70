/*
 * Checks how each candy shape is cut into pieces, using geometry alone and no running game. Shapes
 * feeds the shape names to the theories, and Of turns a name back into its fracture. Area and
 * Covers both work on the triangles of a piece, so overlaps, gaps and size are judged from the
 * same data.
 */
using Content.Candy;

namespace Game.Tests.Candy;

public sealed class FractureTests
{
    public static TheoryData<string> Shapes => [.. CandyShapes.All.Select(shape => shape.Name)];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ThePiecesCoverTheDiscExactlyOnce(string name)
    {
        var fracture = Of(name);
        Fragment[] pieces = [.. fracture.Chips, .. fracture.Shards, .. fracture.Figure];
        // The fixed seed gives the same 3000 points on each run. They stay 0.1 inside the radius,
        // away from the rim.
        var dice = new RandomStream(1);
        for (int i = 0; i < 3000; i++)
        {
            var point = dice.InsideUnitCircle() * (Fracture.Radius - 0.1f);
            Assert.Single(pieces, piece => Covers(piece, point));
        }
        Assert.Equal(1, pieces.Sum(Area) / (MathF.PI * Fracture.Radius * Fracture.Radius), tolerance: 0.002);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryOuterPieceCanBeSeenAndStruckClearOfTheFigure(string name)
    {
        // At 1280 x 720 a unit is about 2.4 pixels.
        const float room = 3.5f;
        var fracture = Of(name);
        var edge = fracture.Figure.SelectMany(piece => piece.Outline).ToArray();
        foreach (var piece in fracture.Chips.Concat(fracture.Shards))
        {
            Assert.True(Covers(piece, piece.Heart));
            // The least area is 4 * 3.5 * 3.5 = 49 square units, that of a square 7 units wide.
            Assert.InRange(Area(piece), 4 * room * room, float.MaxValue);
            Assert.InRange(edge.Min(corner => Vector2.Distance(corner, piece.Heart)), room, float.MaxValue);
        }
    }

    private static Fracture Of(string name) => CandyShapes.All.Single(shape => shape.Name == name).Fracture;

    private static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(Fragment piece) =>
        piece.Triangles.Select(t => (piece.Outline[t.A], piece.Outline[t.B], piece.Outline[t.C]));

    /// <summary>
    /// The absolute value makes the area independent of the direction in which a triangle is wound.
    /// </summary>
    private static float Area(Fragment piece) =>
        Triangles(piece).Sum(t => MathF.Abs(Vector2.Cross(t.B - t.A, t.C - t.A)) / 2);

    /// <summary>
    /// A point is inside when it lies to the left of, or on, the three sides, so the triangles must
    /// be wound counter-clockwise. A point exactly on a shared edge counts for both pieces.
    /// </summary>
    private static bool Covers(Fragment piece, Vector2 p) =>
        Triangles(piece)
            .Any(t =>
                Vector2.Cross(t.B - t.A, p - t.A) >= 0
                && Vector2.Cross(t.C - t.B, p - t.B) >= 0
                && Vector2.Cross(t.A - t.C, p - t.C) >= 0
            );
}
