/*
 * Runs the game's characters in a small physics world and checks what their parts do together:
 * ragdoll, blood pool, animator, footwork, outlines, boosters, laser and bullet. Tests add
 * figures, bots, a player or a guard to the world, then step it and read positions and states
 * back. Each test has its own world with one floor, and its Dispose also fails the test if
 * anything was logged as an error.
 */
using Content.App;
using Content.Kit.Characters;
using Game.Core.Characters;

namespace Game.Tests.Kit;

public sealed class CastTests : IDisposable
{
    /// <summary>
    /// The floor box is twice this high and centred on the origin, so its top is at y = 2. Heights
    /// of things on the floor must be compared with this, not with zero.
    /// </summary>
    private const float FloorHeight = 2;

    private static readonly Vector3 Start = Vector3.Up * FloorHeight;

    private readonly TestWorld world = new();

    public CastTests() => world.Root.Add("Floor").Add(new BoxCollider { Size = new(200, 2 * FloorHeight, 200) });

    public void Dispose()
    {
        // The using block ends the world even when the assertion throws.
        using (world)
            Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(50, 0)]
    [InlineData(50, 90)]
    [InlineData(50, 180)]
    [InlineData(500, 200)]
    public void ARagdollIsThrownHoldsTogetherRestsOverItsPoolAndGetsUp(float force, float yaw)
    {
        var figure = world.Root.AddFigure(Start, yaw, new() { DeathForce = force });
        var bodies = figure.Node.GetAllInChildren<RigidBody>();
        var (hips, pool) = (figure.Visual.ragdoll.RootIK, figure.Visual.bleedingPS.ps);
        // Taken before the world runs, these serve twice: as the joint positions to hold during
        // the fall and as the exact pose to return to afterwards.
        var poses = bodies.ConvertAll(body => body.Node.LocalPosition);
        world.Run(0.5f);

        figure.Visual.ReceiveForce(Vector3.Forward * force);
        for (int frame = 0; frame < 360; frame++)
        {
            world.Step();
            // Local positions are relative to the parent, so a drift of over 0.1 means that a
            // joint has come apart. The first body is left out because it is the one free to
            // travel.
            for (int i = 1; i < bodies.Count; i++)
                Assert.InRange(Vector3.Distance(bodies[i].Node.LocalPosition, poses[i]), 0, 0.1f);
            // The pool must stay empty for the first 21 frames, 0 to 20, and so cannot appear the
            // moment the figure is hit.
            Assert.True(frame > 20 || pool.Count == 0);
        }
        // The same landing range serves both forces and all the yaws: the throw follows the world
        // direction of the force, not the way the figure faces, and ten times the force must not
        // fling it out of range.
        Assert.InRange(hips.Position.Z, 1.5f, 6);
        Assert.InRange(figure.Visual.HeadTrans.Position.Y - FloorHeight, 0.3f, 0.7f);
        Assert.All(bodies, body => Assert.True(body.IsSleeping));
        Assert.Equal(1, pool.Count);
        Assert.Equal(FloorHeight, pool.Node.Position.Y, 0.05f);
        Assert.InRange(Helper.DistanceXZ(pool.Node.Position, hips.Position), 0, 1);
        Assert.False(figure.Top.ActiveSelf);

        // The pose must be back at once, before another step. The step after it lets the head be
        // measured at standing height and shows that no physics bodies or pool are left over.
        figure.Visual.BackToNormalState();
        Assert.Equal(poses, bodies.Select(body => body.Node.LocalPosition));
        world.Step();
        Assert.InRange(Vector3.Distance(figure.Visual.HeadTrans.Position, Start + ContestantRig.HeadCentre), 0, 0.1f);
        Assert.Equal((0, false), (PhysicsWorld.Current.BodyCount, pool.Node.ActiveSelf));
    }

    [Fact]
    public void APoolWithoutABodyToWatchWarnsAndShowsNothing()
    {
        var blood = world.Root.AddFigure(Start).Visual.bleedingPS;
        blood.rigidCheck = null;
        blood.Active();
        world.Run(1);
        // This has to be logged as less than an error, since Dispose still demands an empty error
        // list.
        Assert.Contains(world.Log.Entries, entry => entry.Message == "Rigid body required");
        Assert.Equal(0, blood.ps.Count);
    }

    [Fact]
    public void AWalkerIsAnimatedByItsMovementAndStandsWhenItsMotorStops()
    {
        var bot = world.Root.AddBot(Start);
        var seen = new List<string>();
        void Watch(float seconds)
        {
            for (float time = 0; time < seconds; time += TestWorld.Frame)
            {
                world.Step();
                // A name is added only when it differs from the last one, so the list holds the
                // changes of state, however many frames each state lasts.
                if (seen.LastOrDefault() != bot.Animator.GetState().Name)
                    seen.Add(bot.Animator.GetState().Name);
            }
        }

        Watch(0.3f);
        bot.Movement.MoveTo(new(0, 0, 90));
        Watch(0.5f);
        bot.Movement.ForceJumpRequest();
        // Long enough for the whole jump, so that Rise, Fall, Land and the return to Run all fall
        // within this watch.
        Watch(1.5f);
        bot.Movement.StopMotor();
        Watch(0.3f);
        bot.Visual.Dance();
        // Five seconds also show that the dance does not drop back to Idle, which would add
        // another entry.
        Watch(5);
        Assert.Equal(["Idle", "Run", "Rise", "Fall", "Land", "Run", "Idle", "Dance"], seen);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(7.5f)]
    public void ThePlantedFootKeepsPaceWithTheGround(float speed)
    {
        var figure = world.Root.AddFigure();
        figure.Footwork.topSpeed = speed;
        figure.Visual.MoveForward(1);
        // Hung below the shin, this node follows the animated leg and marks where the foot meets
        // the ground.
        var sole = figure.Bones[ContestantRig.RightShin].Add("Sole", Vector3.Down * ContestantRig.Knee.Y);
        world.Run(0.5f);

        var paces = new List<float>();
        for (int frame = 0; frame < 120; frame++)
        {
            var before = sole.Position;
            world.Step();
            // Only frames with the sole low and nearly under the body count as planted. The figure
            // runs on the spot, so a planted foot should slide back at ground speed: for speed 5
            // the average must lie between 4 and 6.25. If no frame qualifies, Average throws and
            // the test fails too.
            if (MathF.Abs(sole.Position.Z) < 0.12f && sole.Position.Y < 0.06f)
                paces.Add((before.Z - sole.Position.Z) / TestWorld.Frame);
        }
        Assert.InRange(paces.Average() / speed, 0.8f, 1.25f);
    }

