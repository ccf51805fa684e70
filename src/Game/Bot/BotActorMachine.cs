using System.Reflection;

namespace Bot;

/// <summary>The base of each mini-game's record of a bot's references and tuning.</summary>
public class BotContextParamBase;

/// <summary>A bot: it runs its current state once per frame.</summary>
public class BotActorMachine<T> : Component
    where T : BotContextParamBase
{
    public required T contextParam;

    /// <summary>None until the first switch. A bot that clears it stops without the state's exit.</summary>
    public BotState<T>? currentState { get; protected set; }

    /// <summary>Always enters a fresh state, also of the current type, and returns it for further set-up.</summary>
    public virtual Y SwitchToState<Y>()
        where Y : BotState<T>
    {
        currentState?.Exit();
        var next = StateFactory<Y>.Create(this, contextParam);
        currentState = next;
        next.Enter();
        return next;
    }

    protected override void Update() => currentState?.Stay();

    /// <summary>Looks a state's constructor up once, so that a switch costs no more than the new object.</summary>
    private static class StateFactory<Y>
    {
        private static readonly ConstructorInvoker? constructor = typeof(Y).GetConstructor([
            typeof(BotActorMachine<T>),
            typeof(T),
        ])
            is { } found
            ? ConstructorInvoker.Create(found)
            : null;

        public static Y Create(BotActorMachine<T> machine, T contextParam) =>
            (Y?)constructor?.Invoke(machine, contextParam)
            ?? throw new MissingMethodException(
                $"{typeof(Y).Name} needs a public (context, contextParam) constructor."
            );
    }
}
