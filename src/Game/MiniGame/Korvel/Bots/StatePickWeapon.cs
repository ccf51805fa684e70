/*
 * Checks the chosen drop on each Stay, replaces it when it is gone, and goes on to StateChase once
 * MoveTo returns true.
 */
using Bot;
using Game.Core.Combat;

namespace MiniGame.Korvel;

/// <summary>Runs to a drop, and to another if that one is taken first.</summary>
public sealed class StatePickWeapon(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private WeaponDrop? dropTarget;

    public override void Enter() => SelectRandom();

    public override void Stay()
    {
        // True for null as well, so an empty pick is tried again on the next Stay.
        if (dropTarget is not { Available: true })
            SelectRandom();
        else if (contextParam.movement.MoveTo(dropTarget.Node.Position))
            context.SwitchToState<StateChase>();
    }

    public override void Exit() { }

    private void SelectRandom() => dropTarget = WeaponDropManager.Required.GetAvailableDrops().GetRandom();
}
