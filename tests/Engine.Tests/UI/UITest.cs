/*
 * Gives each UI test its own world and canvas, with helpers to check rectangles, cover the screen
 * and collect quads.
 */
namespace Engine.Tests.UI;

/// <summary>A world of 1280 x 720 with one canvas.</summary>
public abstract class UITest : IDisposable
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected readonly TestWorld world = new();
    protected readonly Node screen;

    protected UITest() => screen = world.Add(new Canvas()).Node;

    public void Dispose()
    {
        // The using block disposes the world even when the check for logged errors throws.
        using (world)
            Assert.Empty(world.Log.Errors);
    }

    protected static void AssertCovers(Node node, float left, float bottom, float right, float top)
    {
        Near.Equal(new(left, bottom), node.ScreenRect.Min);
        Near.Equal(new(right, top), node.ScreenRect.Max);
    }

    protected Canvas AddModal()
    {
        var modal = world.Add(new Canvas { SortOrder = 1 });
        // The image is invisible but still blocks whatever lies under it.
        modal.Node.Add(new Image { Color = Color.Clear });
        return modal;
    }

    protected QuadBatch Draw()
    {
        var batch = new QuadBatch();
        world.World.UI.Draw(batch);
        return batch;
    }
}
