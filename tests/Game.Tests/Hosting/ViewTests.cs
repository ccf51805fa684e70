/*
 * Checks picking against projection, frustum culling, draw order and the ageing of cached GPU
 * objects by their numbers, not by comparing pictures. xUnit makes a fresh instance for each case,
 * so the tilted, off-centre camera from the constructor starts unmoved in its own world, which
 * Dispose ends.
 */
using Desktop.Graphics;
using Desktop.Graphics.Gpu;

namespace Game.Tests.Hosting;

public sealed class ViewTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Camera camera;

    public ViewTests()
    {
        camera = world.Root.Add("Camera", at: new(3, 4, -7), euler: new(20, 35, 5)).Add(new Camera { Far = 100 });
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void APointIsDrawnOnThePixelThatPicksIt(int width, int height)
    {
        world.World.Display.Size = new Vector2(width, height);
        var point = camera.ScreenPointToRay(new Vector2(200, 600)).At(12);

        var clip = Vector4.Transform(point, Viewpoint.Of(camera).ToClip);

        // Dividing by W gives -1 to 1, which is stretched over the window: at width 1280, pixel
        // 200 is (-0.6875 + 1) / 2 * 1280.
        Assert.Equal(200, (clip.X / clip.W + 1) / 2 * width, 0.05);
        Assert.Equal(600, (clip.Y / clip.W + 1) / 2 * height, 0.05);
    }

    [Theory]
    [InlineData(0, 10, 0, true)]
    [InlineData(0, -15, 0, false)]
    [InlineData(0, 115, 0, false)]
    [InlineData(16, 10, 90, true)]
    [InlineData(30, 10, 90, false)]
    public void ATurnedBeamIsCulledOnlyWhenNoneOfItShows(float aside, float ahead, float yaw, bool isSeen)
    {
        var beam = new Bounds(new(-0.1f, -0.1f, -10), new(0.1f, 0.1f, 10));
        // As a child of the camera, the 20-long beam is placed in view space: 15 behind it spans
        // -25 to -5, and 115 ahead starts at 105, past Far. Turned by 90 at depth 10 it lies
        // across the view, from 6 to 26 aside when seen and from 20 to 40 when culled.
        var node = camera.Node.Add("Beam", at: new(aside, 0, ahead), euler: new(0, yaw, 0));

        var frustum = new Frustum(Viewpoint.Of(camera).ToClip);

        Assert.Equal(isSeen, frustum.Touches(Volume.Around(beam, node.WorldMatrix)));
    }

    [Theory]
    [InlineData(false, new float[] { 1, 8, 5, 6 }, 2)]
    [InlineData(true, new float[] { 8, 6, 5, 1 }, 1)]
    public void SolidBatchesStayWholeAndBlendedOnesGiveWayToDepth(bool isBlended, float[] order, int firstRun)
    {
        var list = new DrawList(isBlended);
        foreach (var (distance, isLit) in new[] { (6, true), (8, false), (5, true), (1, false) })
        {
            // Each pass makes its own Batch, so the solid run of 2 needs equal features to be
            // joined. Sorted by depth alone, unlit 8 is followed by lit 6, which cuts the first
            // run to 1.
            var batch = new Batch { Features = isLit ? ShaderFeatures.None : ShaderFeatures.Unlit };
            list.Add(batch, new Instance { Edge = distance }, distance);
        }

        list.Sort();

        Assert.Equal(order, list.Instances.ToArray().Select(instance => instance.Edge));
        Assert.Equal(firstRun, list.RunAt(0).Count);
    }

    [Fact]
    public void WhatIsNoLongerDrawnIsFreedAndMadeAgainWhenNeeded()
    {
        var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream(), idleFrames: 3);
        var (kept, dropped) = (cache["kept"], cache["dropped"]);
        // Four frames pass the idle limit of 3 for "dropped", while the lookup in each frame keeps
        // "kept" young.
        for (int frame = 0; frame < 4; frame++)
        {
            cache.BeginFrame();
            Assert.Same(kept, cache["kept"]);
        }

        Assert.False(dropped.CanRead);
        Assert.True(cache["dropped"].CanRead);
    }
}
