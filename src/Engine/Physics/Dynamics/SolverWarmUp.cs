namespace Engine.Physics;

/// <summary>
/// The solver's code is compiled on first use, which would stall the frame of the first ragdoll for a tenth of a
/// second. Dropping one in a throwaway world gets that done beforehand.
/// </summary>
public static class SolverWarmUp
{
    private const int Steps = 60;

    /// <summary>Call it on a thread that runs no world.</summary>
    public static void Run()
    {
        using var world = new World(
            new WorldOptions
            {
                Seed = 0,
                DataFolder = "",
                WallClock = TimeProvider.System,
            }
        );
        var root = world.Scenes.Persistent.Root;
        root.Add("Floor").Add(new BoxCollider { Size = new(9, 1, 9) });
        var trunk = root.Add("Trunk", Vector3.Up * 2).Add(new RigidBody());
        trunk.Node.Add(new CapsuleCollider());
        var head = trunk.Node.Add("Head", Vector3.One);
        head.Add(new SphereCollider());
        head.Add(new RigidBody());
        head.Add(new BallJoint { Connected = trunk });
        for (int i = 0; i < Steps; i++)
            world.Step(Time.FixedDeltaTime);
    }
}
