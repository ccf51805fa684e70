using Playtest.Hosting;

namespace Playtest.Players;

// The commands find every class that implements one of these interfaces.

public enum Outcome
{
    Won,
    Lost,
}

public enum Skill
{
    Good,

    /// <summary>Presses only what starts the clock.</summary>
    Idle,
}

public interface IScript
{
    /// <summary>Its name on the command line.</summary>
    string Target { get; }

    /// <summary>What the data folder holds before the start, by file name.</summary>
    IReadOnlyDictionary<string, string>? Files => null;
}

/// <summary>Something to win or lose, from the loading screen on.</summary>
public interface IPlayable : IScript
{
    /// <returns>The outcome, and the seconds that the play itself took.</returns>
    (Outcome Outcome, float Seconds) Play(Session session, Skill skill);
}

/// <summary>A walk past some screens that calls <see cref="Session.Shot"/> at each.</summary>
public interface ITour : IScript
{
    void Show(Session session);
}

/// <summary>A scene to time.</summary>
public interface IBenchmark : IScript
{
    /// <summary>The busiest stretch, in seconds since <see cref="Enter"/> returned.</summary>
    (float From, float To) Busiest { get; }

    void Enter(Session session);

    /// <summary>Plays on until the busiest stretch is over, or longer.</summary>
    void KeepBusy(Session session);
}