    [Fact]
    public void ADanceTakesOverFromAHeldWeapon()
    {
        var figure = world.Root.AddFigure();
        var dances = new HashSet<float>();
        for (int i = 0; i < 40; i++)
        {
            // Raised again on each pass, or the zero left by the first dance would satisfy the
            // later checks.
            figure.Animator.SetLayerWeight(AnimatorParamCharacter.UpperLayer, 1);
            figure.Visual.Dance();
            Assert.Equal(0, figure.Animator.GetLayerWeight(AnimatorParamCharacter.UpperLayer));
            dances.Add(figure.Animator.GetFloat(AnimatorParamCharacter.WinType));
        }
        // Sorted because a HashSet promises no order. Forty dances leave ample room for each of
        // the three types to turn up.
        Assert.Equal([0, 1, 2], dances.Order());
    }

    [Fact]
    public void TheNumberIsPaddedAndPrintedOnTheBibAndTheOutlineFollowsTheMark()
    {
        var figure = world.Root.AddFigure(options: new() { Number = 5 });
        var other = world.Root.AddFigure();
        world.Step();
        Assert.Equal(["005", "005", "005"], figure.Node.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.Matches(@"^\d{3}$", other.Visual.tmpNumber.Text);

        // The second pass proves that the mark can be taken off again. The unmarked figure is
        // checked in both, which would expose outline state shared between figures.
        foreach (bool isAimedAt in new[] { true, false })
        {
            figure.Visual.SetActiveRedAiming(isAimedAt);
            Assert.Equal(isAimedAt, figure.Visual.goAiming.ActiveSelf);
            Assert.All(
                figure.Visual.allMeshOutline,
                skin => Assert.Equal(isAimedAt, skin.Outline!.OutlineThickness > 0)
            );
            Assert.All(other.Visual.allMeshOutline, skin => Assert.Equal(0, skin.Outline!.OutlineThickness));
        }
    }

    [Fact]
    public void ABoosterShowsOnThePlayerAndDoesNotSpeedUpBots()
    {
        var (player, bot) = (world.Root.AddPlayer(Start), world.Root.AddBot(Start + Vector3.Right * 3));
        var trail = player.Node.Require<VFXSpeedUp>().fxTrail;
        GameAssets.Current.SpeedMultiplier.Value = 1.5f;
        Assert.True(trail.IsEmitting);
        Assert.False(player.Node.Require<VFXPowerUp>().fxStrength.IsEmitting);
        // The ratio is 1.5 only if both have the same base speed and the multiplier reaches the
        // player alone.
        Assert.Equal(1.5f, player.Movement.MaxStableMoveSpeed / bot.Movement.MaxStableMoveSpeed);

        GameAssets.Current.SpeedMultiplier.Value = 1;
        Assert.False(trail.IsEmitting);
    }

    [Fact]
    public void TheLaserFollowsItsTargetButAShotEndsWhereTheTargetWas()
    {
        var guard = world.Root.AddGuard(aimHeight: 1);
        var target = world.Root.Add("Target", new(0, 0, 20));
        guard.Lazer.Focus(target);
        guard.Bullet.ForceTo(target, 0.5f);
        world.Run(0.3f);
        // Fired at 0.3 s, this shot replaces one due to land at 0.5 s. The trail is still on at
        // 0.6 s, so the old shot's end did not cut it short, and it is off at 0.9 s, after the new
        // landing time of 0.8 s.
        guard.Bullet.ForceTo(target, 0.5f);
        target.Position = new(9, 0, 20);
        guard.Node.LookAt(target.Position);
        world.Run(0.3f);
        Assert.True(guard.Bullet.trailRenderer.Enabled);

        world.Run(0.3f);
        Assert.False(guard.Bullet.trailRenderer.Enabled);
        Assert.InRange(Vector3.Distance(new(0, 0, 20), guard.Bullet.Node.Position), 0, 0.01f);
        // The laser ends at the target's new place, raised by the aim height of 1, while the
        // bullet stopped at the old one.
        Assert.Equal([guard.Muzzle.Position, new(9, 1, 20)], guard.Lazer.line.Points);
    }

    [Fact]
    public void ARunningCrowdAllocatesNothing()
    {
        for (int i = 0; i < 25; i++)
            world.Root.AddBot(Start + Vector3.Right * (2 * i)).Movement.MoveTo(new(2 * i, 0, 90));
        // Two seconds of running come first, so that the cost of starting up is not measured.
        world.Run(2);
        var meter = AllocationMeter.Start();
        world.Run(2);
        // The 2000 bytes come to 80 for each bot over two seconds, so even one small object per
        // bot per frame would break the limit.
        Assert.InRange(meter.Bytes, 0, 2000);
    }
}
