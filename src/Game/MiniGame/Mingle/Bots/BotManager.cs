/*
 * Drives the bots from two channels. A round's start respawns those still alive; the seek's start
 * gives each a room, or none, and sends it off. The dictionary holds living bots only, since a
 * dying bot removes itself through KillBot.
 */
namespace MiniGame.Mingle;

/// <summary>Keeps the living bots, and shares the round's rooms out among them.</summary>
public sealed class BotManager : Singleton<BotManager>
{
    private const float WanderHeight = 0.61f;

    public required SOIntChannel startRoundChannel;
    public required SOFloatChannel startSeekChannel;

    /// <summary>Bots wander in a ring around the world's origin.</summary>
    public float innerRadius = 10;

    /// <inheritdoc cref="innerRadius"/>
    public float outerRadiusMoveable = 40;
    public required IReadOnlyList<BotMingle> botsInit;

    private readonly OrderedDictionary<BotMingle, Room?> allBotAlive = [];

    public void RegisterBotAlive(BotMingle bot) => allBotAlive.TryAdd(bot, null);

    public void KillBot(BotMingle bot) => allBotAlive.Remove(bot);

    /// <summary>Spread evenly over the ring's area.</summary>
    public Vector3 GetRandomPositionInAnnulus(float max)
    {
        var (sin, cos) = MathF.SinCos(Rng.Game.Range(0, MathF.Tau));
        // Drawn over squared radii, because area grows with the square. For 10 and 40 the range is
        // 100 to 1600; its middle, 850, gives a radius of about 29, with half the area on either
        // side.
        float radius = MathF.Sqrt(Rng.Game.Range(innerRadius * innerRadius, max * max));
        return new Vector3(radius * cos, WanderHeight, radius * sin);
    }

    public Vector3 GetRandomMovePoint() => GetRandomPositionInAnnulus(outerRadiusMoveable);

    public Room? GetTargetForBot(BotMingle bot)
    {
        // A bot that is not registered is logged and gets null, the same answer as a living bot
        // without a room.
        if (!allBotAlive.TryGetValue(bot, out var room))
            Log.Error("Hey, not found you, bro!! " + bot.Node.Name);
        return room;
    }

    public void UpdateTargetRoomForBots()
    {
        // A shuffled copy, so that a shortage of rooms does not fall on the same bots each round.
        var bots = allBotAlive.Keys.ToList();
        bots.Shuffle();
        foreach (var bot in bots)
        {
            var room = RoomManager.Required.GetAvailableRoom();
            // Must come before TryComeInRoom, which looks at the target room at once.
            bot.SetTargetRoom(room);
            _ = bot.TryComeInRoom();
            allBotAlive[bot] = room;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var bot in botsInit)
            RegisterBotAlive(bot);
    }

    protected override void OnEnable()
    {
        startRoundChannel.Register(OnStartRound);
        startSeekChannel.Register(OnStartSeek);
    }

    protected override void OnDisable()
    {
        startRoundChannel.Unregister(OnStartRound);
        startSeekChannel.Unregister(OnStartSeek);
    }

    private void OnStartRound(int groupSize)
    {
        // Walks the live keys, so Respawn must not register or remove bots.
        foreach (var bot in allBotAlive.Keys)
            bot.Respawn();
    }

    private void OnStartSeek(float duration) => UpdateTargetRoomForBots();
}
