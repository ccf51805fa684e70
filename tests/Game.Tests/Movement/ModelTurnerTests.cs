/*
 * Drags a pointer across a sphere in front of a camera and checks that only a press landing on the
 * model, with no UI image over it, turns it.
 */
using Game.Core.Props;

namespace Game.Tests.Movement;

public sealed class ModelTurnerTests
{
    [Theory]
    [InlineData(0, false, -40)]
    [InlineData(400, false, 0)]
    [InlineData(0, true, 0)]
    public void OnlyADragThatBeginsOnTheModelTurnsItUntilLetGo(float aside, bool isCovered, float yaw)
    {
        using var world = new TestWorld();
        world.Add(new Camera());
        var body = world.Root.Add("Model", new(0, 0, 5));
        body.Add(new SphereCollider { Radius = 1 });
        world.Add(new SwipeAndRotateHorizontal { body = body, sensitivity = 0.5f });
        if (isCovered)
            world.Add(new Canvas()).Node.Add("Cover").Add(new Image());
        world.Step(3);

        var start = world.World.Display.Size / 2 - new Vector2(aside, 0);
        world.Press(start);
        world.Move(start + new Vector2(80, 30));
        // 80 pixels at a sensitivity of 0.5 give 40 degrees, against the drag; the 30 vertical
        // pixels add nothing.
        Assert.Equal(yaw, Mathf.DeltaAngle(0, body.Rotation.ToEuler().Y), 0.1f);

        world.Release(start + new Vector2(80, 30));
        // Letting go brings the model back to its starting yaw within 0.2 s.
        world.Run(0.2f);
        Assert.Equal(0, Mathf.DeltaAngle(0, body.Rotation.ToEuler().Y), 0.1f);
    }
}
