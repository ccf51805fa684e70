namespace MiniGame.GlassBridge;

/// <summary>Sends the bots onto the bridge, a few at a time.</summary>
public sealed class BotManager : Singleton<BotManager>
{
    public required SOVoidChannel sceneLoadedChannel;
    public required SOVoidChannel gameStartChannel;
    public int maxBotPlaying = 2;

    /// <summary>Where bots wait for their turn, from the manager's position.</summary>
    public required SquareBoundary freeMoveArea;

    /// <summary>Where those that have crossed stand, from the manager's position.</summary>
    public required SquareBoundary finalArea;
    public required BotGlassBridge[] allBots;

    private readonly HashSet<BotGlassBridge> botsPlaying = [];

    public void SetBotPlaying(BotGlassBridge bot, bool isPlaying)
    {
        bot.IsPlaying = isPlaying;
        if (isPlaying)
            botsPlaying.Add(bot);
        else
            botsPlaying.Remove(bot);
    }

    /// <summary>Searches from a random place to the end of the list and no further, so an order may send nobody.</summary>
    public void OrderNewBotPlay()
    {
        if (botsPlaying.Count >= maxBotPlaying)
            return;
        foreach (var bot in allBots.AsSpan(Rng.Game.Range(0, allBots.Length)))
        {
            if (bot.IsDied || bot.HasFallen || bot.IsFinished || bot.IsPlaying)
                continue;
            SetBotPlaying(bot, true);
            bot.SwitchToState<StateGoToReady>();
            return;
        }
    }

    public Vector3 GetRandomMovePoint() => freeMoveArea.GetRandomPosition(Node.Position);

    public Vector3 GetRandomStandFinalPoint() => finalArea.GetRandomPosition(Node.Position);

    protected override void Awake()
    {
        base.Awake();
        allBots.Shuffle();
    }

    protected override void OnEnable()
    {
        sceneLoadedChannel.Register(OnSceneLoaded);
        gameStartChannel.Register(OnGameStart);
    }

    protected override void OnDisable()
    {
        sceneLoadedChannel.Unregister(OnSceneLoaded);
        gameStartChannel.Unregister(OnGameStart);
    }

    private void OnSceneLoaded()
    {
        foreach (var bot in allBots)
            bot.SwitchToState<StateFreeMove>();
    }

    private void OnGameStart()
    {
        for (int i = 0; i < maxBotPlaying; i++)
            OrderNewBotPlay();
    }
}
