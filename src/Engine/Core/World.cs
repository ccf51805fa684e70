namespace Engine.Core;

/// <summary>
/// One running game: its scenes, clocks, input and everything else that a frame advances. A world belongs to the
/// thread that made it and holds all run-time state, so several can run side by side and none leaves a trace.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly HashSet<object> pauseReasons = [];

    public World(WorldOptions options)
    {
        current = this;
        Options = options;
        GameRandom = new RandomStream(options.Seed);
        EffectsRandom = new RandomStream(~options.Seed);
        Scenes = new SceneManager(options.Scenes);
        Stage.Overlays.Add(UI);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    internal static World? CurrentOrNull => current;

    public WorldOptions Options { get; }
    public SceneManager Scenes { get; }
    public Clock Clock { get; } = new();
    public InputState Input { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Stage Stage { get; } = new();
    public Display Display { get; } = new();
    public ScreenUI UI { get; } = new();
    public AudioMixer Audio { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>The application is in the background or covered: game time stands still, whatever its scale.</summary>
    public bool IsPaused => pauseReasons.Count > 0;

    internal RandomStream GameRandom { get; }
    internal RandomStream EffectsRandom { get; }
    internal HookRunner Hooks { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Dictionary<object, object> Statics { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Advances everything by one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        Clock.BeginFrame(realSeconds, IsPaused);
        Scenes.Advance();
        Input.BeginFrame();
        UI.BeginFrame(Input);

        while (Clock.TakeFixedStep())
        {
            Hooks.FixedUpdate();
            Physics.Step();
        }
        Physics.Interpolate(Clock.Interpolation);

        Hooks.Start();
        Hooks.Update();
        Scheduler.Advance();
        Tweens.Advance(Clock);
        Hooks.Animate();
        Hooks.LateUpdate();
        Hooks.Present();
        Scheduler.EndFrame();
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Broadcast(component => component.OnApplicationFocus(hasFocus));
    }

    /// <summary>The application stays paused until every reason that paused it has been withdrawn.</summary>
    public void SetPaused(object reason, bool paused)
    {
        bool wasPaused = IsPaused;
        if (paused)
            pauseReasons.Add(reason);
        else
            pauseReasons.Remove(reason);
        Audio.IsPaused = IsPaused;
        if (IsPaused != wasPaused)
            Broadcast(component => component.OnApplicationPause(paused));
    }

    /// <summary>Tells the components that the application ends in order. Disposing alone is more like a kill.</summary>
    public void Quit() => Broadcast(component => component.OnApplicationQuit());

    public void Dispose()
    {
        if (current != this)
            return;
        Scenes.DestroyAll();
        Physics.Solver.Dispose();
        current = null;
    }

    private void Broadcast(Action<Component> hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }
}
