/*
 * Keeps a dead bot down for delayRespawn seconds and then brings it back. BotGlassBridge.Die
 * enters the state, Stay counts the time down, and Respawn moves the bot to its first position and
 * switches it to StateFreeMove.
 */
using Bot;

namespace MiniGame.GlassBridge;

/// <summary>Lies at the bottom until it is time to come back.</summary>
public sealed class StateFallToDeath(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private static readonly Vector3 Push = new(0, -10, 0);

    private float timeLeft;

    public override void Enter()
    {
        contextParam.movement.Stop();
        contextParam.visual.ReceiveForce(Push);
        timeLeft = contextParam.delayRespawn;
    }

    public override void Stay()
    {
        timeLeft -= Time.DeltaTime;
        // The cast requires the machine that runs this state to be a BotGlassBridge.
        if (timeLeft <= 0)
            ((BotGlassBridge)context).Respawn();
    }

    public override void Exit() { }
}
