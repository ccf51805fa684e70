/*
 * Drives the capsule motor through a Walker in a Yard and checks where it ends up, whether it
 * stands and how fast it moves. A test builds its obstacles, adds walkers with a wished velocity,
 * then runs physics steps, often asserting after each one. The expected numbers follow from a
 * capsule 2 high with radius 0.5 and steps of 0.02 seconds. AssertStill itself runs another
 * second, so whatever follows it sees a later world.
 */
namespace Engine.Tests.Physics;

public sealed class MotorTests : IDisposable
{
    private static readonly Vector3 Ahead = new(0, 0, 5);

    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void LandsWalksAndSettlesToExactlyZero()
    {
        var walker = yard.Walker(new(0, 3, 0), Ahead);
        yard.Run(2);
        Near.Equal(Ahead, walker.Motor.Velocity);
        Assert.Equal(0, walker.Position.Y, 0.002);

        // Easing alone would leave 5 × 0.7^15 ≈ 0.02 after these 15 steps, so reaching exactly
        // zero is up to the motor.
        walker.Wish = Vector3.Zero;
        yard.Run(0.3f);
        Assert.Equal(Vector3.Zero, walker.Motor.Velocity);
        AssertStill(walker);
    }

    [Fact]
    public void KeepsItsSpeedOverTheSeamsOfTiledFloorsAndWalls()
    {
        for (int z = -1; z < 20; z++)
        {
            yard.Block(new(-2, 0, z), new(2, 1, z + 1));
            yard.Block(new(0.5f, 1, z), new(1, 4, z + 1));
        }
        // The wish presses into the wall the capsule already touches, so only its z part of 4 may
        // remain, undiminished at the joints between blocks.
        var walker = yard.Walker(Vector3.Up, new(3, 0, 4));
        yard.Run(0.6f);
        yard.Run(
            3,
            () =>
            {
                Near.Equal(new(0, 0, 4), walker.Motor.Velocity);
                Near.Equal(Vector3.Up, walker.Position with { Z = 0 }, 0.003f);
            }
        );
    }

    [Theory]
    [InlineData(15)]
    [InlineData(45)]
    [InlineData(80)]
    [InlineData(87)]
    [InlineData(90)]
    public void ComesToRestInACorner(float halfAngle)
    {
        foreach (int side in new[] { -1, 1 })
        {
            var wall = yard.Root.Add("Wall", new(0, 0, 6), new(0, side * halfAngle, 0));
            wall.Add(new BoxCollider { Size = new(0.2f, 6, 20) });
        }
        var walker = yard.Walker(new(0.2f, 0, 0), Ahead);
        yard.Run(5);
        // The walls cross at z = 6 and reach 0.1 to each side, so the axis stops 0.6 /
        // sin(halfAngle) short of that: z ≈ 3.7 at 15 degrees, 5.4 at 90.
        Assert.InRange(walker.Position.Z, 3, 5.41f);
        AssertStill(walker);
    }

    [Theory]
    [InlineData(0.05f, 5, true)]
    [InlineData(0.25f, 0.5f, true)]
    [InlineData(0.39f, 1, true)]
    [InlineData(0.39f, 12, true)]
    [InlineData(0.42f, 5, false)]
    [InlineData(0.45f, 20, false)]
    [InlineData(1, 5, false)]
    public void ClimbsOnlyLowSteps(float height, float speed, bool climbs)
    {
        // The slab is too wide and deep for a walker to reach its far edge in 4 seconds. A step
        // that is too high takes the z speed but not the x speed, so the walker slides along its
        // face.
        yard.Block(new(-90, 0, 1), new(90, height, 90));
        var walker = yard.Walker(wish: new Vector3(0.3f, 0, 1) * speed);
        yard.Run(4, () => Assert.True(walker.Stands));
        Assert.Equal(climbs ? height : 0, walker.Position.Y, 0.003);
        Assert.Equal(climbs ? speed : 0, walker.Motor.Velocity.Z, 0.01);
        Assert.Equal(0.3f * speed, walker.Motor.Velocity.X, 0.01);
    }

