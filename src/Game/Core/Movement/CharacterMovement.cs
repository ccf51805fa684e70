/*
 * Stores what a player or a bot wants and holds the state that the motor's callbacks work on.
 * Awake registers this component as the motor's controller; from then on inputs only set vectors,
 * requests and flags, and the motor's next step turns them into movement. Jumps and pushes wait in
 * fields until a step takes them, and a crouch changes the capsule at once but ends only when
 * there is room.
 */
using Engine.Animation;
using Game.Core.Audio;

namespace Game.Core.Movement;

/// <summary>Turns the player's or a bot's inputs into the answers that the capsule motor asks for in each step.</summary>
public partial class CharacterMovement : Component, ICharacterController
{
    private const float CapsuleRadius = 0.5f;
    private const float StandingHeight = 2;

    public required SOFloatVariable multiplyMoveSpeed;
    public required SOCharacterMovementConfig movementConfig;
    public SOAudio? audioJump;
    public bool soundOnJump;
    public required Animator animator;
    public required CapsuleMotor Motor;

    public float StableMovementSharpness = 15;
    public float OrientationSharpness = 10;
    public OrientationMethod OrientationMethod = OrientationMethod.TowardsCamera;

    public float AirAccelerationSpeed = 15;
    public float Drag = 0.1f;

    public bool AllowJumpingWhenSliding;

    /// <summary>Speed that a jump adds along the move input.</summary>
    public float JumpScalableForwardSpeed = 10;

    /// <summary>Seconds for which a request waits for the ground.</summary>
    public float JumpPreGroundingGraceTime;

    /// <summary>Seconds after leaving the ground in which a jump still works.</summary>
    public float JumpPostGroundingGraceTime;

    public List<Collider> IgnoredColliders = [];
    public BonusOrientationMethod BonusOrientationMethod = BonusOrientationMethod.None;
    public float BonusOrientationSharpness = 10;

    /// <summary>Squashed while crouching.</summary>
    public required Node MeshRoot;
    public required Node CameraFollowPoint;
    public float CrouchedCapsuleHeight = 1;

    /// <summary>
    /// A reused buffer for the stand-up test, which reads only the count of hits and not the
    /// entries.
    /// </summary>
    private readonly Collider[] _probedColliders = new Collider[8];
    private Vector3 _moveInputVector;
    private Vector3 _lookInputVector;
    private bool _jumpRequested;
    private bool _jumpConsumed;
    private bool _jumpedThisFrame;
    /// <summary>
    /// Infinity means that no jump was ever requested, so the age is beyond any grace time.
    /// </summary>
    private float _timeSinceJumpRequested = float.PositiveInfinity;
    private float _timeSinceLastAbleToJump;
    private Vector3 _internalVelocityAdd;
    private bool _shouldBeCrouching;
    private bool _isCrouching;

    public CharacterState CurrentCharacterState { get; private set; } = CharacterState.Default;
    public Node Body => Node;
    public Vector3 MoveInput => _moveInputVector;
    public float MaxStableMoveSpeed => movementConfig.maxStableMoveSpeed * multiplyMoveSpeed.Value;
    public float MaxStableAirSpeed => movementConfig.maxAirMoveSpeed;
    public Vector3 Gravity => Vector3.Down * movementConfig.gravity;

    private bool IsInDefaultState => CurrentCharacterState == CharacterState.Default;

    public void SetInputs(SOPlayerCharacterInputs sharedInput)
    {
        if (!IsInDefaultState)
            return;
        var up = Motor.CharacterUp;
        // Flattened onto the character's ground plane, so that looking up or down doesn't shorten
        // the push. A camera pointing straight down has no level forward, so its up axis supplies
        // the heading.
        var heading = (sharedInput.CameraRotation * Vector3.Forward).ProjectOnPlane(up).Normalized();
        if (heading == Vector3.Zero)
            heading = (sharedInput.CameraRotation * Vector3.Up).ProjectOnPlane(up).Normalized();

        // Clamping keeps diagonals from being faster: (1, 1) has length 1.41 and becomes 1, while
        // a light push keeps its strength.
        var push = new Vector3(sharedInput.MoveAxisRight, 0, sharedInput.MoveAxisForward).ClampLength(1);
        _moveInputVector = Quaternion.Look(heading, up) * push;
        _lookInputVector =
            OrientationMethod == OrientationMethod.TowardsCamera ? heading : _moveInputVector.Normalized();

        if (sharedInput.JumpDown)
            ForceJumpRequest();
        if (sharedInput.CrouchDown)
            Crouch();
        else if (sharedInput.CrouchUp)
            _shouldBeCrouching = false;
    }

