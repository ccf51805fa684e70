/*
 * Ends an actor's crossing, either way: DeadZone kills it and plays a scream, FinalZone lets it
 * finish. Both go through IActorGlassBridge, so player and bots take the same path, and nodes
 * without it are ignored.
 */
using Game.Core.Areas;
using Game.Core.Audio;

namespace MiniGame.GlassBridge;

/// <summary>Below the bridge.</summary>
public sealed class DeadZone : ActorInteractable
{
    public required SOAudio audioScream;

    protected override void Trigger(Node actorGO)
    {
        if (actorGO.Get<IActorGlassBridge>() is not { } actor)
            return;
        actor.Die();
        audioScream.Play();
    }
}

/// <summary>Beyond the last step.</summary>
public sealed class FinalZone : ActorInteractable
{
    protected override void Trigger(Node actorGO) => actorGO.Get<IActorGlassBridge>()?.Finish();
}
