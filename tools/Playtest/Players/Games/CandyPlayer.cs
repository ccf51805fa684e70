using Content.App;
using Content.Candy;
using MiniGame.Dalgona;
using Playtest.Hosting;

namespace Playtest.Players.Games;

/// <summary>Traces the groove, sweeps round the rim, and then picks off whatever it still sees.</summary>
public sealed class CandyPlayer : GamePlayer
{
    /// <summary>Seconds that it looks at the candy before it starts, and waits for the needle to come down.</summary>
    private const float StudySeconds = 1.4f;
    private const float LowerSeconds = 0.5f;

    /// <summary>Pixels per second at 1280 x 720.</summary>
    private const float ReachingSpeed = 700;
    private const float SweepingSpeed = 330;
    private static readonly RangeFloat TracingSpeed = new(75, 130);

    public override string Target => "candy";
    public override GameId Game => GameId.Candy;
    public override (float From, float To) Busiest => (4, 16);
    protected override float TimeLimit => 55;

    /// <summary>Presses start, picks any tin, and waits until its candy lies in view.</summary>
    public static Dalgona OpenTin(Session session)
    {
        session.Click("Start");
        session.Run(StudySeconds);
        session.Shot("choice");
        session.Tap(OnScreen(session.Whim.Pick(session.FindAll<DalgonaCase>()).Node.Position));
        session.Run(StudySeconds);
        return session.FindAll<Dalgona>().Single(candy => candy.Node.ActiveSelf);
    }

    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    protected override void StartClock(Session session) => OpenTin(session);

    protected override void PlayWell(Session session) => Carve(session, OpenTin(session));

    public static void Carve(Session session, Dalgona candy)
    {
        var pieces = candy.Node.Require<CandyPieces>();
        var needle = session.Find<Needle>();

        // Nothing, too, once the figure has broken and the needle has stopped.
        var leftOver = session.Watch(() => needle.IsRunning ? Array.Find(candy.PartsOutSide, IsThere) : null);
        var hand = new UnsteadyHand(session);

        Vector2[] groove = [.. pieces.Shape.Groove.Middle.Select(point => OnScreen(pieces.PlaceOf(point)))];
        float speed = session.Whim.Range(TracingSpeed.min, TracingSpeed.max);
        Stroke(groove, speed, shot: "middle");
        Stroke([.. RimPath().Select(point => OnScreen(pieces.PlaceOf(point)))], SweepingSpeed, "sweep");
        session.Run(Session.ReactionSeconds);
        while (leftOver.Value is { } piece)
        {
            Stroke([OnScreen(piece.Node.Position)], speed);
            session.Run(Session.ReactionSeconds);
        }

        session.Run(2.5f);
        if (!Array.Exists(candy.PartsOutSide, IsThere))
            session.Shot("dance");

        void Stroke(Vector2[] line, float pace, string? shot = null)
        {
            if (leftOver.Value is null)
                return;
            hand.MoveTo(line[0], ReachingSpeed);
            hand.Rest(Session.ReactionSeconds);
            hand.Press();
            hand.Rest(LowerSeconds);
            for (int i = 1; i < line.Length && leftOver.Value is not null; i++)
            {
                hand.MoveTo(line[i], pace);
                if (shot is not null && i == line.Length * 2 / 3)
                    session.Shot(shot);
            }
            hand.Release();
        }
    }

    /// <summary>Once round, a little inside the rim.</summary>
    private static IEnumerable<Vector2> RimPath()
    {
        const int Corners = 18;
        for (int i = 0; i <= Corners; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Corners);
            yield return new Vector2(cos, sin) * Fracture.Radius * 0.92f;
        }
    }

    private static bool IsThere(DalgonaPart piece) => piece.Node.ActiveSelf;
}
