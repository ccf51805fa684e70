namespace Game.Core.Flow;

/// <summary>Owns the time scale, which is one switch and not a count of requests, and announces every setting of it.</summary>
public sealed class PauseManager : Singleton<PauseManager>
{
    private static readonly WorldStatic<Action<bool>?> onSetTimeScale = new();

    /// <summary>Carries true when time runs.</summary>
    public required SOBoolChannel timeScaleChannel;

    public static float TimeScale => Time.Scale;

    public static void SetTimeScale(bool active)
    {
        Time.Scale = active ? 1 : 0;
        onSetTimeScale.Value?.Invoke(active);
    }

    public void RaiseOnSetTimeScale(bool active) => timeScaleChannel.Raise(active);

    protected override void OnEnable() => onSetTimeScale.Value += RaiseOnSetTimeScale;

    protected override void OnDisable() => onSetTimeScale.Value -= RaiseOnSetTimeScale;
}
