using Content.App;
using Game.Core.Flow;
using Playtest.Hosting;

namespace Playtest.Players;

/// <summary>
/// The scripted player of one mini-game. It acts only through <see cref="Hands"/> and knows only what a person could
/// see, which it learns through <see cref="Session.Watch"/>. One object serves many runs at once, so it keeps no state.
/// </summary>
public abstract class GamePlayer : IPlayable, ITour, IBenchmark
{
    private const float PanelSeconds = 1.2f;

    /// <summary>Not every play is won, nor every idle one lost, so a tour tries again for the missing picture.</summary>
    private const int TourAttempts = 4;

    public abstract string Target { get; }
    public abstract GameId Game { get; }
    public abstract (float From, float To) Busiest { get; }

    /// <summary>The longest that the rules allow from the scene's start to a result panel.</summary>
    protected abstract float TimeLimit { get; }

    public (Outcome Outcome, float Seconds) Play(Session session, Skill skill)
    {
        Enter(session);
        float start = session.Seconds;
        return (PlayToResult(session, skill), session.Seconds - start);
    }

    /// <summary>Plays the game whose scene has just come up, until a result panel shows.</summary>
    public Outcome PlayToResult(Session session, Skill skill)
    {
        session.Deadline = session.Seconds + TimeLimit;
        if (skill == Skill.Good)
            PlayWell(session);
        else
            StartClock(session);

        session.Steer(Vector3.Zero);
        Outcome? result;
        while ((result = session.Result) is null)
            session.Step();
        session.Deadline = float.MaxValue;
        return result.Value;
    }

    public void Enter(Session session) => session.OpenGame(Game);

    public void KeepBusy(Session session) => PlayToResult(session, Skill.Good);

    public void Show(Session session)
    {
        Enter(session);
        session.Shot("start");
        PhotographDecisions(session);
        var seen = new HashSet<Outcome>();
        for (int attempt = 0; attempt < TourAttempts && seen.Count < 2; attempt++)
        {
            if (attempt > 0)
            {
                session.Relaunch(seed: session.Seed + 1);
                Enter(session);
            }
            var outcome = PlayToResult(session, seen.Contains(Outcome.Won) ? Skill.Idle : Skill.Good);
            session.ClearServiceScreens();
            session.Run(PanelSeconds);
            session.Shot(outcome == Outcome.Won ? "win" : "loss");
            seen.Add(outcome);
        }
    }

    /// <summary>Tries to win, and takes a shot named "middle" on the way. It may return once it can do no more.</summary>
    protected abstract void PlayWell(Session session);

    /// <summary>For a game that doesn't start by itself.</summary>
    protected virtual void StartClock(Session session) { }

    /// <summary>Takes a shot of how each play ends, just before its panel covers it.</summary>
    private static void PhotographDecisions(Session session)
    {
        const int framesLater = 70;
        int decidedFor = 0;
        int decisions = 0;
        session.Stepped += () =>
        {
            decidedFor = GamePlayController.I is { IsDecided: true } ? decidedFor + 1 : 0;
            if (decidedFor == framesLater)
                session.Shot($"decided-{++decisions}");
        };
    }
}
