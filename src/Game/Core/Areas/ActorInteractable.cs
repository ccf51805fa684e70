namespace Game.Core.Areas;

/// <summary>A zone that reacts to actors. It makes the collider on its node a trigger.</summary>
public abstract class ActorInteractable : Component, ITriggerListener
{
    public string actorTag = Tags.Actor;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == actorTag)
            Trigger(other.Node);
    }

    protected override void Awake() => Node.Get<Collider>()?.IsTrigger = true;

    protected abstract void Trigger(Node actorGO);
}
