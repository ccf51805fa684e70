using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Engine.Timing;

/// <summary>
/// The return type of async methods that run on the frame loop. It may be awaited or dropped (<c>_ = Foo();</c>):
/// a failure that nobody has awaited by the end of the frame is logged, unless it is a cancellation.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public sealed class FrameTask : INotifyCompletion
{
    private Action? continuations;

    public bool IsCompleted { get; private set; }

    internal Exception? Failure { get; private set; }
    internal bool IsObserved { get; private set; }

    /// <summary>Continues the async method; made at its first wait and reused for the later ones.</summary>
    internal Action? Resume { get; set; }

    public FrameTask GetAwaiter() => this;

    public void OnCompleted(Action continuation) => continuations += continuation;

    public void GetResult()
    {
        IsObserved = true;
        if (Failure is not null)
            ExceptionDispatchInfo.Throw(Failure);
    }

    internal void Complete(Exception? failure)
    {
        IsCompleted = true;
        Failure = failure;
        if (failure is not (null or OperationCanceledException))
            World.Current.Scheduler.WatchFailure(this);
        continuations?.Invoke();
    }
}

/// <summary>What the compiler calls to run an async <see cref="FrameTask"/> method.</summary>
public readonly struct FrameTaskBuilder(FrameTask task)
{
    public FrameTask Task => task;

    public static FrameTaskBuilder Create() => new(new FrameTask());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => task.Complete(null);

    public void SetException(Exception exception) => task.Complete(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        task.Resume ??= ((IAsyncStateMachine)machine).MoveNext;
        awaiter.OnCompleted(task.Resume);
    }

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}
