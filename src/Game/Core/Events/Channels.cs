namespace Game.Core.Events;

public interface IChannel
{
    int RegistrationCount { get; }
}

/// <summary>
/// A signal shared by whoever references the same asset. A raise runs the callbacks as they stood when it began, in
/// the order of registration; one that fails stops the rest, and the failure reaches the raiser.
/// </summary>
public abstract class SOChannel<TCallback> : IChannel
    where TCallback : Delegate
{
    private protected TCallback? channel;

    public int RegistrationCount => channel?.GetInvocationList().Length ?? 0;

    public void Register(TCallback callback) => channel = (TCallback)Delegate.Combine(channel, callback);

    /// <summary>Removes the latest registration of the same object and method.</summary>
    public void Unregister(TCallback callback) => channel = (TCallback?)Delegate.Remove(channel, callback);
}

public sealed class SOVoidChannel : SOChannel<Action>
{
    public void Raise() => channel?.Invoke();
}

public abstract class SOValueChannel<T> : SOChannel<Action<T>>
{
    public void Raise(T value) => channel?.Invoke(value);
}

public sealed class SOBoolChannel : SOValueChannel<bool>;

public sealed class SOIntChannel : SOValueChannel<int>;

public sealed class SOFloatChannel : SOValueChannel<float>;

public sealed class SOVector3Channel : SOValueChannel<Vector3>;
