using Bot;
using Game.Core.Movement;

namespace MiniGame.NightSurvival;

/// <summary>Follows the player for the rest of the game; the attacker does the fighting.</summary>
public sealed class StateChaseMC(BotActorMachine<BotContextParam> context, BotContextParam contextParam)
    : StateCommonMoveToPoint<BotContextParam>(context, contextParam)
{
    // It jumps at a player who is this much higher and this near.
    private const float JumpHeight = 0.5f;
    private const float JumpDistance = 2;

    private readonly Node mcBody = NightSurvivalController.Context!.MC.Node;

    public override void Stay()
    {
        var prey = targetPoint = mcBody.Position;
        base.Stay();
        var here = transform.Position;
        if (prey.Y - here.Y > JumpHeight && Helper.DistanceXZ(here, prey) < JumpDistance)
            movement.ForceJumpRequest();
    }

    protected override Vector3 GetTargetPoint() => Vector3.Zero;

    protected override CharacterMovement GetMovement() => contextParam.movement;
}
