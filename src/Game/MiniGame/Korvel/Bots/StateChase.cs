/*
 * Follows the player's current position until the summed frame time passes focusDuration, then
 * hands over to StateMoveAway.
 */
using Bot;

namespace MiniGame.Korvel;

/// <summary>Rushes the player for a while.</summary>
public sealed class StateChase(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private float timer;

    public override void Enter() { }

    public override void Stay()
    {
        timer += Time.DeltaTime;
        contextParam.movement.MoveTo(KorvelController.Context!.MainActor.Body.Position);
        // Strictly greater: with the default of 3, a sum of exactly 3 still chases.
        if (timer > contextParam.focusDuration)
            context.SwitchToState<StateMoveAway>();
    }

    public override void Exit() { }
}