    [Fact]
    public void TakesStairsBothWaysAtFullSpeedWithoutLeavingThem()
    {
        // Each block runs on to z = 20, so they nest into steps 0.25 high and 0.35 deep.
        for (int i = 0; i < 8; i++)
            yard.Block(new(-2, 0, 3 + 0.35f * i), new(2, 0.25f * (i + 1), 20));
        var walker = yard.Walker(wish: Ahead);
        foreach (int way in new[] { 1, -1 })
        {
            walker.Wish = Ahead * way;
            // Time to speed up or turn round: after 20 steps only 0.7^20 of the difference is
            // left, well within the 4.9 asked for below.
            yard.Run(0.4f);
            yard.Run(
                1.5f,
                () => Assert.True(walker.Stands && walker.Motor.Velocity.Z * way > 4.9f, $"{walker.Position}")
            );
            Assert.Equal(way > 0 ? 2 : 0, walker.Position.Y, 0.003);
        }
    }

    [Fact]
    public void WalksUpAndDownASlopeAndStandsOnItWithoutSliding()
    {
        yard.Ramp(35);
        var walker = yard.Walker(wish: Ahead);
        yard.Run(1.1f, () => Assert.True(walker.Stands));
        walker.Wish = Vector3.Zero;
        yard.Run(0.5f);
        Assert.True(walker.Position.Y > 1.5f);
        AssertStill(walker);

        var takeOff = walker.Position;
        // The jump lasts 2 × 8 / 30 ≈ 0.53 seconds and has no sideways speed, so it must land
        // where it began.
        walker.Jump(8);
        yard.Run(1);
        Near.Equal(takeOff, walker.Position);

        walker.Wish = -2 * Ahead;
        yard.Run(1, () => Assert.True(walker.Stands));
        Assert.Equal(0, walker.Position.Y, 0.003);
    }

    [Fact]
    public void SlidesOffASteepSlopeAndCannotWalkBackUp()
    {
        yard.Ramp(60);
        // Starts above the slope, which is about 2.6 high at z = 3.5, and keeps wishing uphill
        // throughout.
        var walker = yard.Walker(new(0, 4, 3.5f), Ahead);
        yard.Run(3);
        Assert.Equal(0, walker.Position.Y, 0.025);
        AssertStill(walker);
    }

    [Theory]
    [InlineData(0.3f, 2)]
    [InlineData(0.45f, 0)]
    public void StandsOnALedgeUntilTooFarOut(float overhang, float endHeight)
    {
        yard.Block(new(-2, 0, -2), new(2, 2, 0));
        // With the axis 0.3 past the edge, the round foot meets it at asin(0.3 / 0.5) ≈ 37 degrees
        // and may sink by 0.1, which the tolerance of 0.11 admits. At 0.45 the angle is 64 degrees
        // and the walker drops.
        var walker = yard.Walker(new(0, 2, overhang));
        yard.Run(2);
        Assert.Equal(endHeight, walker.Position.Y, 0.11);
        AssertStill(walker);
    }

    [Fact]
    public void FindsItsFeetInAGapTooNarrowToFallThrough()
    {
        yard.Block(new(-5, 0, -5), new(5, 2, -0.45f));
        yard.Block(new(-5, 0, 0.45f), new(5, 2, 5));
        // The gap is 0.9 wide and the capsule 1, so it hangs between two edges that each meet it
        // at about 64 degrees, too steep alone, yet it must count as standing.
        var walker = yard.Walker(new(0, 3, 0.1f));
        yard.Run(1.5f);
        AssertStill(walker);
        walker.Wish = Ahead;
        yard.Run(0.6f);
        Assert.Equal(2, walker.Position.Y, 0.003);
    }

