/*
 * Checks that scenery drawn with a pen ends up in the world with matching colliders, and that big
 * meshes are cut into chunks without losing triangles.
 */
using Content.Kit.Scenery;

namespace Game.Tests.Kit;

public class SetModelTests
{
    [Fact]
    public void CollidersFollowAMirroredTurnedAndScaledPen()
    {
        using var world = new TestWorld();
        // The box becomes 8 x 2 x 2, turned so that its length lies along Z, and the mirror puts
        // its centre at x = -10. The ray at z = 3.5 hits only if it is both turned and scaled, and
        // the near side is at -10 + 1 = -9.
        new SetModel(set => set.Props.Scale(-1, 1, 1).At(10, 0, 0).Turn(y: 90).Scale(2).Solid(4, 1, 1)).Place(
            world.World.Scenes.Persistent
        );
        world.Step(2);

        Assert.True(PhysicsWorld.Current.Raycast(new Ray(new(-10, 5, 3.5f), Vector3.Down), out var top));
        Assert.Equal(2, top.Point.Y, 0.01f);
        Assert.True(PhysicsWorld.Current.Raycast(new Ray(Vector3.Up, Vector3.Left), out var side));
        Assert.Equal(-9, side.Point.X, 0.01f);
    }

    [Fact]
    public void ChunksKeepEveryTriangleOnceAndStaySmall()
    {
        const float ChunkSize = 10;
        using var world = new TestWorld();
        var model = new SetModel(set => set.Props.Floor(40, 40, cell: 2), ChunkSize);

        var chunks = model.Place(world.World.Scenes.Persistent).GetAllInChildren<MeshRenderer>();

        // The floor has 20 x 20 cells of two triangles, so a total of 800 means none was lost or
        // doubled.
        Assert.Equal(2 * 20 * 20, chunks.Sum(chunk => chunk.Mesh.TriangleCount));
        Assert.All(chunks, chunk => Assert.Equal(ChunkSize, chunk.Mesh.Bounds.Size.X, 0.01f));
        // The distant mesh must fill the same bounds, or a chunk would change its extent when
        // swapped.
        Assert.All(chunks, chunk => Assert.Equal(chunk.Mesh.Bounds, chunk.FarMesh!.Bounds));
    }
}
