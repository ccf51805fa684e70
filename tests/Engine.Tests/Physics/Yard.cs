namespace Engine.Tests.Physics;

/// <summary>A world with a floor at height 0, advanced one physics step per frame.</summary>
public sealed class Yard : IDisposable
{
    private readonly TestWorld world = new();

    public Yard()
    {
        Floor = Block(new(-100, -1, -100), new(100, 0, 100));
        // Frames end just short of the next step, so nodes show nearly the newest pose.
        world.World.Step(Time.FixedDeltaTime * 0.99f);
    }

    public BoxCollider Floor { get; }
    public Node Root => world.Root;

    public BoxCollider Block(Vector3 min, Vector3 max) =>
        Root.Add("Block", (min + max) / 2).Add(new BoxCollider { Size = max - min });

    /// <summary>Rises along +z from z = 2, to a height of 4.</summary>
    public HullCollider Ramp(float degrees)
    {
        float end = 4 / MathF.Tan(degrees * Mathf.Deg2Rad);
        Vector3[] points =
        [
            new(-9, 0, 0),
            new(9, 0, 0),
            new(-9, 0, end),
            new(9, 0, end),
            new(-9, 4, end),
            new(9, 4, end),
        ];
        return Root.Add("Ramp", new(0, 0, 2)).Add(new HullCollider { Points = points });
    }

    public Walker Walker(Vector3 at = default, Vector3 wish = default)
    {
        var motor = Root.Add("Walker", at).Add(new CapsuleMotor());
        var walker = new Walker(motor) { Wish = wish };
        motor.Controller = walker;
        return walker;
    }

    public RigidBody Drop(Vector3 at, Collider collider, RigidBody? body = null)
    {
        var node = Root.Add("Body", at);
        node.Add(collider);
        return node.Add(body ?? new RigidBody());
    }

    public void Frame(float seconds = Time.FixedDeltaTime) => world.World.Step(seconds);

    public void Run(float seconds, Action? afterEachStep = null)
    {
        for (int i = 0; i < MathF.Round(seconds / Time.FixedDeltaTime); i++)
        {
            Frame();
            afterEachStep?.Invoke();
        }
    }

    public void Dispose()
    {
        using (world)
            Assert.Empty(world.Log.Entries);
    }
}