    [Fact]
    public void KeepsItsFootingWhereASteepSlopeMeetsAWall()
    {
        yard.Ramp(60);
        yard.Root.Add("Wall", new(1, 0, 0), new(0, -20, 0)).Add(new BoxCollider { Size = new(0.2f, 9, 20) });
        var walker = yard.Walker(new(-2, 0, 0), new(3, 0, 4));
        yard.Run(3, () => Assert.True(walker.Stands));
        AssertStill(walker);
    }

    [Fact]
    public void NeitherSpeedNorASweptShoveGetsThroughAThinWall()
    {
        yard.Block(new(-50, 0, 5), new(50, 3, 5.01f));
        // At 500 a second one step covers up to 10 units, a thousand times the wall's thickness.
        var runner = yard.Walker(wish: Ahead * 100);
        var shoved = yard.Walker(new(5, 0, 0));
        yard.Run(0.2f);
        shoved.Motor.SweepTo(new(8, 0, 20));

        Near.Equal(new(0, 0, 4.5f), runner.Position);
        // Read without another step: the sweep has already moved the node, and its sideways part
        // survives the wall.
        Near.Equal(new(8, 0, 4.5f), shoved.Motor.Node.Position);
        AssertStill(shoved);
    }

    [Fact]
    public void ACeilingEndsAJump()
    {
        yard.Block(new(-5, 2.5f, -5), new(5, 3, 5));
        var walker = yard.Walker();
        walker.Jump(20);
        float highest = 0;
        // The ceiling leaves 0.5 above a capsule 2 high. Had the jump kept its speed, 20 - 30 ×
        // 0.3 = 11 would still press it up at the end, and it could not stand.
        yard.Run(0.3f, () => highest = MathF.Max(highest, walker.Position.Y));
        Assert.Equal(0.5f, highest, 0.003);
        Assert.True(walker.Stands);
    }

    [Fact]
    public void GetsOutOfWhatItIsPutIntoAndIsPushedByADoor()
    {
        var door = yard.Block(new(-3, 0, -0.9f), new(3, 3, 0.1f));
        var walker = yard.Walker();
        yard.Run(0.1f);
        Near.Equal(new(0, 0, 0.6f), walker.Position);

        // The callback moves the door after each step, so the last of its 50 moves needs the extra
        // frame below to reach the walker: 0.6 + 50 × 0.04 = 2.6.
        yard.Run(1, () => door.Node.Position += new Vector3(0, 0, 0.04f));
        yard.Frame();
        Near.Equal(new(0, 0, 2.6f), walker.Position);
    }

    [Fact]
    public void RidesATurningRisingPlatformAndKeepsItsPlaceOnIt()
    {
        var mover = yard.Root.Add("Platform", Vector3.Up).Add(new Mover());
        mover.Node.Add("Deck").Add(new CylinderCollider { Radius = 6, Height = 1 });
        mover.Controller = new Drift(mover);
        var riders = new[] { yard.Walker(new(4, 1.5f, 0)), yard.Walker(new(4, 1.5f, 1)) };
        yard.Run(1);
        var places = Array.ConvertAll(riders, rider => mover.Node.ToLocal(rider.Motor.Node.Position));
        float facing = Vector3.Angle(mover.Node.Forward, riders[0].Motor.Node.Forward);

        for (int frame = 0; frame < 600; frame++)
        {
            // Frames shorter than a step make the check cover the poses drawn between steps too.
            yard.Frame(1f / 144);
            Assert.All(riders, (rider, i) => Near.Equal(places[i], mover.Node.ToLocal(rider.Motor.Node.Position)));
        }
        Assert.Equal(facing, Vector3.Angle(mover.Node.Forward, riders[0].Motor.Node.Forward), 0.1);
        // Velocity leaves out the platform's motion, so a rider at rest on it reports zero.
        Assert.Equal(Vector3.Zero, riders[0].Motor.Velocity);
        Assert.Same(mover, riders[0].Motor.AttachedBody);
    }

