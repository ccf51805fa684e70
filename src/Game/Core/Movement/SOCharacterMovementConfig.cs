namespace Game.Core.Movement;

/// <summary>The tuning that all characters and the follow camera share.</summary>
public sealed class SOCharacterMovementConfig
{
    /// <summary>Top ground speed before the multiplier, in metres per second.</summary>
    public float maxStableMoveSpeed = 5;

    /// <summary>The level speed that steering in the air can reach; never multiplied.</summary>
    public float maxAirMoveSpeed = 5;
    public float jumpUpSpeed = 5;
    public float gravity = 40;

    /// <summary>Degrees that the camera turns per pixel dragged.</summary>
    public float rotateSpeed = 1;

    /// <summary>Share of the stick's sideways push that is added to the camera's turn.</summary>
    public float camInfluenceByHorizontal;

    /// <summary>Share of the stick's forward push that is added to the camera's tilt.</summary>
    public float camInfluenceByVertical;

    /// <summary>At the frame rate or above, a drag is not smoothed at all.</summary>
    public float touchSharpness = 1;
    public float camRotationSharpness = 8;
    public float camFollowingSharpness = 1000;

    public float MaxStableMoveSpeed
    {
        get => maxStableMoveSpeed;
        set => maxStableMoveSpeed = value;
    }

    public float MaxAirMoveSpeed
    {
        get => maxAirMoveSpeed;
        set => maxAirMoveSpeed = value;
    }

    public float JumpUpSpeed
    {
        get => jumpUpSpeed;
        set => jumpUpSpeed = value;
    }

    public float Gravity
    {
        get => gravity;
        set => gravity = value;
    }

    public float RotateSpeed
    {
        get => rotateSpeed;
        set => rotateSpeed = value;
    }

    public float CamInfluenceByHorizontal
    {
        get => camInfluenceByHorizontal;
        set => camInfluenceByHorizontal = value;
    }

    public float CamInfluenceByVertical
    {
        get => camInfluenceByVertical;
        set => camInfluenceByVertical = value;
    }

    public float TouchSharpness
    {
        get => touchSharpness;
        set => touchSharpness = value;
    }

    public float CamRotationSharpness
    {
        get => camRotationSharpness;
        set => camRotationSharpness = value;
    }

    public float CamFollowingSharpness
    {
        get => camFollowingSharpness;
        set => camFollowingSharpness = value;
    }
}
