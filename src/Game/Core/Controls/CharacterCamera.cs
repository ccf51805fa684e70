/*
 * Turns the shared input into a camera pose late in the frame. LateUpdate joins the look direction
 * and the movement axes and passes them to UpdateWithInput, which turns the view, changes the
 * wanted distance, glides the follow point, looks for obstructions and then places the node. The
 * order matters: the obstruction cast starts at the new follow point and runs along the new
 * rotation, and the final position uses the distance that results. Nothing moves until
 * SetFollowTransform has supplied a target, or after that target is destroyed.
 */
using Game.Core.Movement;

namespace Game.Core.Controls;

/// <summary>Orbits a point on the character, and pulls in when something comes between the two.</summary>
public sealed class CharacterCamera : Component
{
    public required SOPlayerCharacterInputs sharedInput;
    public required SOCharacterMovementConfig movementConfig;

    /// <summary>An offset along the camera's own right and up.</summary>
    public Vector2 FollowPointFraming;

    public float DefaultDistance = 6;
    public float MinDistance;
    public float MaxDistance = 10;
    public float DistanceMovementSpeed = 5;
    public float DistanceMovementSharpness = 10;

    public bool InvertX;
    public bool InvertY;
    public float MinVerticalAngle = -90;
    public float MaxVerticalAngle = 90;

    /// <summary>Whether the view turns with the platform under the character.</summary>
    public bool RotateWithPhysicsMover;

    public float ObstructionCheckRadius = 0.2f;
    public Layers ObstructionLayers = Layers.All;
    public float ObstructionSharpness = 10000;
    public List<Collider> IgnoredColliders = [];

    /// <summary>
    /// Reused by every cast, so that no array is allocated per frame. A cast can report at most 32
    /// hits.
    /// </summary>
    private readonly CastHit[] _obstructions = new CastHit[32];
    private bool _distanceIsObstructed;
    /// <summary>
    /// The distance in use. It eases towards TargetDistance or an obstruction, while TargetDistance
    /// keeps the wish, so the camera can move back out once the way is clear.
    /// </summary>
    private float _currentDistance;
    private float _targetVerticalAngle;
    private int _obstructionCount;
    private Vector3 _currentFollowPosition;

    public Node Transform => Node;
    public Node? FollowTransform { get; private set; }
    public Vector3 PlanarDirection { get; set; }
    public float TargetDistance { get; set; }

    /// <summary>Jumps to the new point without a glide.</summary>
    public void SetFollowTransform(Node t)
    {
        FollowTransform = t;
        _currentFollowPosition = t.Position;
    }

    public void UpdateWithInput(float deltaTime, float zoomInput, Vector3 rotationInput)
    {
        if (FollowTransform is not { IsDestroyed: false } target)
            return;
        Turn(rotationInput, target.Up, deltaTime);
        Zoom(zoomInput);
        float catchUp = Mathf.Damp(movementConfig.camFollowingSharpness, deltaTime);
        _currentFollowPosition = Vector3.Lerp(_currentFollowPosition, target.Position, catchUp);
        KeepClear(deltaTime);
        // Negative z puts the camera behind the follow point. The framing offset passes through
        // the same rotation and so stays along the camera's own axes.
        Node.Position = _currentFollowPosition + Node.Rotation * new Vector3(FollowPointFraming, -_currentDistance);
    }

    protected override void Awake()
    {
        _currentDistance = TargetDistance = DefaultDistance;
        _targetVerticalAngle = Node.Rotation.ToEuler().X;
        PlanarDirection = Node.Forward;
    }

    protected override void LateUpdate()
    {
        // X feeds yaw and Y feeds pitch, so moving the character also swings the view by the
        // configured influence.
        var fromStick = new Vector3(
            movementConfig.camInfluenceByHorizontal * sharedInput.MoveAxisRight,
            movementConfig.camInfluenceByVertical * sharedInput.MoveAxisForward,
            0
        );
        UpdateWithInput(Time.DeltaTime, sharedInput.Scroll, sharedInput.LookDirection + fromStick);
    }

    private void Turn(Vector3 input, Vector3 up, float deltaTime)
    {
        float yaw = (InvertX ? -input.X : input.X) * movementConfig.rotateSpeed;
        float pitch = (InvertY ? -input.Y : input.Y) * movementConfig.rotateSpeed;
        // The projection keeps the heading in the plane of the target's up, even when that up
        // changes, and leaves pitch to its own angle.
        PlanarDirection = (Quaternion.AngleAxis(yaw, up) * PlanarDirection).ProjectOnPlane(up);
        // With the default limits, an angle of 85 and a pitch of -10 give 95, which is clamped to
        // 90.
        _targetVerticalAngle = Math.Clamp(_targetVerticalAngle - pitch, MinVerticalAngle, MaxVerticalAngle);

        var goal = Quaternion.Look(PlanarDirection, up) * Quaternion.Euler(_targetVerticalAngle, 0, 0);
        float blend = Mathf.Damp(movementConfig.camRotationSharpness, deltaTime);
        Node.Rotation = Quaternion.Normalize(Quaternion.Slerp(Node.Rotation, goal, blend));
    }

    private void Zoom(float input)
    {
        // Zooming while blocked starts from where the camera is: held at 3 with 8 wanted, an input
        // of 0.1 at speed 5 gives 3.5, not 8.5. The flag comes from the previous update, as
        // KeepClear runs after this.
        if (_distanceIsObstructed && input != 0)
            TargetDistance = _currentDistance;
        TargetDistance = Math.Clamp(TargetDistance + input * DistanceMovementSpeed, MinDistance, MaxDistance);
    }

    private void KeepClear(float deltaTime)
    {
        float? obstruction = NearestObstruction();
        _distanceIsObstructed = obstruction is not null;
        float blend = Mathf.Damp(_distanceIsObstructed ? ObstructionSharpness : DistanceMovementSharpness, deltaTime);
        _currentDistance = float.Lerp(_currentDistance, obstruction ?? TargetDistance, blend);
    }

    private float? NearestObstruction()
    {
        var ray = new Ray(_currentFollowPosition, -Node.Forward);
        _obstructionCount = PhysicsWorld.Current.SphereCast(
            ray,
            ObstructionCheckRadius,
            TargetDistance,
            _obstructions,
            ObstructionLayers
        );
        // Slots past the count may still hold hits from earlier casts, so they are left out.
        foreach (var hit in _obstructions.AsSpan(0, _obstructionCount))
        {
            // Ignored colliders include the character's own, which would otherwise pull the camera
            // into the body it follows. Null means that no hit passed this test.
            if (hit.Distance > 0 && !IgnoredColliders.Contains(hit.Collider))
                return hit.Distance;
        }
        return null;
    }
}
