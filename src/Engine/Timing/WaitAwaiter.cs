using System.Runtime.CompilerServices;

namespace Engine.Timing;

/// <summary>
/// A wait inside a <see cref="FrameTask"/>. Cancelling its token resumes the task on the frame loop with an
/// <see cref="OperationCanceledException"/>; destroying its owner means that the task never resumes.
/// </summary>
public readonly struct WaitAwaiter(Component owner, Wait wait, CancellationToken token) : INotifyCompletion
{
    public bool IsCompleted => !owner.IsDestroyed && (token.IsCancellationRequested || wait.IsAlreadyOver);

    internal bool IsAbandoned => owner.IsDestroyed;

    public WaitAwaiter GetAwaiter() => this;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => World.Current.Scheduler.Resume(this, continuation);

    internal bool IsOver(Clock clock) => token.IsCancellationRequested || wait.IsOver(clock, atEndOfFrame: false);
}
