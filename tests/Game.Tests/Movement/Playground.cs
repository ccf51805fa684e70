/*
 * Shared fixture for the movement tests: it owns the TestWorld, the config and the speed
 * multiplier, and wires a complete character to them. Callers steer, step and then read Motor;
 * disposing it also checks the error log.
 */
using Engine.Animation;
using Game.Core.Movement;

namespace Game.Tests.Movement;

/// <summary>A floor and a character standing on it, in a world that advances one physics step per frame.</summary>
public sealed class Playground : IDisposable
{
    /// <summary>
    /// Property initialisers run first, so the world, config and multiplier already exist when the
    /// floor and character are built.
    /// </summary>
    public Playground()
    {
        Block(new(-100, -1, -100), new(100, 0, 100));
        Character = AddCharacter(Vector3.Zero);
        // Leaves the clock just short of a physics step, so each later frame crosses one boundary
        // by a clear margin and rounding cannot yield none or two.
        Test.World.Step(Time.FixedDeltaTime * 0.99f);
        Step(2);
    }

    public TestWorld Test { get; } = new();
    public SOCharacterMovementConfig Config { get; } = new();
    public SOFloatVariable Multiplier { get; } = new(7);
    public CharacterMovement Character { get; }
    public CapsuleMotor Motor => Character.Motor;

    public BoxCollider Block(Vector3 min, Vector3 max) =>
        Test.Root.Add("Block", (min + max) / 2).Add(new BoxCollider { Size = max - min });

    public CharacterMovement AddCharacter(Vector3 at)
    {
        var node = Test.Root.Add("Character", at);
        node.Tag = Tags.Actor;
        return node.Add(
            new CharacterMovement
            {
                multiplyMoveSpeed = Multiplier,
                movementConfig = Config,
                animator = node.Add(new Animator(new AnimatorController())),
                Motor = node.Add(new CapsuleMotor()),
                MeshRoot = node.Add("Model"),
                CameraFollowPoint = node.Add("Eyes", new(0, 1.5f, 0)),
            }
        );
    }

    public void Steer(Vector3 move)
    {
        var inputs = new AICharacterInputs { MoveVector = move };
        Character.SetInputs(ref inputs);
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Test.World.Step(Time.FixedDeltaTime);
    }

    public void Dispose()
    {
        // The using disposes the world even when the assertion fails.
        using (Test)
            Assert.Empty(Test.Log.Errors);
    }
}
