using Content.App;
using MiniGame.SixLegs;
using Playtest.Hosting;

namespace Playtest.Players.Games;

/// <summary>Taps when it expects a needle to reach its star, and picks the gonggi stone that it last saw lit.</summary>
public sealed class RacePlayer : GamePlayer
{
    /// <summary>Seconds by which a tap comes early or late, at most.</summary>
    private const float Unsteadiness = 0.11f;

    /// <summary>Seconds to bring the pointer to a stone, and the pixels by which it may land off centre.</summary>
    private const float PointingTime = 0.3f;
    private const float PointingError = 14;

    public override string Target => "race";
    public override GameId Game => GameId.SixLegs;
    public override (float From, float To) Busiest => (2, 32);

    /// <summary>Four full countdowns and the runs between them.</summary>
    protected override float TimeLimit => 175;

    protected override void PlayWell(Session session)
    {
        var onward = session.Find<InputContinueChallenge>().button;
        session.Run(4.5f);
        session.Shot("middle");
        foreach (var station in session.FindAll<ChallengeBase>())
        {
            var attempt = Watch(session, station);
            while (!session.CanReach(onward))
            {
                if (session.Result is not null)
                    return;
                attempt();
                session.Step();
            }

            session.Shot("continue");
            session.Run(Session.ReactionSeconds);
            session.Press(Key.Space);
        }

        session.Run(3.5f);
        session.Shot("home-straight");
    }

    /// <summary>Starts watching a station, and returns what to do there on each frame.</summary>
    private static Action Watch(Session session, ChallengeBase station) =>
        station switch
        {
            ChallengeDdakji { inputThrow: var input } => Timing(
                session,
                "ddakji-aim",
                () => input.pointSlider.IsRunning ? input.pointSlider.Value : null
            ) + Timing(session, "ddakji-power", () => Gap(input.forceValueSlider, input.forceTargetSlider)),
            ChallengeSpinning top => Timing(session, "top", () => Gap(top.inputSelect, top.inputCorrect)),
            ChallengeStoneThrowing { inputThrowBall: var arrow } => Timing(
                session,
                "stone",
                () => arrow.IsRunning ? Mathf.DeltaAngle(0, arrow.arrowPivot.Rotation.ToEuler().Z) : null
            ),
            ChallengeGonggi gonggi => Picking(session, gonggi),
            _ => throw new StuckException($"No way to play {station.Node}."),
        };

    private static float? Gap(InputSlider needle, InputSlider star) =>
        needle.IsRunning ? needle.Value - star.Value : null;

    /// <summary>What it sees is late, so it taps ahead of time, judging by how fast the gap closes.</summary>
    /// <param name="gap">From the star to the needle, while they are on the screen.</param>
    private static Action Timing(Session session, string name, Func<float?> gap)
    {
        var seen = session.Watch(gap);
        float? before = null;
        float error = session.Whim.Range(-Unsteadiness, Unsteadiness);
        return () =>
        {
            float? secondsToStar = seen.Value / (before - seen.Value) * ManualHost.Frame;
            before = seen.Value;
            if (!(secondsToStar > 0 && secondsToStar <= Session.ReactionSeconds + error))
                return;

            session.Shot(name);
            session.Press(Key.Space);
            session.Run(2 * Session.ReactionSeconds);
            session.Shot($"{name}-after");
            (before, error) = (null, session.Whim.Range(-Unsteadiness, Unsteadiness));
        };
    }

    private static Action Picking(Session session, ChallengeGonggi station)
    {
        var canThrow = session.Watch(() => station.throwButton.ActiveInHierarchy);
        var lit = session.Watch(() => Brightest(station)?.Node.Position);
        return () =>
        {
            if (canThrow.Value)
            {
                session.Shot("gonggi-throw");
                session.Press(Key.Space);
                session.Run(2 * Session.ReactionSeconds);
            }
            else if (lit.Value is not null)
            {
                session.Run(PointingTime);
                session.Shot("gonggi");
                if (lit.Value is not { } stone)
                    return;

                var pixel = Camera.Main!.WorldToScreen(stone);
                session.Tap(new Vector2(pixel.X, pixel.Y) + session.Whim.InsideUnitCircle() * PointingError);
                session.Run(Session.ReactionSeconds);
            }
        };
    }

    /// <summary>The stone that glows most in the colour of the highlight, once that is plain to see.</summary>
    private static GonggiStone? Brightest(ChallengeGonggi station)
    {
        var (brightest, glow) = ((GonggiStone?)null, station.gonggiShuffle.highlightColor.G / 2);
        for (int i = 0; i < station.gonggiStones.Count; i++)
        {
            var stone = station.gonggiStones[i];
            if (stone.IsRunning && stone.meshRenderer.Material.EmissionColor.G is var green && green > glow)
                (brightest, glow) = (stone, green);
        }
        return brightest;
    }
}
