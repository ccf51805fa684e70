using Game.Core.Movement;

namespace Game.Core.Areas;

/// <summary>Makes the bots that enter it jump, and never the player.</summary>
public sealed class ForceJumpArea : ActorInteractable
{
    protected override void Trigger(Node actorGO) => actorGO.Get<BotAutoJumper>()?.ForceJump();
}

public sealed class BotAutoJumper : Component
{
    public required CharacterMovement botMovement;

    public void ForceJump() => botMovement.ForceJumpRequest();
}