    [Fact]
    public void IsDrawnAtAnEvenPaceBetweenStepsButTeleportsAtOnce()
    {
        var walker = yard.Walker(wish: Ahead);
        var node = walker.Motor.Node;
        yard.Run(1);
        // With 60 frames and 50 steps a second some frames hold no step, yet each must show 5 / 60
        // of travel.
        for (int frame = 0; frame < 60; frame++)
        {
            float before = node.Position.Z;
            yard.Frame(1f / 60);
            Assert.Equal(5f / 60, node.Position.Z - before, 0.001);
        }

        walker.Motor.SetPosition(new(30, 0, 0));
        yard.Frame(0.001f);
        Assert.Equal(30, node.Position.X);
        node.Position = new(-30, 0, 0);
        yard.Frame();
        Assert.Equal(-30, walker.Position.X);
    }

    [Fact]
    public void SlidesRoundOtherCharactersAndWalksThroughStoppedOnes()
    {
        // The offset of 0.2 gives the walker a side to slide round; met head-on there would be
        // none.
        var bystander = yard.Walker(new(0.2f, 0, 2));
        var stopped = yard.Walker(new(10, 0, 2));
        stopped.Motor.Enabled = false;
        var walker = yard.Walker(wish: Ahead);
        var ghost = yard.Walker(new(10, 0, 0), Ahead);
        yard.Run(2, () => Assert.True(Vector3.Distance(walker.Position, bystander.Position) > 0.995f));

        Assert.True(walker.Position.Z > 6 && ghost.Position.Z > 9);
        Assert.Equal(new(0.2f, 0, 2), bystander.Position);
    }

    [Fact]
    public void NobodyStaysOnAnothersHeadOrInTheSameSpot()
    {
        Walker[] walkers = [yard.Walker(), yard.Walker(), yard.Walker(new(0, 3, 0))];
        yard.Run(2);
        Assert.All(walkers, walker => Assert.Equal(0, walker.Position.Y, 0.003));
        AssertApart(walkers);
        Assert.All(walkers, AssertStill);
    }

