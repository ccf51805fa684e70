namespace Game.Services;

/// <summary>A component of the services object, which exists exactly once and for the whole run.</summary>
public abstract class Service<T> : Component
    where T : Service<T>
{
    private static readonly WorldStatic<T?> live = new();

    /// <summary>For callers that can't go on without the service.</summary>
    public static T Required => Live ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    private protected static T? Live => live.Value;

    protected override void Awake() => live.Value = (T)this;
}
