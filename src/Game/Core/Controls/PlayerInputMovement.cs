/*
 * Feeds the character from the on-screen controls, the crouch key and the camera. Update refreshes
 * the snapshot before SetInputs reads it, while InputRotateCamera writes the look direction into
 * the same object. Start ties the camera to the character, and LateUpdate can carry the camera's
 * heading along with a turning platform.
 */
using Game.Core.Movement;

namespace Game.Core.Controls;

/// <summary>Copies the controls into the shared input snapshot in every frame, and hands that to the character.</summary>
public sealed class PlayerInputMovement : Component
{
    public required SOPlayerCharacterInputs sharedInput;
    public required Joystick joystickMove;
    public required InputJump inputJump;
    public required InputRotateCamera inputRotateCam;
    public required CharacterMovement Character;
    public required CharacterCamera CharacterCamera;

    public void SetActiveRotateCam(bool active)
    {
        inputRotateCam.Node.SetActive(active);
        if (!active)
            sharedInput.LookDirection = Vector3.Zero;
    }

    public void SetActiveMovement(bool active)
    {
        joystickMove.Node.SetActive(active);
        inputJump.Node.SetActive(active);
        if (active)
            return;
        sharedInput.MoveAxisForward = sharedInput.MoveAxisRight = 0;
        // Update here doesn't write this one, so an old direction would stay in the snapshot.
        sharedInput.MoveDirection = Vector3.Zero;
    }

    public void SetActiveListenInput(bool value)
    {
        SetActiveRotateCam(value);
        SetActiveMovement(value);
    }

    protected override void Start()
    {
        CharacterCamera.SetFollowTransform(Character.CameraFollowPoint);
        // The obstruction check must pass over the character's own body. The list is filled once,
        // so colliders added to the character later are not in it.
        CharacterCamera.IgnoredColliders.Clear();
        CharacterCamera.IgnoredColliders.AddRange(Character.Node.GetAllInChildren<Collider>());
    }

    protected override void Update()
    {
        sharedInput.MoveAxisForward = joystickMove.Vertical;
        sharedInput.MoveAxisRight = joystickMove.Horizontal;
        // The camera turns in LateUpdate, so this is the rotation it reached in an earlier frame.
        sharedInput.CameraRotation = CharacterCamera.Transform.Rotation;
        // Reading clears the request, so one press gives one jump, and a second reader would miss
        // it.
        sharedInput.JumpDown = inputJump.IsJumpRequested;
        sharedInput.CrouchDown = InputState.Current.WasPressed(Key.C);
        sharedInput.CrouchUp = InputState.Current.WasReleased(Key.C);
        Character.SetInputs(sharedInput);
    }

    protected override void LateUpdate()
    {
        if (!CharacterCamera.RotateWithPhysicsMover || Character.Motor.AttachedBody is not Mover mover)
            return;
        // The platform's turn can tilt the heading, so it is projected back onto the character's
        // plane and returned to unit length.
        var turned = mover.RotationDeltaFromInterpolation * CharacterCamera.PlanarDirection;
        CharacterCamera.PlanarDirection = turned.ProjectOnPlane(Character.Motor.CharacterUp).Normalized();
    }
}

/// <summary>Marks a node for input debugging, and has no behaviour.</summary>
public sealed class TestInputDebug : Component;
