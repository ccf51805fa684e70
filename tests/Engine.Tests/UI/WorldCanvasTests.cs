/*
 * Checks tags that stand in the world and face the camera: their size on the screen, their fading
 * close to the camera and how one gives way to another. AddTag builds a tag with a plain white
 * plate, Draw renders the stage through the camera made in the constructor, and AlphaAt finds a
 * tag again among the vertices by its depth. Tags in one test therefore need depths more than 0.01
 * apart.
 */
namespace Engine.Tests.UI;

public class WorldCanvasTests : UITest
{
    private readonly Camera camera;

    public WorldCanvasTests() => camera = world.Add(new Camera());

    /// <summary>A plate of 100 x 50 units is half a metre tall, which at 720 lines is 386 units over the depth.</summary>
    [Theory]
    [InlineData(2, 720, false, 193)]
    [InlineData(2, 720, true, 50)]
    [InlineData(2, 2160, true, 50)]
    [InlineData(20, 540, true, 19.3f)]
    [InlineData(100, 720, true, 12.5f)]
    [InlineData(100, 2160, true, 12.5f)]
    public void ATagKeepsItsSizeOnTheScreenWithinItsBounds(float depth, int height, bool isBounded, float units)
    {
        world.World.Display.Size = new(height * 16 / 9, height);
        var tag = AddTag(new Vector3(0, 0, depth), givesWay: false);
        // At depth 2 the plate would be 193 units tall, a scale of 3.86, and is held to 1, or 50
        // units. At depth 100 it would be 3.86 units and is raised to 0.25, or 12.5; at 20 the
        // scale of 0.386 is within bounds.
        if (isBounded)
            (tag.MinScreenScale, tag.MaxScreenScale) = (0.25f, 1);
        world.Step();

        var quad = Draw().Vertices[..4].ToArray();
        float pixels = camera.WorldToScreen(quad[1].Position).Y - camera.WorldToScreen(quad[0].Position).Y;
        // Dividing by the scale factor turns pixels into canvas units, so window height drops out
        // of the result.
        Assert.Equal(units, pixels / Canvas.ScaleFactor, tolerance: 0.2);
    }

    [Theory]
    [InlineData(3.9f, 0)]
    [InlineData(5, 0.5f)]
    [InlineData(6.5f, 1)]
    public void ATagFadesOutNearTheCamera(float depth, float alpha)
    {
        AddTag(new Vector3(0, 0, depth), givesWay: false).MinDistance = 4;
        world.Step();
        Assert.Equal(alpha, AlphaAt(Draw(), depth), tolerance: 0.01);
    }

    [Fact]
    public void WhereTagsOverlapTheNearerIsShownAndTheFartherGivesWaySmoothly()
    {
        var near = AddTag(new Vector3(0, 0, 10)).Node;
        var far = AddTag(new Vector3(0.3f, 0.1f, 11)).Node;
        // On the first frame the outcome is there at once; smoothing applies only to later
        // changes.
        Assert.Equal((1, 0), Alphas());

        // Moving the nearer tag aside frees the place, and the other must rise to 1 without
        // falling back or jumping by more than 0.1 a frame.
        near.LocalPosition = new Vector3(-2, 0, 10);
        var rising = new List<float>();
        for (int i = 0; i < 30; i++)
            rising.Add(Alphas().Far);
        Assert.Equal(1, rising[^1]);
        Assert.All(rising.Zip(rising.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.1f));

        // Two at about the same depth keep their places rather than flicker.
        near.LocalPosition = new Vector3(0, 0, 11.05f);
        Assert.Equal((0, 1), Settled(nearDepth: 11.05f));
        for (int i = 0; i < 30; i++)
        {
            // The near tag stays at 11.05 while this one swings between 11 and 11.1, so which is
            // closer changes every frame. The last pass leaves it at 11, the depth that Settled
            // looks for.
            far.LocalPosition = far.LocalPosition with { Z = i % 2 == 0 ? 11.1f : 11 };
            Assert.Equal((0, 1), Alphas(nearDepth: 11.05f, farDepth: far.LocalPosition.Z));
        }

        // One that is plainly nearer takes the place.
        near.LocalPosition = new Vector3(0, 0, 8);
        Assert.Equal((1, 0), Settled(nearDepth: 8));

        (float Near, float Far) Settled(float nearDepth)
        {
            // Thirty frames are enough for a fade to finish, as the rise above shows.
            for (int i = 0; i < 30; i++)
                Alphas(nearDepth);
            return Alphas(nearDepth);
        }

        (float Near, float Far) Alphas(float nearDepth = 10, float farDepth = 11)
        {
            // Each call advances the world by a step, so reading the alphas also moves the fades
            // on.
            world.Step();
            var batch = Draw();
            return (AlphaAt(batch, nearDepth), AlphaAt(batch, farDepth));
        }
    }

    /// <summary>
    /// Hides the base method, which draws the screen UI, because tags are drawn by the stage and
    /// need a camera.
    /// </summary>
    private new QuadBatch Draw()
    {
        var batch = new QuadBatch();
        world.World.Stage.Quads.Single().Draw(batch, camera);
        return batch;
    }

    /// <summary>Of the white quads drawn at this depth; none is 0.</summary>
    private static float AlphaAt(QuadBatch batch, float depth)
    {
        var vertices = batch.Vertices.ToArray().Where(vertex => MathF.Abs(vertex.Position.Z - depth) < 0.01f);
        // The lowest byte of the packed colour is its alpha.
        return vertices.Select(vertex => (vertex.Color & 0xFF) / 255f).DefaultIfEmpty(0).Max();
    }

    private WorldCanvas AddTag(Vector3 at, bool givesWay = true)
    {
        var tag = world.Root.Add("Tag", at).Add(new WorldCanvas { FacesCamera = true, GivesWay = givesWay });
        tag.Node.Add("Plate", Box.Centered(100, 50), new Image());
        return tag;
    }
}
