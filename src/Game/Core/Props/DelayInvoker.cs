namespace Game.Core.Props;

public sealed class DelayInvoker : Component
{
    /// <summary>In seconds of game time.</summary>
    public float delay;
    public Action? callback;

    /// <summary>A second call starts the wait over.</summary>
    public void DelayInvoke()
    {
        StopAllRoutines();
        StartRoutine(InvokeLater());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> InvokeLater()
    {
        yield return Wait.Seconds(delay);
        callback?.Invoke();
    }
}
