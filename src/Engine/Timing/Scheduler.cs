/*
 * Holds the routines and task waits of a world and moves them on. Advance resumes those whose wait
 * is over; EndFrame resumes the routines that wait for the end of the frame, drops the finished
 * ones and logs task failures that no awaiter has taken.
 */
namespace Engine.Timing;

/// <summary>Resumes routines and then tasks, each in the order in which they began to wait.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<(WaitAwaiter Awaiter, Action Continuation)> waits = [];
    private readonly List<FrameTask> failedTasks = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Begin();
        // A routine that ends in Begin never enters the list.
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Resume(WaitAwaiter awaiter, Action continuation) => waits.Add((awaiter, continuation));

    public void WatchFailure(FrameTask task) => failedTasks.Add(task);

    public void Advance()
    {
        AdvanceRoutines(atEndOfFrame: false);
        AdvanceTasks();
    }

    public void EndFrame()
    {
        AdvanceRoutines(atEndOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);

        foreach (var task in failedTasks)
        {
            if (!task.IsObserved)
                Log.Exception(task.Failure!);
        }
        failedTasks.Clear();
    }

    private void AdvanceRoutines(bool atEndOfFrame)
    {
        var clock = World.Current.Clock;
        // The count is taken first, so routines started by these steps, which have already begun,
        // wait for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Advance(clock, atEndOfFrame);
    }

    private void AdvanceTasks()
    {
        var clock = World.Current.Clock;
        int count = waits.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (awaiter, continuation) = waits[i];
            if (awaiter.IsAbandoned)
                continue;
            try
            {
                if (awaiter.IsOver(clock))
                    continuation();
                else
                    waits[kept++] = waits[i];
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        // Kept waits were packed to the front, while continuations may have added new ones behind
        // count. If the second of three waits resumes and waits again, kept is 2, so only index 2
        // goes and the new wait moves there.
        waits.RemoveRange(kept, count - kept);
    }
}
