/*
 * Runs an iterator of waits: Begin takes it to its first unfinished wait, and each later Advance
 * goes on only once that wait is over. It ends when stopped, exhausted or failing, or when its
 * owner is destroyed or moves to another generation.
 */
namespace Engine.Timing;

/// <summary>A running timed sequence, from <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int generation;
    private readonly IEnumerator<Wait> steps;
    private bool isOver;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        generation = owner.RoutineGeneration;
        isOver = !owner.Node.ActiveInHierarchy;
    }

    public bool IsRunning => !isOver && !owner.IsDestroyed && generation == owner.RoutineGeneration;

    public void Stop() => isOver = true;

    internal void Begin() => Advance(clock: null, atEndOfFrame: false);

    internal void Advance(Clock? clock, bool atEndOfFrame)
    {
        try
        {
            // Begin passes no clock, as there is no Current to test before the first MoveNext.
            if (!IsRunning || (clock is not null && !steps.Current.IsOver(clock, atEndOfFrame)))
                return;
            // Until with a condition that already holds runs straight on, costing no frame.
            do
            {
                if (!steps.MoveNext())
                    Stop();
            } while (IsRunning && steps.Current.IsAlreadyOver);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
