using Game.Core.Areas;

namespace Lobby;

/// <summary>Closed during the countdown and open after it. Whoever enters vanishes; the player goes on to the next game.</summary>
public sealed class GateLobby : ActorInteractable
{
    public required Node goBlock;
    public required Node point;
    public required SOFloatChannel startTimerChannel;
    public required SOVoidChannel endTimerChannel;

    /// <summary>Where the bots walk to.</summary>
    public Node Point => point;

    protected override void Trigger(Node actorGO)
    {
        if (actorGO.Get<ActorCollideGate>() is not { } actor)
            return;
        actor.Hide();
        if (actor.ActorType == ActorType.MainCharacter)
            LobbyController.Required.GoToMiniGame();
    }

    protected override void OnEnable()
    {
        startTimerChannel.Register(Close);
        endTimerChannel.Register(Open);
    }

    protected override void OnDisable()
    {
        startTimerChannel.Unregister(Close);
        endTimerChannel.Unregister(Open);
    }

    private void Close(float duration) => goBlock.SetActive(true);

    private void Open() => goBlock.SetActive(false);
}
