namespace MiniGame.Dalgona;

public enum PlayState
{
    None = 0,
    ChooseCase = 1,
    Cutting = 2,
}

/// <summary>The pointer first picks a tin, and then guides the needle.</summary>
public sealed class PlayerInput : Component
{
    public PlayState currentState = PlayState.None;
    public required SOVoidChannel gameWinChannel;
    public required SOVoidChannel gameLoseChannel;
    public required Layers caseMask;
    public required SOVector3Variable inputNeedlePosition;
    public required SOBoolVariable inputNeedleHold;

    private Camera cam = null!;

    /// <summary>Seconds until the needle obeys, while the lid and the camera are on their way.</summary>
    private float delayCut = 1;

    private static InputState Input => InputState.Current;

    public void SwitchToChooseCaseState() => currentState = PlayState.ChooseCase;

    public void SwitchToCuttingState() => currentState = PlayState.Cutting;

    /// <returns>Whether the wait goes on.</returns>
    public bool WaitDelayCut()
    {
        if (delayCut > 0)
            delayCut -= Time.DeltaTime;
        return delayCut > 0;
    }

    public DalgonaCase? TryHitCase() => CastPointer(out var hit) ? hit.Collider.Node.Get<DalgonaCase>() : null;

    public void HandleInputMouse()
    {
        if (Helper.CheckTouchUI() || Input.PointerPressed || Input.PointerReleased)
        {
            inputNeedleHold.Value = false;
        }
        else if (Input.PointerHeld && CastPointer(out var hit))
        {
            inputNeedleHold.Value = true;
            inputNeedlePosition.Value = hit.Point.Flat();
        }
    }

    protected override void Awake()
    {
        inputNeedlePosition.Value = Vector3.Zero;
        inputNeedleHold.Value = false;
    }

    // A scene's cameras are enabled only after everything in it has been created.
    protected override void Start() => cam = Camera.Main!;

    protected override void OnEnable()
    {
        gameWinChannel.Register(Hide);
        gameLoseChannel.Register(Hide);
    }

    protected override void OnDisable()
    {
        gameWinChannel.Unregister(Hide);
        gameLoseChannel.Unregister(Hide);
    }

    protected override void Update()
    {
        if (currentState == PlayState.ChooseCase)
            ChooseCase();
        else if (currentState == PlayState.Cutting && !WaitDelayCut())
            HandleInputMouse();
    }

    private void ChooseCase()
    {
        // The buttons of the booster offer and the settings lie over the tins.
        if (!Input.PointerPressed || Helper.CheckTouchUI() || TryHitCase() is not { } chosen)
            return;
        chosen.Select();
        DalgonaCandyController.Context!.StartCountdown();
        SwitchToCuttingState();
    }

    private bool CastPointer(out CastHit hit) =>
        PhysicsWorld.Current.Raycast(cam.ScreenPointToRay(Input.PointerPosition), out hit, layers: caseMask);

    private void Hide() => Node.SetActive(false);
}
