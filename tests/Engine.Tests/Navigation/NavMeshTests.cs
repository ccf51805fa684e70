/*
 * Checks path finding, point sampling and edge search on a navigation mesh baked from the yard's
 * colliders. Each test places its obstacles first and only then calls Bake, which runs a frame and
 * hands back the current mesh. Paths land in one shared list of corners, which the walking test
 * refills on each leg.
 */
using Engine.Navigation;
using Engine.Tests.Physics;

namespace Engine.Tests.Navigation;

public sealed class NavMeshTests : IDisposable
{
    private readonly Yard yard = new();
    private readonly List<Vector3> corners = [];

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(0, 0.4f)]
    [InlineData(33, 0.4f)]
    [InlineData(45, 0.05f)]
    public void APathTakesTheGapInAWallAndKeepsItsDistance(float yaw, float thickness)
    {
        var frame = yard.Root.Add("Frame", euler: new(0, yaw, 0));
        // The walls span x from -28 to 2 and from 4 to 34 in the frame, so within the baked bounds
        // the gap between them is the only way through.
        Collider[] walls = [Wall(-13), Wall(19)];
        var mesh = Bake();

        var (from, to) = (frame.ToWorld(new(-3, 0, -3)), frame.ToWorld(new(-3, 0, 3)));
        Assert.True(mesh.CalculatePath(from, to, corners));
        Assert.True(Vector3.Distance(from, corners[0]) + Vector3.Distance(to, corners[^1]) < 0.01f);
        // Rounding the wall's end half a unit away gives about 2 × √(5.5² + 3²) ≈ 12.5, while a
        // path grazing it would measure only 11.7.
        Assert.InRange(corners.Zip(corners.Skip(1), Vector3.Distance).Sum(), 12.5f, 14);
        foreach (var (a, b) in corners.Zip(corners.Skip(1)))
        {
            for (float t = 0; t <= 1; t += 0.02f)
            {
                var waist = Vector3.Lerp(a, b, t) + Vector3.Up;
                Assert.All(walls, wall => Assert.True(Vector3.Distance(wall.ClosestPoint(waist), waist) > 0.4f));
            }
        }

        Collider Wall(float x) => frame.Add("Wall", new(x, 3, 0)).Add(new BoxCollider { Size = new(30, 6, thickness) });
    }

    [Theory]
    [InlineData(0, 0.3f, true)]
    [InlineData(0, 0.8f, false)]
    [InlineData(1.5f, 3, false)]
    [InlineData(2.2f, 3, true)]
    public void ABarAcrossTheWayIsSteppedOverOrWalkedUnderOrEndsIt(float bottom, float top, bool passes)
    {
        yard.Block(new(-20, bottom, -2), new(20, top, 2));
        Assert.Equal(passes, Bake().CalculatePath(new(0, 0, -5), new(0, 0, 5), corners));
        // Two corners mean one straight line, even over the low bar; a failed search leaves the
        // list empty.
        Assert.Equal(passes ? 2 : 0, corners.Count);
    }

    [Fact]
    public void SamplesAndEdgesAreTheNearestPointsOfTheMesh()
    {
        yard.Block(new(-6, 0, -6), new(-2, 0.3f, -2));
        yard.Block(new(2, 0, -3), new(4, 9, 3));
        var mesh = Bake();

        Assert.True(mesh.SamplePosition(new(-4, 1, -4), 1, out var onStep));
        Assert.True(Vector3.Distance(new(-4, 0.3f, -4), onStep) < 0.01f);
        // The wall's face is at x = 2 and the mesh ends by x = 1.5, so it is at least 1 away from
        // this point.
        Assert.False(mesh.SamplePosition(new(2.5f, 0, 0), 0.8f, out _));
        Assert.True(mesh.SamplePosition(new(2.5f, 0, 0), 2, out var besideWall));
        Assert.InRange(besideWall.X, 1.1f, 1.5f);

        Assert.True(mesh.FindClosestEdge(Vector3.Zero, out var edge));
        Assert.Equal(besideWall.X, edge.Distance, 0.05f);
        Assert.True(Vector3.Angle(Vector3.Left, edge.Normal) < 5);
    }

    [Fact]
    public void AWalkerThatStopsShortOfEveryCornerStillArrives()
    {
        yard.Root.Add("Pillar").Add(new CylinderCollider { Radius = 3, Height = 10 });
        var mesh = Bake();
        var (at, goal) = (new Vector3(0.2f, 0, -3.1f), new Vector3(0, 0, 5));
        // MoveTowards starts from the corner, so each leg ends 0.4 short of it and the next path
        // must begin there. The limit of 20 ends a walk that gets stuck.
        for (int leg = 0; leg < 20 && mesh.CalculatePath(at, goal, corners); leg++)
            at = Vector3.MoveTowards(corners[1], at, 0.4f);
        Assert.True(Vector3.Distance(at, goal) < 0.41f, $"Stopped at {at}.");
    }

    private NavMesh Bake()
    {
        yard.Root.Add("Surface").Add(new NavMeshSurface { Bounds = new(new(-8, -1, -8), new(8, 4, 8)) });
        yard.Frame();
        return NavMesh.Current!;
    }
}
