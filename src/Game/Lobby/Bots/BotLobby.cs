/*
 * Drives a lobby bot through two states: it starts in StateFreeMove and changes to StateGoToGate
 * when the end timer channel is raised. It hears that channel only while enabled.
 */
using Bot;
using Game.Core.Characters;

namespace Lobby;

/// <summary>Wanders until the gate opens, then walks into it.</summary>
public sealed class BotLobby : BotActorMachine<BotParamContext>
{
    public required CharacterVisual visual;
    public required SOFloatChannel startTimerChannel;
    public required SOVoidChannel endTimerChannel;

    public CharacterVisual Visual => visual;

    /// <summary>
    /// Goes through the motor that moves the bot, not through the node.
    /// </summary>
    public void SetPosition(Vector3 position) => contextParam.movement.Motor.SetPosition(position);

    protected override void Start()
    {
        base.Start();
        SwitchToState<StateFreeMove>();
    }

    protected override void OnEnable() => endTimerChannel.Register(GoToGate);

    protected override void OnDisable() => endTimerChannel.Unregister(GoToGate);

    private void GoToGate() => SwitchToState<StateGoToGate>();
}
