/*
 * Tests simulated bodies: landing, sleeping and waking, forces, bounces, joints and ragdolls, in a
 * yard stepped at 0.02 seconds. Bodies mostly come from Yard.Drop, and a Recorder on the same node
 * collects their contacts. Ragdoll builds a dormant chain of bones that Throw brings to life. The
 * thread test gives each thread a yard of its own instead of the shared field.
 */
namespace Engine.Tests.Physics;

public sealed class RigidBodyTests : IDisposable
{
    private readonly Yard yard = new();

    /// <summary>
    /// A name the test's switch does not list gets the hull, as "hull" itself does.
    /// </summary>
    public static TheoryData<string> Shapes => ["box", "tile", "sphere", "pebble", "capsule", "cylinder", "hull"];

    public void Dispose() => yard.Dispose();

    [Theory]
    [MemberData(nameof(Shapes))]
    public void FallsReportsItsLandingSleepsAndFallsAgainWhenTheFloorGoes(string shape)
    {
        Vector3[] pyramid = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1), new(0, 1, 0)];
        // restHeight is where the node comes to rest, not the shape's middle: the box is centred 1
        // above its node, so its underside is 0.5 above and the node ends at -0.5.
        var (collider, restHeight) = shape switch
        {
            "box" => ((Collider)new BoxCollider { Center = Vector3.Up }, -0.5f),
            "tile" => (new BoxCollider { Size = new(0.3f, 0.04f, 0.3f) }, 0.02f),
            "sphere" => (new SphereCollider(), 0.5f),
            "pebble" => (new SphereCollider { Radius = 0.04f }, 0.04f),
            "capsule" => (new CapsuleCollider { Rotation = Quaternion.Euler(90, 0, 0) }, 0.5f),
            "cylinder" => (new CylinderCollider(), 0.5f),
            _ => (new HullCollider { Points = pyramid }, 0),
        };
        var body = yard.Drop(new(0, restHeight + 2, 0), collider);
        var heard = body.Node.Add(new Recorder());
        yard.Run(3);

        Assert.True(body.IsSleeping);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(restHeight, body.Node.Position.Y, 0.012);
        // Lying on the floor must not report again after the landing. The speed checked below fits
        // a fall of 2 units, √(2 × 9.8 × 2) ≈ 6.3.
        var contact = Assert.Single(heard.Contacts);
        Assert.Same(yard.Floor, contact.Other);
        Near.Equal(Vector3.Up, contact.Normal);
        Assert.Equal(6.2f, contact.Speed, 0.4);

        // The body is asleep here, so losing its support must also wake it.
        yard.Floor.IsTrigger = true;
        yard.Run(1);
        Assert.True(body.Node.Position.Y < -3);
    }

    [Fact]
    public void AForceActsForOneStepAndOffCentreAlsoSpins()
    {
        RigidBody Floating(float x) =>
            yard.Drop(
                new(x, 5, 0),
                new BoxCollider(),
                new RigidBody
                {
                    Mass = 2,
                    UseGravity = false,
                    AngularDamping = 0,
                    IsKinematic = true,
                }
            );
        var (pushed, spun, frozen) = (Floating(0), Floating(5), Floating(10));
        // A push on a kinematic body must leave nothing behind, or this one would show sideways
        // speed once released.
        pushed.AddForce(Vector3.Right * 1000);
        pushed.IsKinematic = spun.IsKinematic = frozen.IsKinematic = false;
        frozen.FrozenRotation = Axes.All;

        // One step of 100 on mass 2 gives 100 / 2 × 0.02 = 1; acting for all ten steps it would
        // give 10.
        pushed.AddForce(Vector3.Up * 100);
        // The lever of 0.5 makes a torque of 50, and a unit cube of mass 2 has inertia 2 / 6, so
        // the spin is 50 × 0.02 × 3 = 3.
        spun.AddForceAtPosition(Vector3.Up * 100, new(5.5f, 5, 0));
        frozen.AddForceAtPosition(Vector3.Up * 100, new(10.5f, 5, 0));
        // Cancels the upward force, so only the impulse's 4 / 2 = 2 is left.
        frozen.AddForce(Vector3.Down * 100);
        frozen.AddImpulse(Vector3.Forward * 4);
        yard.Run(0.2f);

        Near.Equal(Vector3.Up, pushed.Velocity);
        Near.Equal(Vector3.Up, spun.Velocity);
        Near.Equal(new(0, 0, 3), spun.AngularVelocity, 0.1f);
        Assert.True(spun.Node.Right.Y > 0.3f);
        Near.Equal(new(0, 0, 2), frozen.Velocity);
        Near.Equal(Vector3.Up, frozen.Node.Up);
    }

    [Fact]
    public void ASleeperWakesToAPushAndToBeingMoved()
    {
        var body = yard.Drop(new(0, 0.5f, 0), new BoxCollider());
        yard.Run(2);
        body.AddForce(Vector3.Up * 250);
        yard.Run(0.4f);
        Assert.True(body.Node.Position.Y > 1.5f);

        yard.Run(3);
        // Written to the node, not the body; a body that slept on would hang at height 3.
        body.Node.Position = new(20, 3, 0);
        yard.Run(2);
        Near.Equal(new(20, 0.5f, 0), body.Node.Position, 0.05f);
    }

    [Fact]
    public void BouncesAsHighAsItsBounceSays()
    {
        var ball = yard.Drop(new(0, 2.1f, 0), new SphereCollider { Radius = 0.1f }, new RigidBody { Bounce = 0.7f });
        var heard = ball.Node.Add(new Recorder());
        float highest = 0;
        // The fall takes about 0.64 seconds, so tracking starts just after the first impact and
        // leaves out the drop height. The second landing comes near 1.53 and a third only after
        // 2.1, past the end.
        yard.Run(0.7f);
        yard.Run(1, () => highest = MathF.Max(highest, ball.Node.Position.Y - 0.1f));
        Assert.Equal(2 * 0.7f * 0.7f, highest, 0.2);
        Assert.Equal(2, heard.Contacts.Count);
    }

    [Fact]
    public void AFastPebbleDoesNotPassAThinWall()
    {
        yard.Block(new(-5, 0, 10), new(5, 5, 10.02f));
        var pebble = yard.Drop(new(0, 2, 0), new SphereCollider { Radius = 0.03f });
        // That is 2.4 per step against a wall 0.02 thick.
        pebble.Velocity = new(0, 0, 120);
        yard.Run(1, () => Assert.True(pebble.Node.Position.Z < 10));
    }

    [Fact]
    public void AMovedColliderCarriesWhatLiesOnIt()
    {
        var tray = yard.Block(new(-2, 1, -2), new(2, 1.2f, 2));
        var box = yard.Drop(new(0, 1.7f, 0), new BoxCollider());
        yard.Run(2);
        // 150 steps add up to 3 sideways and 1.5 upwards, and the box must share both.
        yard.Run(3, () => tray.Node.Position += new Vector3(0.02f, 0.01f, 0));
        Near.Equal(new(3, 3.2f, 0), box.Node.Position, 0.2f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AJointStopsAtLimitsCountedFromTheRestPose(int way)
    {
        var upper = yard.Drop(
            new(0, 9, 0),
            new SphereCollider { Radius = 0.1f },
            new RigidBody { UseGravity = false, FrozenRotation = Axes.All }
        );
        var lower = upper.Node.Add("Lower", Vector3.Down).Add(new RigidBody { UseGravity = false, AngularDamping = 5 });
        lower.Node.Add(new BoxCollider { Size = new(0.3f) });
        lower.Node.Add(new BallJoint { Connected = upper, Swing = 50 });
        // Turned after the joint was added: limits counted from this pose would stop at 80 or -20
        // instead of 50 or -50.
        lower.Node.LocalRotation = Quaternion.Euler(30, 0, 0);
        yard.Run(2, () => lower.AngularVelocity = Vector3.Right * way * 2);
        Assert.Equal(way * 50, Mathf.DeltaAngle(0, lower.Node.LocalRotation.ToEuler().X), 3f);
    }

    [Fact]
    public void ARagdollCostsNothingUntilThrownThenHoldsTogetherAndComesToRest()
    {
        var bystander = yard.Walker(new(0, 0, 1.2f));
        var bones = Ragdoll(yard, Vector3.Zero);
        // The floor and the bystander account for these counts, so the dormant bones add nothing.
        // Destroying the figure must bring the counts back to this.
        Assert.Equal((1, 2), (PhysicsWorld.Current.BodyCount, PhysicsWorld.Current.ColliderCount));

        Throw(bones, new(0, 100, 300));
        yard.Run(0.3f);
        yard.Run(
            5,
            () =>
            {
                foreach (var bone in bones[1..])
                {
                    Near.Equal(new(0, 0.4f, 0), bone.Node.LocalPosition, 0.05f);
                    Assert.True(Vector3.Angle(bone.Node.Up, bone.Node.Parent!.Up) < 55);
                }
            }
        );
        Assert.All(bones, bone => Assert.True(bone.IsSleeping));
        Assert.True(bones[0].Node.Position.Z > 2.5f);
        Assert.Equal(new(0, 0, 1.2f), bystander.Position);

        var rest = bones[^1].Node.Position;
        // Moves the node above the bones; simulated ones must keep their place in the world and
        // not follow it.
        bones[0].Node.Parent!.Position += Vector3.One;
        yard.Frame();
        Near.Equal(rest, bones[^1].Node.Position, 0.001f);

        bones[0].Node.Parent!.Destroy();
        yard.Frame();
        Assert.Equal((1, 2), (PhysicsWorld.Current.BodyCount, PhysicsWorld.Current.ColliderCount));
    }

    [Fact]
    public void StepsAllocateNothingOnceBodiesHaveMet()
    {
        var ball = yard.Drop(new(0, 0.5f, 0), new SphereCollider());
        ball.Velocity = Vector3.Right * 5;
        yard.Run(1);
        var meter = AllocationMeter.Start();
        yard.Run(2);
        Assert.Equal(0, meter.Bytes);
        // Had the ball fallen asleep, the steps measured above would have had little to do.
        Assert.False(ball.IsSleeping);
    }

    [Fact]
    public void WorldsOnParallelThreadsAgree()
    {
        var results = new Vector3[6][];
        var threads = results.Select((_, i) => new Thread(() => results[i] = Tumble())).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        // Exact equality needs each thread to draw the same Rng.Game sequence and to step a world
        // that the others do not disturb.
        Assert.All(results, result => Assert.Equal(results[0], result));

        static Vector3[] Tumble()
        {
            using var own = new Yard();
            var bodies = new List<RigidBody>();
            for (int i = 0; i < 12; i++)
            {
                var bones = Ragdoll(own, Rng.Game.InsideUnitSphere() + Vector3.Up * 2);
                Throw(bones, Rng.Game.InsideUnitSphere() * 100);
                bodies.AddRange([.. bones, own.Drop(Rng.Game.InsideUnitSphere() + Vector3.Up * 4, new BoxCollider())]);
                own.Run(0.2f);
            }
            own.Run(2);
            return [.. bodies.Select(body => body.Node.Position)];
        }
    }

    /// <summary>
    /// Each bone is a child of the one before, 0.4 further up, and joined to it. Bodies start
    /// kinematic with their colliders off, so they stay out of the simulation until Throw.
    /// </summary>
    private static RigidBody[] Ragdoll(Yard yard, Vector3 at)
    {
        var bones = new RigidBody[4];
        var node = yard.Root.Add("Figure", at);
        for (int i = 0; i < bones.Length; i++)
        {
            node = node.Add("Bone", new(0, 0.4f, 0));
            node.Layer = Layers.Ragdoll;
            node.Add(
                new CapsuleCollider
                {
                    Radius = 0.15f,
                    Height = 0.5f,
                    Center = new(0, 0.2f, 0),
                    Enabled = false,
                }
            );
            bones[i] = node.Add(new RigidBody { IsKinematic = true, AngularDamping = 2 });
            if (i > 0)
                node.Add(new BallJoint { Connected = bones[i - 1] });
        }
        return bones;
    }

    private static void Throw(RigidBody[] bones, Vector3 force)
    {
        foreach (var bone in bones.Reverse())
        {
            // Released before the push, since a force on a kinematic body is lost.
            bone.IsKinematic = false;
            bone.Node.Require<Collider>().Enabled = true;
            bone.AddForce(force);
        }
    }
}
