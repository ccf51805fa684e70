/*
 * Calls Finish on the Player of an actor that triggers the zone, and ignores actors without one.
 */
using Game.Core.Areas;

namespace MiniGame.SixLegs;

public sealed class FinishZone : ActorInteractable
{
    protected override void Trigger(Node actorGO) => actorGO.Get<Player>()?.Finish();
}
