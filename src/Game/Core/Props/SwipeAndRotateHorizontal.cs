namespace Game.Core.Props;

/// <summary>A drag that begins on a showcase model turns it, and it turns back when let go.</summary>
public sealed class SwipeAndRotateHorizontal : Component
{
    private const float ReturnTime = 0.15f;

    /// <summary>Degrees per pixel.</summary>
    public float sensitivity = 1;
    public required Node body;

    private Vector2 lastMousePosition;
    private bool hitBody;
    private Quaternion originRotation;
    private Tween? turnBack;

    /// <summary>Taken at the first press, as no camera is enabled yet when a scene wakes.</summary>
    private Camera? cam => field ??= Camera.Main;

    protected override void Awake() => originRotation = body.Rotation;

    protected override void Update()
    {
        var input = InputState.Current;
        var pointer = input.PointerPosition;
        if (input.PointerPressed)
        {
            turnBack?.Kill();
            hitBody = HitsBody(pointer);
        }
        else if (hitBody && input.PointerHeld)
        {
            body.LocalRotation *= Quaternion.Euler(0, (lastMousePosition.X - pointer.X) * sensitivity, 0);
        }
        else if (hitBody && input.PointerReleased)
        {
            turnBack = this.TweenRotate(body, originRotation, ReturnTime).SetEase(Ease.Linear);
        }
        else
        {
            hitBody = false;
        }
        lastMousePosition = pointer;
    }

    private bool HitsBody(Vector2 pointer) =>
        !Helper.CheckTouchUI()
        && cam is not null
        && PhysicsWorld.Current.Raycast(cam.ScreenPointToRay(pointer), out var hit)
        && hit.Collider.Node.IsWithin(body);
}