    [Fact]
    public void ACrowdPressingIntoACornerStaysApartAndInsideAndAllocatesNothing()
    {
        yard.Block(new(-30, 0, 12), new(30, 3, 12.1f));
        yard.Block(new(12, 0, -30), new(12.1f, 3, 30));
        var crowd = Enumerable
            .Range(0, 100)
            .Select(i => yard.Walker(new(i % 10 * 1.1f, 0, i / 10 * 1.13f), new(3, 0, 4)))
            .ToArray();
        yard.Run(1);
        // The second before this lets first-use allocations happen. Run gets no callback, and the
        // bytes are read before the assertions allocate.
        var meter = AllocationMeter.Start();
        yard.Run(5);

        Assert.Equal(0, meter.Bytes);
        Assert.All(crowd, walker => Assert.True(walker.Position is { X: < 11.51f, Z: < 11.51f } && walker.Stands));
        AssertApart(crowd);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0.1f, true)]
    public void OnlyASoftCrowdGetsPastItselfInANarrowLane(float firmness, bool passes)
    {
        // The lane is 1.4 wide, less than two capsules side by side, so they can pass only by
        // overlapping.
        yard.Block(new(-2, 0, -20), new(-0.7f, 3, 20));
        yard.Block(new(0.7f, 0, -20), new(2, 3, 20));
        var (north, south) = (yard.Walker(new(0.1f, 0, -3), new(0, 0, 5)), yard.Walker(new(0, 0, 3), new(0, 0, -5)));
        north.Motor.CrowdFirmness = south.Motor.CrowdFirmness = firmness;
        yard.Run(2);
        Assert.Equal(passes, north.Position.Z > south.Position.Z);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RunningAndJumpingThroughClutterNeverEndsInsideItOrStuckInTheAir(int seed)
    {
        var random = new RandomStream(seed);
        // ToArray matters: a lazy sequence would add fresh litter on every pass over it. The same
        // stream later steers the walkers, so adding or reordering a draw changes the whole run
        // for a seed.
        var clutter = Enumerable.Range(0, 70).Select(i => Litter(random, i)).Append(yard.Floor).ToArray();
        var walkers = Enumerable.Range(0, 8).Select(i => yard.Walker(new(i * 2 - 8, 6, 0))).ToArray();
        int[] airSteps = new int[walkers.Length];
        yard.Run(
            60,
            () =>
            {
                foreach (var (i, walker) in walkers.Index())
                {
                    // The new target lies within 12 of the origin, which keeps turning walkers
                    // back into the clutter.
                    if (random.Chance(0.03f))
                        walker.Wish =
                            (random.InsideUnitSphere() * 12 - walker.Position).Flat().Normalized()
                            * random.Range(1f, 9f);
                    if (random.Chance(0.01f))
                        walker.Jump(9);
                    airSteps[i] = walker.Stands ? 0 : airSteps[i] + 1;
                    Assert.True(airSteps[i] < 200, $"Stuck at {walker.Position}.");
                    // These points lie on the capsule's axis, from the centre of its lower cap to
                    // that of its upper one, so each needs the radius of 0.5 clear, less 0.01 of
                    // tolerance.
                    foreach (var center in new[] { 0.5f, 1, 1.5f }.Select(y => walker.Position + Vector3.Up * y))
                    {
                        float clearance = clutter.Min(solid => Vector3.Distance(solid.ClosestPoint(center), center));
                        Assert.True(clearance > 0.49f, $"Only {clearance} clear at {walker.Position}.");
                    }
                }
            }
        );
    }

    private static void AssertApart(Walker[] walkers) =>
        Assert.All(
            walkers,
            a => Assert.DoesNotContain(walkers, b => a != b && Vector3.Distance(a.Position, b.Position) < 0.99f)
        );

    /// <summary>
    /// The index picks the kinds in turn, 14 of each for 70 pieces. All of them are built on every
    /// call, so the hull's ten points are drawn from the stream whichever kind is used.
    /// </summary>
    private Collider Litter(RandomStream random, int index)
    {
        var at = new Vector3(random.Range(-12f, 12f), random.Range(-0.5f, 1f), random.Range(-12f, 12f));
        var node = yard.Root.Add("Litter", at, random.Chance(0.5f) ? random.InsideUnitSphere() * 90 : default);
        node.LocalScale = new(random.Range(0.3f, 3f), random.Range(0.3f, 2f), random.Range(0.3f, 3f));
        Collider[] kinds =
        [
            new BoxCollider(),
            new SphereCollider(),
            new CapsuleCollider { Radius = 0.3f },
            new CylinderCollider(),
            new HullCollider { Points = [.. Enumerable.Range(0, 10).Select(_ => random.OnUnitSphere())] },
        ];
        return node.Add(kinds[index % kinds.Length]);
    }

    /// <summary>
    /// Checks every step of a further second and not just the end, so slow creep and a flicker in
    /// grounding both fail.
    /// </summary>
    private void AssertStill(Walker walker)
    {
        var rest = walker.Position;
        yard.Run(
            1,
            () =>
            {
                Near.Equal(rest, walker.Position, 1e-4f);
                Assert.True(walker.Stands);
            }
        );
    }

    private sealed class Drift(Mover mover) : IMoverController
    {
        public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
        {
            // The vertical speed swings between -1 and 2, so the platform also sinks beneath its
            // riders.
            goalPosition = mover.Position + new Vector3(2, MathF.Cos(Time.FixedNow * 2) * 1.5f + 0.5f, 0) * deltaTime;
            goalRotation = mover.Rotation * Quaternion.Euler(0, 60 * deltaTime, 0);
        }
    }
}
