/*
 * Follows keys and touches from the input state through the HUD controls into the shared inputs,
 * and on to the character and its camera. The constructor wires one SOPlayerCharacterInputs into
 * the drag area, the camera and PlayerInputMovement, so that object is where they meet. Tests post
 * raw input, step the playground, then read the shared values, the motor or the camera. The tuning
 * popup is tested here too, against the same config object.
 */
using Game.Core.Controls;
using Game.Core.Props;

namespace Game.Tests.Movement;

public sealed class ControlsTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Playground play = new();
    private readonly SOPlayerCharacterInputs shared = new();
    private readonly Node hud;
    private readonly CharacterCamera camera;
    private readonly PlayerInputMovement controls;

    public ControlsTests()
    {
        play.Config.touchSharpness = 1000;
        hud = play.Test.Add(new Canvas()).Node;
        // Fills the canvas and so overlaps the stick and the button; the two-finger test relies on
        // the stick, added later, winning a touch in its corner.
        var dragArea = hud.Add(
            "Drag",
            Box.Fill(),
            new InputRotateCamera
            {
                config = play.Config,
                sharedInput = shared,
                deadZone = 2,
            }
        );
        var jump = hud.Add("Jump", Box.At(Anchor.BottomRight, 0, 0, 100, 100), new Button { Shortcuts = [Key.Space] });
        camera = play.Test.Add(
            new CharacterCamera
            {
                sharedInput = shared,
                movementConfig = play.Config,
                MinVerticalAngle = -5,
                MaxVerticalAngle = 60,
            }
        );
        controls = play.Test.Add(
            new PlayerInputMovement
            {
                sharedInput = shared,
                joystickMove = hud.Add("Stick", Box.At(Anchor.BottomLeft, 0, 0, 200, 200), new Joystick()),
                inputJump = jump.Node.Add(new InputJump()),
                inputRotateCam = dragArea,
                Character = play.Character,
                CharacterCamera = camera,
            }
        );
        // Lets the new components start before a test posts input to them.
        play.Step();
    }

    private static InputState Input => InputState.Current;
    private float CameraDistance => Vector3.Distance(camera.Node.Position, play.Character.CameraFollowPoint.Position);

    public void Dispose() => play.Dispose();

    [Fact]
    public void KeysMoveJumpOnceAndCrouchUntilInputIsSwitchedOff()
    {
        foreach (var key in new[] { Key.D, Key.Space, Key.C })
            Input.PostKey(key, isDown: true);
        play.Step();
        // The press is visible in the shared inputs for one step and gone after the next, by which
        // time the character is rising and crouched to a height of 1.
        Assert.True(shared.JumpDown);
        play.Step();
        Assert.False(shared.JumpDown);
        Assert.True(play.Motor is { Velocity: { X: > 0, Y: > 0 }, Height: 1 });

        // The keys are never released, so the zero axis comes from switching off, and it is there
        // at once, before any step.
        controls.SetActiveListenInput(false);
        Assert.Equal(0, shared.MoveAxisRight);
        play.Step(60);
        Assert.Equal(Vector3.Zero, play.Motor.Velocity);
    }

    [Fact]
    public void OneFingerSteersWhileAnotherTurnsTheCameraWithinItsLimits()
    {
        Input.PostPointerDown(1, new(100, 190));
        Input.PostPointerDown(2, Middle);
        play.Step();
        // A move of one pixel stays inside the dead zone of 2 and must not turn the view.
        Input.PostPointerMove(2, Middle + Vector2.UnitX);
        play.Step();
        Assert.Equal(Vector3.Zero, shared.LookDirection);

        // The finger goes from 1 to 91 pixels right of the middle, and those 90 pixels become 90
        // degrees of yaw. The 200 pixels of vertical travel would go well past the limit, so pitch
        // stops at 60.
        Input.PostPointerMove(2, Middle + new Vector2(91, -200));
        play.Step(100);
        Near.Equal(Quaternion.Euler(60, 90, 0) * Vector3.Forward, camera.Node.Forward);
        // Pushing the stick up means forward for the camera, which after the turn is +X.
        Near.Equal(Vector3.Right * 5, play.Motor.Velocity);
    }

    [Fact]
    public void AWallPullsTheCameraInAtOnceAndItGlidesBack()
    {
        play.Character.CameraFollowPoint.LocalPosition = new(0, 1.5f, 1);
        play.Step(5);
        Assert.Equal(6, CameraDistance, 0.01);

        var wall = play.Block(new(-5, 0, -3), new(5, 5, -2));
        play.Step();
        // The wall's near face at z = -2 is 3 units behind the follow point at z = 1, and the
        // camera stops 0.2 short of it.
        Assert.Equal(2.8f, CameraDistance, 0.01);
        wall.Enabled = false;
        play.Step();
        // One step after the wall goes, the distance is still far from 6, so the return is gradual
        // while the pull inwards took a single step.
        Assert.InRange(CameraDistance, 3, 4);

        wall.Enabled = true;
        play.Step();
        camera.UpdateWithInput(0.02f, zoomInput: -0.1f, Vector3.Zero);
        // Zoom starts from the shortened 2.8, not from the unobstructed 6: the input takes off 0.5
        // and leaves 2.3.
        Assert.Equal(2.3f, camera.TargetDistance, 0.01);
    }

    [Fact]
    public void TheViewTurnsWithACarouselAndNothingIsAllocated()
    {
        var deck = play.Block(new(-3, 0, -3), new(3, 0.3f, 3)).Node;
        var carousel = deck.Add(new SpinerPhysic { mover = deck.Add(new Mover()), stableSpeed = 45 });
        camera.RotateWithPhysicsMover = true;
        play.Step(50);
        // Measured only after 50 steps of warm-up, so allocations made on first use do not count.
        var meter = AllocationMeter.Start();
        play.Step(50);
        Assert.Equal(0, meter.Bytes);

        carousel.Stop();
        // The deck turned for 100 steps, which is 2 s at 45 degrees per second, or 90 degrees. The
        // 100 steps after Stop must add nothing, and the camera has to end on the same heading.
        play.Step(100);
        Near.Equal(Vector3.Right, deck.Forward);
        Near.Equal(Vector3.Right, camera.Node.Forward);
    }

    [Fact]
    public void TheTuningPopupAppliesItsFieldsUpToTheFirstBadOne()
    {
        InputField Field() => hud.Add("Field").Add(new InputField { Label = hud.Add("Text").Add(new Label()) });
        var popup = hud.Add(
            new UIConfigParam
            {
                movementConfig = play.Config,
                btnOpen = hud.Add("Open").Add(new Button()),
                btnClose = hud.Add("Close").Add(new Button()),
                popup = hud.Add("Popup"),
                inputMoveSpeed = Field(),
                inputMoveAirSpeed = Field(),
                inputJumpSpeed = Field(),
                inputGravity = Field(),
                inputRotateSpeed = Field(),
                inputCamFollowingSharpness = Field(),
                inputCamRotationSharpness = Field(),
            }
        );
        Assert.Equal("40", popup.inputGravity.Text);
        (popup.inputMoveSpeed.Text, popup.inputGravity.Text, popup.inputRotateSpeed.Text) = ("7.5", "NaN", "3");
        popup.UpdateValue();
        // Fields are applied in order: 7.5 is taken, "NaN" is refused and ends the pass, and so
        // the rotate speed of 3 behind it never reaches the config.
        Assert.True(play.Config is { maxStableMoveSpeed: 7.5f, maxAirMoveSpeed: 5, gravity: 40, rotateSpeed: 1 });
    }
}
