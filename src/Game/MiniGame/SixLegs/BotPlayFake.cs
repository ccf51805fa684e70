namespace MiniGame.SixLegs;

/// <summary>A rival group. It runs for show and never decides the play.</summary>
public sealed class BotPlayFake : RunningGroup
{
    /// <summary>Seconds, drawn anew at every milestone.</summary>
    public required RangeFloat stopDuration;

    public async FrameTask PlayFake()
    {
        StopMove();
        await Delay(stopDuration.GetRandomValue());
        MoveForward();
    }

    protected override void Start() => MoveForward();
}

/// <summary>A trigger at which a rival group pauses, as if at a station.</summary>
public sealed class BotPlayMilestone : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Actor && other.Node.Get<BotPlayFake>() is { } rival)
            _ = rival.PlayFake();
    }
}