    /// <summary>
    /// Takes world-space vectors as they are, with no camera and no clamping, so the caller decides
    /// the length of the move vector.
    /// </summary>
    public void SetInputs(ref AICharacterInputs inputs)
    {
        _moveInputVector = inputs.MoveVector;
        _lookInputVector = inputs.LookVector;
        if (!inputs.JumpDown)
            return;
        // Cleared through the reference, so a caller that keeps the struct doesn't ask for the
        // same jump again in the next call.
        inputs.JumpDown = false;
        ForceJumpRequest();
    }

    /// <summary>Steers toward a point, whatever its height. True, and stopped, on arrival.</summary>
    public bool MoveTo(Vector3 point)
    {
        // Taking the body's own height leaves only the level distance and direction to count.
        var target = point.With(y: Body.Position.Y);
        if (CheckReachedTarget(target))
        {
            Stop();
            return true;
        }
        var inputs = new AICharacterInputs();
        inputs.Steer(Helper.DirectionXZ(Body.Position, target));
        SetInputs(ref inputs);
        return false;
    }

    /// <summary>
    /// The motor's step height doubles as the arrival radius: at 0.5, anything nearer than 0.5 on
    /// the level has arrived. MoveTo uses an override of this too.
    /// </summary>
    public virtual bool CheckReachedTarget(Vector3 target) =>
        Helper.DistanceXZ(Body.Position, target) < Motor.MaxStepHeight;

    /// <summary>
    /// Clears the wishes, not the velocity: a character on the ground slows down over the next
    /// steps and keeps its facing.
    /// </summary>
    public void Stop() => _moveInputVector = _lookInputVector = Vector3.Zero;

    public void StopMotor()
    {
        // Inputs go first, so that a motor enabled again later doesn't resume an old push.
        Stop();
        Motor.Enabled = false;
    }

    public void SetActiveMotor(bool active)
    {
        if (active)
            Motor.Enabled = true;
        else
            StopMotor();
    }

    /// <summary>
    /// Only notes the request. The next velocity update serves it if a jump is possible, or it
    /// waits out its grace time.
    /// </summary>
    public void ForceJumpRequest()
    {
        _timeSinceJumpRequested = 0;
        _jumpRequested = true;
    }

    /// <summary>
    /// Pushes add up until the next velocity update applies their sum.
    /// </summary>
    public void AddVelocity(Vector3 velocity)
    {
        if (IsInDefaultState)
            _internalVelocityAdd += velocity;
    }

    protected override void Awake()
    {
        Motor.Controller = this;
        // The multiplier lives outside this component, so a value left in it would otherwise carry
        // over.
        multiplyMoveSpeed.Value = 1;
    }

    private void Crouch()
    {
        // Set even when already crouched, because it also calls off a stand-up that is still
        // waiting for room.
        _shouldBeCrouching = true;
        if (_isCrouching)
            return;
        _isCrouching = true;
        SetCapsuleHeight(CrouchedCapsuleHeight);
        // The half scale matches a crouched height of 1 against a standing height of 2; changing
        // one height calls for changing this too.
        MeshRoot.LocalScale = new Vector3(1, 0.5f, 1);
    }

    private void TryToStandUp()
    {
        // The overlap test uses the motor's current capsule, so it must be full height before the
        // test. If something is in the way it shrinks back, and the crouch flag stays set so that
        // the next step tries again.
        SetCapsuleHeight(StandingHeight);
        var (position, rotation) = (Motor.TransientPosition, Motor.TransientRotation);
        if (Motor.CharacterOverlap(position, rotation, _probedColliders, Motor.CollidableLayers) > 0)
        {
            SetCapsuleHeight(CrouchedCapsuleHeight);
            return;
        }
        MeshRoot.LocalScale = Vector3.One;
        _isCrouching = false;
    }

    /// <summary>
    /// The centre sits at half the height, which leaves the foot in place: height 2 gives 1, and
    /// height 1 gives 0.5.
    /// </summary>
    private void SetCapsuleHeight(float height) => Motor.SetCapsuleDimensions(CapsuleRadius, height, height / 2);
}
