/*
 * Keeps one list of components per frame hook, so a pass visits only components that override it.
 * Component.Refresh enlists a component as it starts running, and reflection, cached per type,
 * decides which lists take it. Stopping does not unlist it; the next Run of each phase does. Until
 * the Start phase has reached a component, the other phases pass over it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

/// <summary>The per-frame hooks of a component; each is named as its method.</summary>
[Flags]
internal enum HookSet
{
    None = 0,
    Start = 1 << 0,
    FixedUpdate = 1 << 1,
    Update = 1 << 2,
    Animate = 1 << 3,
    LateUpdate = 1 << 4,
    Present = 1 << 5,
}

/// <summary>Calls the per-frame hooks in the order of enabling, and only on components that override them.</summary>
internal sealed class HookRunner
{
    private static readonly ConcurrentDictionary<Type, HookSet> overridesByType = new();

    private readonly Phase start = new(HookSet.Start, StartOnce);
    private readonly Phase fixedUpdate = new(HookSet.FixedUpdate, static c => c.FixedUpdate());
    private readonly Phase update = new(HookSet.Update, static c => c.Update());
    private readonly Phase animate = new(HookSet.Animate, static c => c.Animate());
    private readonly Phase lateUpdate = new(HookSet.LateUpdate, static c => c.LateUpdate());
    private readonly Phase present = new(HookSet.Present, static c => c.Present());

    public void Enlist(Component component)
    {
        var overrides = overridesByType.GetOrAdd(component.GetType(), FindOverrides);
        // No Start pass will visit such a component, and the other phases skip whatever has not
        // started.
        if (!overrides.HasFlag(HookSet.Start))
            component.HasStarted = true;
        foreach (var phase in (ReadOnlySpan<Phase>)[start, fixedUpdate, update, animate, lateUpdate, present])
            phase.Offer(component, overrides);
    }

    public void Start() => start.Run();

    public void FixedUpdate() => fixedUpdate.Run();

    public void Update() => update.Run();

    public void Animate() => animate.Run();

    public void LateUpdate() => lateUpdate.Run();

    public void Present() => present.Run();

    private static void StartOnce(Component component)
    {
        // Set before the call, so that a component whose Start throws still gets its updates and
        // is not started again.
        component.HasStarted = true;
        component.Start();
    }

    /// <summary>
    /// Looks up each enum name as a parameterless method, so a hook renamed on one side only is
    /// silently left out.
    /// </summary>
    private static HookSet FindOverrides(Type type)
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.NonPublic;
        return Enum.GetValues<HookSet>()
            .Where(hook =>
                type.GetMethod(hook.ToString(), anyInstance, []) is { } m && m.DeclaringType != typeof(Component)
            )
            .Aggregate(HookSet.None, (all, hook) => all | hook);
    }

    private sealed class Phase(HookSet hook, Action<Component> call)
    {
        private readonly List<Component> components = [];

        public void Offer(Component component, HookSet overrides)
        {
            // A component switched off and on between two runs is still listed; the bit prevents a
            // second entry and a double call.
            if ((overrides & hook) == 0 || (component.ListedHooks & hook) != 0)
                return;
            component.ListedHooks |= hook;
            components.Add(component);
        }

        /// <summary>Components that have stopped are dropped on the way; a hook may enlist more.</summary>
        public void Run()
        {
            bool isStart = hook == HookSet.Start;
            int kept = 0;
            for (int i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (component.IsRunning && component.HasStarted != isStart)
                    component.Call(call);
                // Asked again, since the hook may have stopped the component. Kept ones slide down
                // over dropped ones: of A, B and C with B stopped, C moves to slot 1 and the last
                // slot is cut off.
                if (component.IsRunning && !isStart)
                    components[kept++] = component;
                else
                    component.ListedHooks &= ~hook;
            }
            components.RemoveRange(kept, components.Count - kept);
        }
    }
}
