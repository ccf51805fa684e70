/*
 * Plays the Mingle game through a full session: rounds in which bots and the player must gather in
 * rooms in groups of an exact size. The constructor opens the game before it looks up the
 * controller, player, bots and rooms that the tests share. Tests then press, click and steer as a
 * player would, wait for a state with a time limit, or call the room manager directly. Round
 * channels let them look at the moment a phase changes.
 */
using Content.App;
using Content.Mingle;
using Engine.Navigation;
using Game.Core.Panels;
using MiniGame.Mingle;
using Playtest.Hosting;
using Playtest.Players;
using Playtest.Players.Games;

namespace Game.Tests.Mingle;

public sealed class MingleTests : IDisposable
{
    private readonly Session session = new();
    private readonly MingleController game;
    private readonly MCMingle player;
    private readonly List<BotMingle> bots;
    private readonly List<Room> rooms;

    public MingleTests()
    {
        session.OpenGame(GameId.Mingle);
        (game, player) = (session.Find<MingleController>(), session.Find<MCMingle>());
        (bots, rooms) = (session.FindAll<BotMingle>(), session.FindAll<Room>());
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void BotsReachTheirRoomsOnlyExactGroupsLiveAndTheDeadStayOutOfIt()
    {
        var sizes = new List<int>();
        game.startRoundChannel.Register(sizes.Add);
        // Runs as seeking ends, before the dead are counted: each living bot with a target room
        // must already be in it and standing idle. CurRound counts from 0 and picks the expected
        // number.
        game.endSeekChannel.Register(() =>
        {
            var sent = bots.FindAll(bot => !bot.isDied && bot.contextParam.targetRoom is not null);
            Assert.Equal(((int[])[17, 9, 3])[game.CurRound], sent.Count);
            Assert.All(sent, bot => Assert.Contains(bot, bot.contextParam.targetRoom!.CurMembers));
            Assert.All(sent, bot => Assert.IsType<StateIdle>(bot.currentState));
        });

        session.Press(Key.Enter);
        // With the player added, the survivors are 12, 8 and 4, which fill four rooms in groups of
        // 3, 2 and 1.
        foreach (int survivors in (int[])[11, 7, 3])
        {
            MinglePlayer.PlayRound(session);
            var dead = bots.FindAll(bot => bot.isDied);
            Assert.Equal(survivors, bots.Count - dead.Count);
            Assert.Empty(dead.Intersect([.. game.AllActorOutside, .. rooms.SelectMany(room => room.CurMembers)]));
        }
        session.Until(() => session.Result == Outcome.Won, 8, "the win");
        Assert.Equal([3, 2, 1], sizes);
        Assert.Empty(session.Log.Errors);
    }

    [Fact]
    public void AnExtraLifeBringsThePlayerBackOnceAndThenTheLossEndsTheRounds()
    {
        // A short seek brings the deaths soon, as nobody steers the player into a room.
        game.seekDuration = 1;
        var start = player.Node.Position;
        // The extra life is taken before Start, and the screens that come with the ad are cleared
        // so that Start can be clicked.
        session.Click(session.Find<ButtonBooster>().button);
        session.Click(session.Find<PanelBooster>().btnByAds);
        session.ClearServiceScreens();
        session.Click("Start");

        session.Until(() => player.IsDown, 8, "the first death");
        var fellAt = player.Node.Position;
        Assert.True(Vector3.Distance(start, fellAt) > 5, "The carousel carries its riders.");
        // Steering a fallen player must have no effect, so the position has to stay exactly the
        // same.
        session.Steer(Vector3.Back);
        session.Run(1);
        session.Steer(Vector3.Zero);
        Assert.Equal(fellAt, player.Node.Position);

        session.Until(() => !player.IsDown, 5, "the next round");
        Assert.True(Vector3.Distance(start, player.Node.Position) < 0.05f);
        session.Until(() => session.Result == Outcome.Lost, 12, "the loss");
        // Waits out the rest between rounds. CurRound stays at 1, the second round, so a loss does
        // not start a third.
        session.Run(game.restTimePerRound);
        Assert.Equal(1, game.CurRound);
    }

    [Fact]
    public void OneTooManyDoomsARoomAndWhoeverWalksOutIsOutsideAgain()
    {
        session.Press(Key.Enter);
        session.Until(() => rooms.Count(room => room.memberCount == 3) == 3, 10, "three full rooms");
        var full = rooms.First(room => room.IsValid());
        // A copy, because the room's own list changes as the player walks in and out.
        var group = full.CurMembers.ToList();

        MoveTo(depth: 1);
        Assert.Equal("4/3", full.tmpCountMember.Text);
        Assert.DoesNotContain(player, game.AllActorOutside);
        // One too many dooms the whole room: the three who were there first are invalid along with
        // the player.
        Assert.Empty(group.Append(player).Except(RoomManager.Required.GetActorsInvalid()));

        // Back in front of the door, the player leaves an exact group behind, which must outlive
        // the shooting unchanged.
        MoveTo(depth: -0.3f);
        Assert.Contains(player, game.AllActorOutside);
        session.Until(() => player.IsDown, 10, "the shooting");
        Assert.Equal(group, full.CurMembers);

        void MoveTo(float depth)
        {
            // Positive depth is inside the room and negative is before it. The steps let the room
            // notice who came or went.
            player.movement.Motor.SetPosition(full.Node.ToWorld(Vector3.Back * depth));
            session.Step(3);
        }
    }

    /// <summary>
    /// The first row fills three rooms with 2, three with 3 and two with 1, which is 17 places in 8
    /// rooms. The rooms of 2 are one short of the group of 3, leaving a place that the player can
    /// take.
    /// </summary>
    [Theory]
    [InlineData(8, 3, new[] { 2, 2, 2, 3, 3, 3, 1, 1 })]
    [InlineData(5, 2, new[] { 1, 1, 2, 2 })]
    public void RoomsAreFilledOneAfterAnotherToTheirQuotas(int countSpecial, int groupSize, int[] quotas)
    {
        var manager = RoomManager.Required;
        manager.countSpecial = countSpecial;
        // Raised by hand without starting the game, after countSpecial is set, so that the quotas
        // are worked out from both numbers.
        game.startRoundChannel.Raise(groupSize);
        // Thirty requests are more than there are places, and the first null ends the list. It is
        // lazy: going through it again would ask the manager for more rooms.
        var given = Enumerable.Range(0, 30).Select(_ => manager.GetAvailableRoom()).TakeWhile(room => room is not null);
        Assert.Equal(quotas, given.CountBy(room => room!).Select(room => room.Value));
    }

    [Fact]
    public void EverySignIsInViewAndEveryRoomIsWithinHalfASeekOfTheCarousel()
    {
        session.Press(Key.Enter);
        session.Run(game.prepareDuration + 1.5f);
        var path = new List<Vector3>();
        foreach (var room in rooms)
        {
            // Expressed as a share of the view, so that the margins hold at any resolution.
            var sign = Camera.Main!.WorldToScreen(room.Node["Sign"].Position).AsVector2() / Camera.Main.ViewSize;
            Assert.True(new Rect(new(0.05f), new(0.95f, 0.86f)).Contains(sign), $"{room.Node} shows at {sign}.");

            // The point on the carousel's rim opposite the room is the longest way to go, so
            // nearer starts are covered too.
            var farSide = -room.Node.Position.Normalized() * CarouselModel.Radius;
            Assert.True(NavMesh.Current!.CalculatePath(farSide, room.Node.ToWorld(Vector3.Back), path));
            // Adds up the legs of the path and divides by top speed. The lower limit of 3 seconds
            // keeps rooms from being too close.
            float seconds = path.Zip(path.Skip(1), Vector3.Distance).Sum() / player.movement.MaxStableMoveSpeed;
            Assert.InRange(seconds, 3, game.seekDuration / 2);
        }

        // The near fence is out of the picture until the player goes there.
        session.Steer(Vector3.Back);
        session.Run(4);
        // Shows that the player has really got within 2 of the near edge, so the view is tested
        // there.
        Assert.True(player.Node.Position.Z < 2 - Court.Radius);
        Assert.InRange(Camera.Main!.WorldToScreen(player.Node.Position).Y / Camera.Main.ViewSize.Y, 0.02f, 0.5f);
    }
}
