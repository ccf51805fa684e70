/*
 * Plays the candy-carving game through a running session and checks its rules from the outside.
 * The constructor opens the game, then a test posts pointer events in screen pixels, advances time
 * with Run, Step or Until, and reads the controller, the needle and the pieces. Points in the
 * world pass through OnScreen before they are posted. Most tests reach the carving stage through
 * OpenTin, while those about the start and the booster click and tap their own way there. The
 * pointer stays down after PressAt, so later moves count as one continued touch.
 */
using Content.App;
using Content.Candy;
using Game.Core.Flow;
using MiniGame.Dalgona;
using Playtest.Hosting;
using Playtest.Players;
using static Playtest.Players.Games.CandyPlayer;

namespace Game.Tests.Candy;

public sealed class CandyTests : IDisposable
{
    private readonly Session session = new();
    private readonly DalgonaCandyController controller;
    private readonly Needle needle;

    public CandyTests()
    {
        session.OpenGame(GameId.Candy);
        // The controller and the needle are looked up after OpenGame, since they belong to the
        // opened game.
        controller = DalgonaCandyController.Context!;
        needle = session.Find<Needle>();
    }

    private static bool IsDecided => GamePlayController.Required.IsDecided;

    public void Dispose() => session.Dispose();

    [Theory]
    [MemberData(nameof(FractureTests.Shapes), MemberType = typeof(FractureTests))]
    public void TheNeedleFindsWhatShowsOnEitherSideOfTheFiguresEdge(string shape)
    {
        // Half a pixel, in the drawing's units.
        const float hair = 0.2f;
        var candy = Open(shape);
        var groove = candy.Shape.Groove;
        // The press lands 10 units outside the disc, so the needle goes down without striking a
        // piece. Disabling it afterwards leaves the test to call HandleMove and TryHitCandy
        // itself, once for each point.
        PressAt(candy.PlaceOf(new(Fracture.Radius + 10, 0)));
        needle.Enabled = false;

        for (int i = 0; i < groove.Inner.Length; i++)
        {
            // A step of 0.2 outward from the figure's edge must find a piece that may be broken,
            // and the same step inward one that may not.
            Assert.True(PieceShowingAt(groove.Inner[i] + groove.Outward[i] * hair).IsValidBreak);
            Assert.False(PieceShowingAt(groove.Inner[i] - groove.Outward[i] * hair).IsValidBreak);
        }

        DalgonaPart PieceShowingAt(Vector2 point)
        {
            var pixel = OnScreen(candy.PlaceOf(point));
            session.World.Input.PostPointerMove(Touch.MouseId, pixel);
            session.Step();
            needle.HandleMove();
            // The needle's model must sit within half a pixel of the pointer, or the piece found
            // would belong to a different point from the one asked about.
            Assert.InRange(Vector2.Distance(pixel, OnScreen(needle.modelNeedle.Position)), 0, 0.5f);
            return Assert.IsType<DalgonaPart>(needle.TryHitCandy());
        }
    }

    [Fact]
    public void TheHardestShapeCanBeWonAndTheClockStopsWithTheWin()
    {
        Carve(session, Open("Butterfly").Node.Require<Dalgona>());
        // The clock is read right after the last cut, while there is still no result. Finding the
        // same value 3 seconds later shows that it stopped with the carving and not with the later
        // verdict.
        float left = controller.gameTimer.CurValue;
        Assert.Null(session.Result);

        session.Run(3);
        Assert.Equal(Outcome.Won, session.Result);
        Assert.Equal(left, controller.gameTimer.CurValue);
        Assert.False(needle.Node.ActiveSelf);
        var winner = controller.mainCharacter.Node;
        Assert.InRange(Vector3.Angle(winner.Forward, (controller.camWin.Position - winner.Position).Flat()), 0, 0.1f);
    }

