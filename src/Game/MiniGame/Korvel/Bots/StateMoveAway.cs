/*
 * Walks to one random way point, picked on entry and kept until MoveTo returns true, and then
 * hands back to StateChase.
 */
using Bot;

namespace MiniGame.Korvel;

/// <summary>Backs off to a way point between two rushes.</summary>
public sealed class StateMoveAway(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private Vector3 targetPoint;

    public override void Enter() => targetPoint = Rng.Game.Pick(BotManager.Required.WayPoints).Position;

    public override void Stay()
    {
        if (contextParam.movement.MoveTo(targetPoint))
            context.SwitchToState<StateChase>();
    }

    public override void Exit() { }
}
