namespace Game.Core.Variables;

/// <summary>The player's input in this frame: written by the controls, read by the character and the camera.</summary>
public sealed class SOPlayerCharacterInputs
{
    public Vector3 LookDirection;
    public Vector3 MoveDirection;
    public float Scroll;
    public float MoveAxisForward;
    public float MoveAxisRight;
    public Quaternion CameraRotation = Quaternion.Identity;
    public bool JumpDown;
    public bool CrouchDown;
    public bool CrouchUp;
}
