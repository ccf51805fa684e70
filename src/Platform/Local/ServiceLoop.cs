namespace Platform.Local;

/// <summary>The local services' place in the frame loop. It runs on real time, as anything outside the game does.</summary>
internal sealed class ServiceLoop : Component
{
    private Action? pendingWrites;

    /// <summary>On a later frame, even with no delay.</summary>
    public void Later(Action callback, float seconds = 0) => this.DelayedCall(seconds, callback).Unscaled();

    /// <summary>Lets all changes of one frame share a write. An orderly quit does not lose it.</summary>
    public void AtEndOfFrame(Action write) => pendingWrites += write;

    protected override void Present() => Write();

    protected override void OnApplicationQuit() => Write();

    protected override void OnDestroy() => Write();

    private void Write()
    {
        var writes = pendingWrites;
        pendingWrites = null;
        writes?.Invoke();
    }
}
