/*
 * Plays the race for the tests: it waits for a station's controls, throws well or badly on
 * purpose, and takes the way on. Reach repeats AwaitOffer, Throw and RunOn for the stations before
 * the wanted one. Throw reads the gauges and leaves the timing to TapWhen, which draws from the
 * session's seeded Whim. The caller owns the race and disposes it, which ends the session.
 */
using Content.App;
using MiniGame.SixLegs;
using Playtest.Hosting;
using Playtest.Players;

namespace Game.Tests.Race;

/// <summary>The real race, played by keys and taps with exact knowledge of the gauges.</summary>
internal sealed class Racer : IDisposable
{
    public Racer(int seed = 1)
    {
        Session = new Session(seed);
        Session.OpenGame(GameId.SixLegs);
        Stations = Session.FindAll<ChallengeBase>();
        Onward = Session.Find<InputContinueChallenge>().button;
        Timer = Session.Find<SixLegsController>().timer;
    }

    public Session Session { get; }
    public List<ChallengeBase> Stations { get; }
    public Button Onward { get; }
    public Game.Core.Timers.TimerCountdown Timer { get; }
    public bool CanRunOn => Onward.IsRunning;

    /// <summary>
    /// Each kind of station shows its controls in its own way. Whatever is not one of the first
    /// three must be a gonggi, or the cast throws.
    /// </summary>
    public static bool IsOffered(ChallengeBase station) =>
        station switch
        {
            ChallengeDdakji ddakji => ddakji.inputThrow.pointSlider.IsRunning,
            ChallengeSpinning top => top.guiPlay.ActiveInHierarchy,
            ChallengeStoneThrowing stone => stone.inputThrowBall.IsRunning,
            _ => ((ChallengeGonggi)station).throwButton.ActiveInHierarchy,
        };

    /// <summary>
    /// DeltaAngle makes the turn signed, so 350 degrees count as -10 and can be compared with
    /// correctAngle by size.
    /// </summary>
    public static float AngleOf(InputThrowBall arrow) => Mathf.DeltaAngle(0, arrow.arrowPivot.Rotation.ToEuler().Z);

    /// <summary>Passes the stations before it, and waits until its controls show.</summary>
    public ChallengeBase Reach(int stall)
    {
        foreach (var station in Stations.Take(stall))
        {
            AwaitOffer(station);
            Throw(station, isGood: true);
            RunOn();
        }

        AwaitOffer(Stations[stall]);
        return Stations[stall];
    }

    public void AwaitOffer(ChallengeBase station) => Session.Until(() => IsOffered(station), 12, "the controls");

    public void RunOn()
    {
        Session.Until(() => CanRunOn, 8, "the way on");
        Session.Press(Key.Space);
    }

    /// <summary>A throw at a random moment at which the gauges show it to be good, or bad.</summary>
    public void Throw(ChallengeBase station, bool isGood)
    {
        switch (station)
        {
            case ChallengeDdakji { inputThrow: var input }:
                // A bad throw fails by its aim or, half the time, by its force alone, so both ways
                // to miss get played.
                bool aimsWell = isGood || Session.Whim.Chance(0.5f);
                TapWhen(() => MathF.Abs(input.pointSlider.Value) <= input.greenRange.Y == aimsWell);
                // After a bad aim the force does not matter and any moment will do. After a good
                // aim the gap must be within 0.087 for a good throw and beyond it for a bad one.
                TapWhen(() => !aimsWell || Gap(input.forceValueSlider, input.forceTargetSlider) <= 0.087f == isGood);
                break;
            case ChallengeSpinning top:
                TapWhen(() => Gap(top.inputSelect, top.inputCorrect) <= 0.3f == isGood);
                break;
            case ChallengeStoneThrowing { inputThrowBall: var arrow }:
                TapWhen(() => MathF.Abs(AngleOf(arrow)) <= arrow.correctAngle == isGood);
                break;
            case ChallengeGonggi gonggi:
                Scatter();
                PickAll(gonggi);
                break;
        }
    }

    /// <summary>Throws the gonggi stones, and waits until one is lit.</summary>
    public void Scatter()
    {
        Session.Press(Key.Space);
        Session.Run(1.9f);
    }

    public void PickAll(ChallengeGonggi gonggi)
    {
        // The loop ends when no stone is lit, and at the latest after one tap per stone. There is
        // no wait after the last pick, so the caller goes on while its outcome is still pending.
        for (int i = 0; i < gonggi.gonggiStones.Count && gonggi.gonggiShuffle.Lit is { } lit; i++)
        {
            Tap(lit);
            if (gonggi.gonggiShuffle.Lit is not null)
                Session.Run(0.55f);
        }
    }

    public void Tap(GonggiStone stone)
    {
        var pixel = Camera.Main!.WorldToScreen(stone.Node.Position);
        Session.Tap(new(pixel.X, pixel.Y));
    }

    public void Dispose() => Session.Dispose();

    private static float Gap(InputSlider a, InputSlider b) => MathF.Abs(a.Value - b.Value);

    private void TapWhen(Func<bool> isTime)
    {
        // The random wait and the 15 % chance at each fitting moment spread the taps over the
        // whole window, where tapping at once would always hit its edge.
        Session.Run(Session.Whim.Range(0f, 2.5f));
        Session.Until(() => isTime() && Session.Whim.Chance(0.15f), 25, "the moment to tap");
        Session.Press(Key.Space);
    }
}
