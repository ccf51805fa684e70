namespace Game.Core.Common;

public static class TaskFailure
{
    /// <summary>Logs why a guarded task ended early: a cancellation as information, anything else as an error.</summary>
    public static void Report(Exception exception)
    {
        if (exception is OperationCanceledException)
            Log.Info("HandleState was canceled.");
        else
            Log.Error($"Unexpected error: {exception}");
    }
}
