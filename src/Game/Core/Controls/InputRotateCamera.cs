/*
 * Turns a drag that starts on this area into the look direction of the shared input. The pointer
 * events claim and release one touch by its id. Update looks that touch up, lets Follow smooth its
 * movement into Direction, and copies Direction to the shared input, which CharacterCamera reads
 * in LateUpdate.
 */
using Game.Core.Movement;

namespace Game.Core.Controls;

/// <summary>The area in which a drag turns the camera.</summary>
public sealed class InputRotateCamera : Component, IPointerDownHandler, IPointerUpHandler
{
    private const int NoTouch = -1;

    public required SOCharacterMovementConfig config;
    public required SOPlayerCharacterInputs sharedInput;

    /// <summary>Authored in canvas units, and turned into pixels on creation.</summary>
    public float deadZone = 0.1f;

    private Vector2 touchStartPos;
    private bool isDragging;
    private int touchID = NoTouch;

    /// <summary>The canvas that the area lies on, found on creation.</summary>
    public Canvas? canvas { get; private set; }

    /// <summary>The smoothed drag, in pixels per frame.</summary>
    public Vector2 Direction { get; private set; }

    public bool isTouching => InputState.Current.Touches.Count > 0 && touchID != NoTouch;

    public void OnPointerDown(PointerEvent pointer) => touchID = pointer.PointerId;

    public void OnPointerUp(PointerEvent pointer)
    {
        touchID = NoTouch;
        Direction = Vector2.Zero;
    }

    protected override void Awake()
    {
        canvas = Node.GetInParent<Canvas>();
        // Scales the field in place, so this must run once per instance: 0.1 at a scale of 2
        // becomes 0.2.
        deadZone *= Canvas.ScaleFactor;
    }

    protected override void Update()
    {
        if (isTouching && InputState.Current.FindTouch(touchID) is { } touch)
            Follow(touch);
        // Written without a touch too, so that the zero set on release reaches the camera.
        sharedInput.LookDirection = new Vector3(Direction, 0);
    }

    protected override void OnDisable()
    {
        // Update stops while this is disabled, so the last drag would otherwise go on turning the
        // camera.
        Direction = Vector2.Zero;
        sharedInput.LookDirection = Vector3.Zero;
    }

    private void Follow(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                touchStartPos = touch.Position;
                isDragging = true;
                break;
            case TouchPhase.Moved when isDragging:
                // At a sharpness of 20 and a frame of 0.02 s the blend is 0.4, so a delta of 10
                // lifts Direction from 0 to 4. The clamp keeps a long frame from overshooting.
                Direction = Vector2.Lerp(Direction, touch.Delta, Mathf.Clamp01(Time.DeltaTime * config.touchSharpness));
                if (Direction.Length() < deadZone)
                    Direction = Vector2.Zero;
                break;
            // A finger held still must stop the turn at once, or the last smoothed value would
            // persist.
            case TouchPhase.Stationary when isDragging:
                Direction = Vector2.Zero;
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                isDragging = false;
                Direction = Vector2.Zero;
                break;
        }
    }
}
