/*
 * Carries out what BotManager decides for one contestant. Respawn puts it back idle and outside
 * the rooms, TryComeInRoom lets it wander and then head for its target room, and Die takes it out
 * of play for good. MingleController tracks it as outside until a Room counts it in.
 */
using Bot;

namespace MiniGame.Mingle;

/// <summary>A contestant that goes to the room that it is given, or wanders until it is shot.</summary>
public sealed class BotMingle : BotActorMachine<BotParamContext>, IActorMingle
{
    private const float DeathForce = 50;

    public required SOIntChannel startRoundChannel;
    public required SOFloatChannel startSeekChannel;

    private Vector3 originPosition;
    private bool isFirstRound = true;

    public bool isDied { get; private set; }

    public void Respawn()
    {
        // Idle and without a room, so that nothing of the last round's goal is carried over.
        SwitchToState<StateIdle>();
        SetTargetRoom(null);
        MingleController.Context!.RegisterActorOutside(this);
        // In the first round the bot already stands where the scene placed it; later ones bring it
        // back there.
        if (!isFirstRound)
            SetPosition(originPosition);
        isFirstRound = false;
    }

    public async FrameTask TryComeInRoom()
    {
        SwitchToState<StateFreeMove>();
        // A bot without a room stays in StateFreeMove, still outside when the shooting comes.
        if (contextParam.targetRoom is null)
            return;
        await Delay(contextParam.delayComeInRoom.GetRandomValue());
        SwitchToState<StateComeInRoom>();
    }

    public void StopMove() => contextParam.movement.Stop();

    public void Die()
    {
        // A second call does nothing, so the force is applied once.
        if (isDied)
            return;
        SwitchToState<StateIdle>();
        // Set before the capsule goes off: should the room then report the bot as having left,
        // RegisterActorOutside sees the flag and does not add it.
        isDied = true;
        var movement = contextParam.movement;
        movement.StopMotor();
        movement.Enabled = false;

        // Left standing, the unseen capsule would go on counting in its room.
        movement.Motor.Capsule.Enabled = false;
        contextParam.visual.ReceiveForce(Node.Forward * DeathForce);
        // Out of the manager's dictionary, it is neither respawned nor given a room again.
        BotManager.Required.KillBot(this);
        MingleController.Context!.UnregisterActorOutside(this);
    }

    public void OnComeInRoom(Room room, bool isInside) { }

    public void SetTargetRoom(Room? room) => contextParam.targetRoom = room;

    public void SetPosition(Vector3 p) => contextParam.movement.Motor.SetPosition(p);

    public void SetRotation(Quaternion q) => contextParam.movement.Motor.SetRotation(q);

    /// <summary>Sends it to its room at once.</summary>
    public void Test() => SwitchToState<StateComeInRoom>();

    protected override void Awake()
    {
        base.Awake();
        // Taken in Awake, before any state can move the bot.
        originPosition = Node.Position;
    }

    protected override void OnEnable()
    {
        startRoundChannel.Register(OnStartRound);
        startSeekChannel.Register(OnStartSeek);
    }

    protected override void Start()
    {
        base.Start();
        SwitchToState<StateIdle>();
    }

    protected override void OnDisable()
    {
        startRoundChannel.Unregister(OnStartRound);
        startSeekChannel.Unregister(OnStartSeek);
    }

    // The manager drives the bots, so neither needs an answer.
    private void OnStartRound(int groupSize) { }

    private void OnStartSeek(float duration) { }
}
