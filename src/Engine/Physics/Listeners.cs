namespace Engine.Physics;

/// <summary>
/// For running components on the node of either collider, or of its body. Two colliders that have no body and have
/// never moved don't notice each other. A collider that is switched off leaves the triggers that it was in.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}

/// <summary>For running components on the node of either collider, or of its body, when a rigid body hits.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

/// <param name="Normal">Points away from <paramref name="Other"/>.</param>
/// <param name="Speed">How fast the two were closing.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, float Speed);

internal static class Listeners
{
    public static void Notify<TListener, TArgument>(
        Collider collider,
        TArgument argument,
        Action<TListener, TArgument> call
    )
    {
        NotifyNode(collider.Node, argument, call);
        if (collider.Body is { } body && body.Node != collider.Node)
            NotifyNode(body.Node, argument, call);
    }

    private static void NotifyNode<TListener, TArgument>(
        Node node,
        TArgument argument,
        Action<TListener, TArgument> call
    )
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not ({ IsRunning: true } and TListener listener))
                continue;
            try
            {
                call(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
