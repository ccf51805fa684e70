namespace MiniGame.SixLegs;

/// <summary>A trigger at the top of the target, which meets the ground when the target has fallen.</summary>
public sealed class FallChecker : Component, ITriggerListener
{
    public Action? onFallEvent;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Ground)
            onFallEvent?.Invoke();
    }
}
