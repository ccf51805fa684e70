/*
 * Checks the mesh builder by measuring what it makes. Each named solid is built in three
 * placements and its signed volume is compared with the exact formula, which catches holes and
 * inward faces in one number. A separate test covers gradients and the independence of pens.
 */
using Content.Kit.Modelling;

namespace Game.Tests.Kit;

public class MeshBuilderTests
{
    /// <summary>
    /// A 64-sided polygon fills about 99.8% of its circle, which keeps round solids inside the 2%
    /// tolerance.
    /// </summary>
    private const int Fine = 64;
    private const float Ball = 4 * MathF.PI / 3;

    /// <summary>
    /// Volumes come from geometry. The rounded box of 2 x 2 x 4 with radius 1 is a capsule: a ball
    /// plus a cylinder of length 2. The cup is 8 pi less a bore of pi, and the extrusion is an L of
    /// area 3, 2 deep. A new entry is tested without further changes, since SolidNames reads the
    /// keys.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(1, 2, 3), 6),
        ["rounded box"] = (m => m.Detail(4).RoundedBox(2, 2, 4, 1), Ball + 2 * MathF.PI),
        ["sphere"] = (m => m.Sphere(1, Fine), Ball),
        ["capsule"] = (m => m.Capsule(Vector3.Zero, Vector3.Down * 2, 1, sides: Fine), Ball + 2 * MathF.PI),
        ["cone"] = (m => m.Cone(1, 3, sides: Fine), MathF.PI),
        ["torus"] = (m => m.Torus(2, 1, sides: Fine, tubeSides: Fine), 4 * MathF.PI * MathF.PI),
        ["cup"] = (m => m.Lathe([(0, 0), (2, 0), (2, 2), (1, 2), (1, 1), (0, 1)], Fine), 7 * MathF.PI),
        ["tube"] = (m => m.Tube([Vector3.Zero, Vector3.Up * 50, Vector3.Up * 100], 1, sides: Fine), 100 * MathF.PI),
        ["concave extrusion"] = (m => m.Extrude([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 2), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Away from the origin, a hole or a face wound inward throws the signed volume far off.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardEvenWhenMirroredOrStamped(string name)
    {
        var (draw, volume) = Solids[name];
        // The scale of -1 reverses the winding of triangles, so the volume turns negative unless
        // the builder turns them back. Its size is unchanged, so the same expected value serves.
        static MeshBuilder Mirrored(MeshBuilder m) => m.At(9, 7, 5).Turn(20, 30, 40).Scale(-1, 1, 1);

        Mesh[] meshes =
        [
            MeshBuilder.Build(m => draw(m.At(9, 7, 5))),
            MeshBuilder.Build(m => draw(Mirrored(m))),
            MeshBuilder.Build(m => Mirrored(m).Stamp(MeshBuilder.Build(draw))),
        ];

        Assert.All(meshes, mesh => Assert.InRange(SignedVolume(mesh) / volume, 0.98f, 1.02f));
    }

    [Fact]
    public void PaintByPositionIsMeasuredFromWhereItWasChosenAndLeavesTheFirstPenAlone()
    {
        var mesh = MeshBuilder.Build(m =>
        {
            // The quad is 2 high and centred on 11, so it runs from 10 to 12. Measured from 10,
            // where the gradient was chosen, its edges are pure red and green; measured from 11
            // they would not be.
            m.Up(10).Gradient(Color.Red, Color.Green, 0, 2).Up(1).Quad(1, 2);
            m.Quad(1, 1);
        });

        Assert.All(
            mesh.Vertices.ToArray(),
            vertex =>
                Assert.Equal(
                    (
                        vertex.Position.Y switch
                        {
                            10 => Color.Red,
                            12 => Color.Green,
                            _ => Color.White,
                        }
                    ).Packed,
                    vertex.Color
                )
        );
    }

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle. Corners (1,0,0), (0,1,0),
    /// (0,0,1) add 1/6; swapping two of them adds -1/6.
    /// </summary>
    private static float SignedVolume(Mesh mesh)
    {
        var points = mesh.Indices.ToArray().Select(index => mesh.Vertices.Span[index].Position);
        return points.Chunk(3).Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2]))) / 6;
    }
}
