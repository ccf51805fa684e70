/*
 * Connects channels to callbacks in the scene: a raised channel calls the listener's Raise, which
 * passes the value on if a callback is bound. Registration and removal must stay paired, or a
 * disabled listener would still be called.
 */
namespace Game.Core.Events;

/// <summary>Forwards a channel to a callback bound in the scene, while it is enabled.</summary>
public sealed class VoidListener : Component
{
    public required SOVoidChannel channel;
    public Action? callback;

    public void Raise() => callback?.Invoke();

    protected override void OnEnable() => channel.Register(Raise);

    protected override void OnDisable() => channel.Unregister(Raise);
}

/// <inheritdoc cref="VoidListener"/>
public abstract class ValueListener<T> : Component
{
    public required SOValueChannel<T> channel;
    public Action<T>? callback;

    public virtual void Raise(T value) => callback?.Invoke(value);

    /// <summary>
    /// Raise is virtual, so an override receives the channel's value first.
    /// </summary>
    protected override void OnEnable() => channel.Register(Raise);

    protected override void OnDisable() => channel.Unregister(Raise);
}

public sealed class BoolListener : ValueListener<bool>
{
    public bool inverse;

    /// <summary>
    /// Exclusive or flips the value when inverse is set, so true arrives as false; otherwise it
    /// passes unchanged.
    /// </summary>
    public override void Raise(bool value) => base.Raise(value ^ inverse);
}

public sealed class IntListener : ValueListener<int>;

public sealed class FloatListener : ValueListener<float>;

public sealed class Vector3Listener : ValueListener<Vector3>;
