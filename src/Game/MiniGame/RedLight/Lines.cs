using Game.Core.Areas;

namespace MiniGame.Redlight;

/// <summary>A wall until the waiting ends, and from then on the place where runners enrol.</summary>
public sealed class StartLine : ActorInteractable
{
    public required Collider block;
    public required SOVoidChannel endWaitingChannel;

    protected override void Trigger(Node actorGO) => actorGO.Get<IActorRedLight>()?.CommitStart();

    protected override void Awake() => block.IsTrigger = false;

    protected override void OnEnable() => endWaitingChannel.Register(Open);

    protected override void OnDisable() => endWaitingChannel.Unregister(Open);

    private void Open() => block.IsTrigger = true;
}

public sealed class Endline : ActorInteractable
{
    protected override void Trigger(Node actorGO) => actorGO.Get<IActorRedLight>()?.Finish();
}
