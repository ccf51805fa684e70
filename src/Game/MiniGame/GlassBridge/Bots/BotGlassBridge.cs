using Bot;

namespace MiniGame.GlassBridge;

/// <summary>A contestant that tries the panes when the manager sends it, and comes back after a fall.</summary>
public class BotGlassBridge : BotActorMachine<BotParamContext>, IActorGlassBridge
{
    public required SOVoidChannel gameStartChannel;

    private Vector3 originPosition;

    public bool IsDied { get; private set; }
    public bool IsFinished { get; private set; }
    public bool IsPlaying { get; set; }

    /// <summary>From a broken pane until the respawn. Without it a bot could be sent as its own replacement.</summary>
    public bool HasFallen { get; private set; }

    private static BotManager Manager => BotManager.Required;

    public override Y SwitchToState<Y>() => base.SwitchToState<Y>();

    public virtual void FallDown()
    {
        HasFallen = true;
        Manager.SetBotPlaying(this, false);
        Manager.OrderNewBotPlay();
    }

    public virtual void Die()
    {
        IsDied = true;
        Manager.SetBotPlaying(this, false);
        SwitchToState<StateFallToDeath>();
    }

    public virtual void Finish()
    {
        IsFinished = true;
        Manager.SetBotPlaying(this, false);
        Manager.OrderNewBotPlay();
        SwitchToState<StateFinish>();
    }

    public void Respawn()
    {
        IsDied = HasFallen = false;
        Manager.SetBotPlaying(this, false);
        contextParam.visual.BackToNormalState();
        contextParam.movement.Motor.SetPosition(originPosition);
        contextParam.currentCell = null;
        contextParam.currentStep = -1;
        SwitchToState<StateFreeMove>();
        Manager.OrderNewBotPlay();
    }

    protected override void Awake()
    {
        base.Awake();
        IsDied = IsFinished = false;
        contextParam.currentStep = -1;
        originPosition = Node.Position;
    }

    protected override void OnEnable() => gameStartChannel.Register(OnGameStart);

    protected override void OnDisable() => gameStartChannel.Unregister(OnGameStart);

    // A bot sets off at the manager's order, not at the start itself.
    private void OnGameStart() { }
}