    [Fact]
    public void OneTouchOfTheFigureLosesEvenWithASinglePieceToGo()
    {
        var candy = OpenTin(session);
        // The slice from 1 breaks the outer pieces except the first, which leaves the game one
        // piece short of a win.
        foreach (var piece in candy.PartsOutSide[1..])
            piece.TakeHit(needle);
        Assert.False(IsDecided);

        PressAt(candy.PartsInSide[0].Node.Position);
        Assert.True(IsDecided);
        float left = controller.gameTimer.CurValue;
        var head = controller.mainCharacter.HeadTrans;
        var standing = head.Position;

        // The finger is still down and now slides onto the last outer piece. That piece must
        // survive, because the game was decided when the figure was touched.
        MoveTo(candy.PartsOutSide[0].Node.Position);
        session.Until(() => session.Result is not null, 4, "the guard's shot");
        Assert.Equal(Outcome.Lost, session.Result);
        Assert.True(candy.PartsOutSide[0].Node.ActiveSelf);
        Assert.Equal(left, controller.gameTimer.CurValue);
        Assert.InRange(head.Position.X - standing.X, 0.5f, 6);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(3, -10)]
    public void ATinOpensOnlyAfterTheStartAndTheNeedleWaitsASecondMore(int index, float lidX)
    {
        var tin = session.FindAll<DalgonaCase>()[index];
        session.Tap(OnScreen(tin.Node.Position));
        Assert.Null(controller.dalgonaSelected);

        session.Click("Start");
        session.Run(1.2f);
        // The pointer is held from here on. After 0.95 s the tin is chosen but the needle is not
        // yet held, and after 1.1 s in total it is, without a second press.
        session.World.Input.PostPointerDown(Touch.MouseId, OnScreen(tin.Node.Position));
        session.Run(0.95f);
        Assert.Equal(tin.Node.Position, controller.dalgonaSelected!.Node.Position);
        Assert.False(needle.inputHolding.Value);

        session.Run(0.15f);
        Assert.True(needle.inputHolding.Value);
        Assert.Equal(lidX, tin.upper.Position.X, tolerance: 0.001);
        Assert.False(tin.upper.ActiveSelf);
    }

    [Fact]
    public void ARestingNeedleTakesOneChipLightsThePathOnceAndRisesWhenLetGo()
    {
        var chip = OpenTin(session).PartsOutSide[0];
        var segments = session.FindAll<Segment>();
        int lit = 0;
        // The listener adds up the steps sent, so a path lit twice would give 2 and not 1.
        segments[0].increasePathChannel.Register(step => lit += step);

        // A short tap must leave the chip whole, although the needle was right on it. The press
        // below stays for 1.4 s in total and breaks exactly one.
        session.Tap(OnScreen(chip.Node.Position));
        session.Run(0.5f);
        Assert.True(chip.Node.ActiveSelf);

        PressAt(chip.Node.Position);
        session.Run(1);
        Assert.Equal((1, 1), (controller.countPartBroke.Value, lit));
        Assert.Single(segments, segment => segment.mesh.Enabled);
        Assert.NotEqual(0, needle.fxBreak.Count);

        session.World.Input.PostPointerUp(Touch.MouseId, session.World.Input.PointerPosition);
        session.Run(0.3f);
        Assert.False(needle.IsActive);
        Assert.Equal(needle.yUp, needle.modelNeedle.LocalPosition.Y, tolerance: 1e-5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBoosterAddsItsSecondsAndItsOfferTouchesNothingBehindIt(bool beforeTheChoice)
    {
        var tin = session.FindAll<DalgonaCase>()[0];
        session.Click("Start");
        session.Run(1.2f);
        if (beforeTheChoice)
            TakeBooster();
        // Timing starts just before the tin is tapped, so a booster taken earlier must still add
        // its 15 seconds to the countdown that follows.
        double start = session.World.Clock.Now;
        session.Tap(OnScreen(tin.Node.Position));
        if (!beforeTheChoice)
            TakeBooster();

        session.Until(() => IsDecided, 70, "the end of the countdown");
        Assert.Equal(controller.defaultTime + 15, session.World.Clock.Now - start, tolerance: 1);

        void TakeBooster()
        {
            // The choice is null when the booster comes first. The tap on the tin while the offer
            // is open must leave that null, or the tin already chosen, as it was.
            var chosen = controller.dalgonaSelected;
            session.Click("Booster MoreTime");
            session.Run(0.5f);
            session.Tap(OnScreen(tin.Node.Position));
            session.Click("WatchAd");
            session.ClearServiceScreens();
            session.Run(1);
            Assert.Same(chosen, controller.dalgonaSelected);
        }
    }

    private CandyPieces Open(string shape)
    {
        // The list is cut to one candy before the tin is opened, so the tin can hold no other
        // shape. Single throws if the name is missing or occurs twice.
        controller.allDalgonas = [controller.AllDalgonas.Single(candy => candy.Node.Name == shape)];
        return OpenTin(session).Node.Require<CandyPieces>();
    }

    private void PressAt(Vector3 point)
    {
        session.World.Input.PostPointerDown(Touch.MouseId, OnScreen(point));
        session.Run(0.4f);
    }

    private void MoveTo(Vector3 point) => session.World.Input.PostPointerMove(Touch.MouseId, OnScreen(point));
}
