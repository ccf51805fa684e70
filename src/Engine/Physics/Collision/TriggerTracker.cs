namespace Engine.Physics;

/// <summary>Compares each step's trigger overlaps with the last step's, and reports the difference.</summary>
internal sealed class TriggerTracker(ColliderGrid grid)
{
    private readonly List<Collider> nearby = [];

    // Refilled in every step, so they enumerate in the order of insertion and runs repeat.
    private HashSet<(Collider, Collider)> overlaps = [];
    private HashSet<(Collider, Collider)> earlier = [];

    public void Step(List<Collider> colliders)
    {
        (earlier, overlaps) = (overlaps, earlier);
        overlaps.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                FindOverlaps(collider);
        }

        foreach (var (a, b) in earlier)
        {
            if (!Holds(overlaps, a, b) && !a.IsDestroyed && !b.IsDestroyed)
                NotifyBoth(a, b, static (listener, other) => listener.OnTriggerExit(other));
        }
        foreach (var (a, b) in overlaps)
        {
            if (Holds(earlier, a, b))
                continue;
            // An earlier callback may have switched one off: a pick-up goes to the first comer only.
            if (!a.IsRunning || !b.IsRunning)
                overlaps.Remove((a, b));
            else
                NotifyBoth(a, b, static (listener, other) => listener.OnTriggerEnter(other));
        }
    }

    private static bool Holds(HashSet<(Collider, Collider)> pairs, Collider a, Collider b) =>
        pairs.Contains((a, b)) || pairs.Contains((b, a));

    private static void NotifyBoth(Collider a, Collider b, Action<ITriggerListener, Collider> call)
    {
        Listeners.Notify(a, b, call);
        Listeners.Notify(b, a, call);
    }

    private void FindOverlaps(Collider trigger)
    {
        grid.Find(trigger.Bounds, nearby);
        foreach (var other in nearby)
        {
            bool areOneThing = other.Node == trigger.Node || (other.Body is not null && other.Body == trigger.Body);
            if (areOneThing || (trigger.IsStatic && other.IsStatic) || overlaps.Contains((other, trigger)))
                continue;
            if (trigger.Overlaps(other))
                overlaps.Add((trigger, other));
        }
    }
}
