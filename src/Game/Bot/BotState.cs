namespace Bot;

/// <summary>Every state has this same public constructor: the machine builds states through it.</summary>
public abstract class BotState<T>(BotActorMachine<T> context, T contextParam)
    where T : BotContextParamBase
{
    protected readonly BotActorMachine<T> context = context;
    protected readonly T contextParam = contextParam;

    public abstract void Enter();

    public abstract void Stay();

    public abstract void Exit();
}
