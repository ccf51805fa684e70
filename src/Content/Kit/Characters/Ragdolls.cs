using static Content.Kit.Characters.ContestantRig;

namespace Content.Kit.Characters;

/// <summary>Six bodies: the trunk, the head and four limbs, which are too stubby to need elbows and knees.</summary>
internal static class Ragdolls
{
    // Every body gets the same push, so its mass sets how fast it leaves, in metres a second. The head flies and the
    // legs lag, which flips the figure off its feet.
    private const float HeadSpeed = 10;
    private const float TrunkSpeed = 6;
    private const float ArmSpeed = 12;
    private const float LegSpeed = 5;

    /// <returns>The trunk.</returns>
    public static RigidBody Add(IReadOnlyList<Node> bones, float deathForce)
    {
        var trunk = Body(Hips, TrunkSpeed, Limb(centre: 0.22f, radius: 0.28f, height: 0.7f));
        var skull = new SphereCollider { Center = HeadCentre - ContestantRig.Skeleton[Head], Radius = HeadRadii.Z };
        Attach(Body(Head, HeadSpeed, skull), Vector3.Up, swing: 28, twist: 35);
        foreach (var side in Sides)
        {
            var arm = Body(side.Arm, ArmSpeed, Limb(centre: -0.24f, radius: 0.11f, height: 0.52f));
            Attach(arm, Vector3.Down, swing: 115, twist: 40);
            var leg = Body(side.Thigh, LegSpeed, Limb(centre: -0.23f, radius: 0.13f, height: 0.46f));
            Attach(leg, Vector3.Down, swing: 55, twist: 25);
        }
        return trunk;

        RigidBody Body(int bone, float speed, Collider collider)
        {
            bones[bone].Layer = Layers.Ragdoll;
            collider.Enabled = false;
            bones[bone].Add(collider);
            return bones[bone]
                .Add(
                    new RigidBody
                    {
                        IsKinematic = true,
                        Mass = deathForce * Time.FixedDeltaTime / speed,
                        Friction = 0.7f,
                        Bounce = 0.25f,
                        LinearDamping = 0.2f,
                        AngularDamping = 2.5f,
                    }
                );
        }

        void Attach(RigidBody body, Vector3 axis, float swing, float twist) =>
            body.Node.Add(
                new BallJoint
                {
                    Connected = trunk,
                    Axis = axis,
                    Swing = swing,
                    Twist = twist,
                }
            );
    }

    private static CapsuleCollider Limb(float centre, float radius, float height) =>
        new()
        {
            Center = Vector3.Up * centre,
            Radius = radius,
            Height = height,
        };
}
