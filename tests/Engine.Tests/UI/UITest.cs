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
        var errors = world.Log.Errors.ToList();
        world.Dispose();
        Assert.Empty(errors);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    protected static void AssertCovers(Node node, float left, float bottom, float right, float top)
    {
        AssertNear(new(left, bottom), node.ScreenRect.Min);
        AssertNear(new(right, top), node.ScreenRect.Max);
    }

    protected Canvas AddModal()
    {
        var modal = world.Add(new Canvas { SortOrder = 1 });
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
