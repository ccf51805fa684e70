/*
 * Checks how CharacterMovement turns inputs into velocity, facing, jumps, crouching and motor
 * state. Every test starts from a grounded character at the origin of its own Playground, feeds it
 * inputs or moves its motor, and steps physics at 0.02 s. Expected values rest on the playground's
 * default config, such as a ground speed of 5 and a gravity of 40, so changing those defaults
 * shifts the numbers here.
 */
using Game.Core.Characters;
using Game.Core.Movement;

namespace Game.Tests.Movement;

public sealed class CharacterMovementTests : IDisposable
{
    private readonly Playground play = new();

    private CharacterMovement Character => play.Character;
    private CapsuleMotor Motor => play.Motor;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(OrientationMethod.TowardsCamera, 30)]
    [InlineData(OrientationMethod.TowardsMovement, 30)]
    [InlineData(OrientationMethod.TowardsCamera, 90)]
    public void ThePlayerMovesRelativeToTheCameraAndNoFasterDiagonally(OrientationMethod method, float cameraPitch)
    {
        Character.OrientationMethod = method;
        // A yaw of 90 turns the camera's forward to +X and its right to -Z, so both axes together
        // give (1, 0, -1). At a pitch of 90 the camera looks straight down and its forward has no
        // horizontal part, yet the heading must come out the same.
        var camera = Quaternion.Euler(cameraPitch, 90, 0);
        Character.SetInputs(
            new SOPlayerCharacterInputs
            {
                MoveAxisForward = 1,
                MoveAxisRight = 1,
                CameraRotation = camera,
            }
        );
        play.Step(50);

        var diagonal = new Vector3(1, 0, -1).Normalized();
        Near.Equal(diagonal * 5, Motor.Velocity);
        Near.Equal(method == OrientationMethod.TowardsCamera ? Vector3.Right : diagonal, Motor.CharacterForward);
    }

    [Fact]
    public void TheMultiplierStartsAtOneAndCountsOnTheGroundOnly()
    {
        // Playground creates this variable with 7, so reading 1 shows that it is reset once the
        // character is running.
        Assert.Equal(1, play.Multiplier.Value);
        play.Multiplier.Value = 2;
        play.Steer(Vector3.Right);
        play.Step(50);
        Near.Equal(Vector3.Right * 10, Motor.Velocity);
        Assert.Equal(1, Character.animator.GetFloat(AnimatorParamCharacter.MoveSpeed), 0.001);

        // Without drag the 10 gained on the ground survives in the air. From a height of 90, the
        // 80 steps below fall about 51 units, so the character never lands.
        Character.Drag = 0;
        Motor.SetPosition(new(0, 90, 0));
        play.Step(10);
        Assert.Equal(10, Motor.Velocity.X, 0.01);
        play.Steer(Vector3.Left);
        play.Step(70);
        // Steering left settles at 5, not 10, because the multiplier of 2 does not count in the
        // air.
        Assert.Equal(-5, Motor.Velocity.X, 0.01);
        Assert.False(Character.animator.GetBool(AnimatorParamCharacter.IsGrounded));
    }

    [Fact]
    public void ABotsJumpIsTakenOnceAndAddsItsForwardBoost()
    {
        var inputs = new AICharacterInputs { MoveVector = Vector3.Forward, JumpDown = true };
        // Passed by reference so that the call can clear JumpDown in the caller's struct, which
        // keeps one press from jumping twice.
        Character.SetInputs(ref inputs);
        play.Step();
        Assert.False(inputs.JumpDown);
        Near.Equal(new(0, 5, 10 + 5 * Mathf.Damp(15, 0.02f)), Motor.Velocity);

        // A grace time of 1 s would let a second jump through if the first had not used it up. One
        // step of gravity takes the rise from 5 to 4.2, below the 4.3 limit, while another jump
        // would lift it back to about 5.
        Character.JumpPostGroundingGraceTime = 1;
        Character.ForceJumpRequest();
        play.Step();
        Assert.True(Motor.Velocity.Y < 4.3f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.15f, true)]
    public void GraceTimesForgiveAnEarlyAndALateJump(float grace, bool jumps)
    {
        Character.JumpPreGroundingGraceTime = Character.JumpPostGroundingGraceTime = grace;
        Motor.SetPosition(new(0, 3, 0));
        // Three steps are 0.06 s off the ground: too late with no grace, in time with 0.15.
        play.Step(3);
        Character.ForceJumpRequest();
        play.Step();
        Assert.Equal(jumps, Motor.Velocity.Y > 0);

        while (Motor.TransientPosition.Y > 0.5f)
            play.Step();
        // This request comes before landing and must outlive the rest of the fall. Six steps are
        // enough to touch down, yet few enough that a jump is still rising, as it loses only 0.8
        // of its 5 per step.
        Character.ForceJumpRequest();
        play.Step(6);
        Assert.Equal(jumps, Motor.Velocity.Y > 0);
    }

    [Fact]
    public void StandsUpOnlyWhenThereIsRoom()
    {
        Character.SetInputs(new SOPlayerCharacterInputs { CrouchDown = true });
        // The underside at 1.2 clears the crouched height of 1 but not the standing height of 2.
        play.Block(new(-1, 1.2f, -1), new(1, 2, 1));
        Character.SetInputs(new SOPlayerCharacterInputs { CrouchUp = true });
        play.Step(10);
        Assert.Equal((1, 0.5f), (Motor.Height, Character.MeshRoot.LocalScale.Y));

        // No second CrouchUp is sent: the earlier wish to stand stays pending and is met once the
        // walk leaves the block, which ends at z = 1.
        play.Steer(Vector3.Forward);
        play.Step(30);
        Assert.Equal((2, 1), (Motor.Height, Character.MeshRoot.LocalScale.Y));
    }

    [Theory]
    [InlineData(4, -3, 0.8f, -0.6f)]
    [InlineData(0, 5, 1, 0)]
    public void MoveToArrivesWhateverTheHeightAndKeepsItsFacingStraightAlongZ(
        float x,
        float z,
        float faceX,
        float faceZ
    )
    {
        // Starts facing +X so the second case can tell: a target straight along Z leaves that
        // facing alone, while (4, -3), of length 5, turns it to (0.8, -0.6).
        Motor.SetRotation(Quaternion.Look(Vector3.Right));
        var point = new Vector3(x, 9, z);
        for (int i = 0; i < 100; i++)
        {
            // Called before each step, since the move has to be renewed; it returns true once the
            // point is reached, whatever its height of 9.
            Character.MoveTo(point);
            play.Step();
        }
        Assert.True(Character.MoveTo(point));
        Assert.Equal(Vector3.Zero, Motor.Velocity);
        Near.Equal(new(faceX, 0, faceZ), Motor.CharacterForward);
    }

    [Fact]
    public void PassesIgnoredCollidersAndFreezesWithItsMotor()
    {
        Character.IgnoredColliders.Add(play.Block(new(-1, 0, 1), new(1, 3, 2)));
        play.Steer(Vector3.Forward);
        play.Step(50);
        Character.StopMotor();
        var frozenAt = Character.Body.Position;
        play.Step(5);
        // Reactivating must not resume the old run, so the position still has to match after five
        // live steps.
        Character.SetActiveMotor(true);
        play.Step(5);
        // The block fills z from 1 to 2, so passing 4 means the character went through it.
        Assert.True(frozenAt.Z > 4);
        Near.Equal(frozenAt, Character.Body.Position, 0.001f);
    }

    [Fact]
    public void LeansWithTheSlopeWhenAskedTo()
    {
        var slope = play.Test.Root.Add("Slope", new(20, 5, 0), new(20, 0, 0));
        slope.Add(new BoxCollider { Size = new(10, 1, 10) });
        Character.BonusOrientationMethod = BonusOrientationMethod.TowardsGroundSlopeAndGravity;
        Motor.SetPosition(new(20, 6, 0));
        play.Step(100);
        Near.Equal(slope.Up, Motor.CharacterUp);
        // The box is 1 thick, so its top surface lies at 0.5 in its own space.
        Assert.Equal(0.5f, slope.ToLocal(Motor.TransientPosition).Y, 0.01);
    }
}
