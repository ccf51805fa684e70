/*
 * Takes a bot through the fight, one state at a time. StateFreeMove wanders; once BotManager
 * starts the game, StatePickWeapon runs to an available drop and hands over to StateChase, which
 * then alternates with StateMoveAway. The states do their work in Stay, steer the movement in
 * contextParam and switch through context.
 */
using Bot;
using Game.Core.Combat;
using Game.Core.Movement;

namespace MiniGame.Korvel;

/// <summary>Before the fight: wanders without rest.</summary>
public sealed class StateFreeMove(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : StateCommonMoveToPoint<BotParamContext>(context, contextParam)
{
    /// <summary>
    /// Picks the next target as part of the stop, so the bot has a new point to walk to instead of
    /// staying at the old one.
    /// </summary>
    protected override void Stop()
    {
        base.Stop();
        targetPoint = GetTargetPoint();
    }

    protected override Vector3 GetTargetPoint() => BotManager.Required.GetFreePoint();

    protected override CharacterMovement GetMovement() => contextParam.movement;
}

/// <summary>Runs to a drop, and to another if that one is taken first.</summary>
public sealed class StatePickWeapon(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private WeaponDrop? dropTarget;

    public override void Enter() => SelectRandom();

    public override void Stay()
    {
        // The pattern is true for null as well, so a missing target and a taken drop both lead to
        // a new pick.
        if (dropTarget is not { Available: true })
            SelectRandom();
        else if (contextParam.movement.MoveTo(dropTarget.Node.Position))
            context.SwitchToState<StateChase>();
    }

    public override void Exit() { }

    private void SelectRandom() => dropTarget = WeaponDropManager.Required.GetAvailableDrops().GetRandom();
}

/// <summary>Rushes the player for a while.</summary>
public sealed class StateChase(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private float timer;

    public override void Enter() { }

    public override void Stay()
    {
        timer += Time.DeltaTime;
        // Aimed afresh on each call, as the player moves. The result is ignored, so only time ends
        // the rush.
        contextParam.movement.MoveTo(KorvelController.Context!.MainActor.Body.Position);
        if (timer > contextParam.focusDuration)
            context.SwitchToState<StateMoveAway>();
    }

    public override void Exit() { }
}

/// <summary>Backs off to a way point between two rushes.</summary>
public sealed class StateMoveAway(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private Vector3 targetPoint;

    /// <summary>
    /// Picked once on entry, so the bot holds to one way point until MoveTo returns true.
    /// </summary>
    public override void Enter() => targetPoint = Rng.Game.Pick(BotManager.Required.WayPoints).Position;

    public override void Stay()
    {
        if (contextParam.movement.MoveTo(targetPoint))
            context.SwitchToState<StateChase>();
    }

    public override void Exit() { }
}
