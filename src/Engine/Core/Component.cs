namespace Engine.Core;

/// <summary>
/// A piece of behaviour on a node. It owns whatever timed work it starts: routines end when its node is deactivated,
/// and routines, waits and tweens all end when it is destroyed. A hook that throws is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool isCreated;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");
        internal set => node = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Routines started under an earlier value have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    internal bool HasStarted { get; set; }
    internal HookSet ListedHooks { get; set; }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Retire();
        node?.Forget(this);
    }

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once, and the rest as the waits pass.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    public WaitAwaiter Delay(float seconds, CancellationToken token = default) =>
        new(this, Wait.Seconds(seconds), token);

    public WaitAwaiter NextFrame(CancellationToken token = default) => new(this, Wait.NextFrame, token);

    public WaitAwaiter Until(Func<bool> condition, CancellationToken token = default) =>
        new(this, Wait.Until(condition), token);

    /// <summary>Once, when the scene activates or the node joins a live one; also on inactive nodes.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, on the first frame on which the component runs, before its first update.</summary>
    protected internal virtual void Start() { }

    /// <summary>Before each physics step of <see cref="Time.FixedDeltaTime"/>.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>After updates, routines and tweens: the place to pose things.</summary>
    protected internal virtual void Animate() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>Last before drawing, when everything has moved: cameras and what follows them.</summary>
    protected internal virtual void Present() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    protected internal virtual void OnApplicationPause(bool isPaused) { }

    protected internal virtual void OnApplicationQuit() { }

    internal void Create()
    {
        if (isCreated || IsDestroyed)
            return;
        isCreated = true;
        Call(static component => component.Awake());
    }

    /// <summary>Brings <see cref="IsRunning"/> in line with the component's and its node's switches.</summary>
    internal void Refresh()
    {
        bool shouldRun = isCreated && !IsDestroyed && Enabled && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Hooks.Enlist(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Call(static component => component.OnDisable());
        }
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (isCreated)
            Call(static component => component.OnDestroy());
    }

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
