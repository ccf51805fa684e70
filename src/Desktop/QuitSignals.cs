using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Keeps SIGINT and SIGTERM from killing the process, so that the game can save and end in order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration interrupt;
    private readonly PosixSignalRegistration terminate;
    private volatile bool hasArrived;

    public QuitSignals()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive);
    }

    public bool HasArrived => hasArrived;

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        hasArrived = true;
    }
}
