using Content.App;
using Content.Mingle;
using MiniGame.Mingle;
using Playtest.Hosting;

namespace Playtest.Players.Games;

/// <summary>Lets the bots settle, runs to the nearest room whose sign shows one short, and moves on if that changes.</summary>
public sealed class MinglePlayer : GamePlayer
{
    /// <summary>Metres before and behind a door at which it lines up, and comes to rest.</summary>
    private const float Doorstep = 1.6f;

    /// <summary>Seconds for which it watches the signs before it chooses.</summary>
    private static readonly RangeFloat Patience = new(3, 5);

    public override string Target => "mingle";
    public override GameId Game => GameId.Mingle;
    public override (float From, float To) Busiest => (2, 18);
    protected override float TimeLimit => 70;

    /// <summary>Plays one round, from the ride until the clock goes.</summary>
    public static void PlayRound(Session session)
    {
        var hud = session.Find<UIPlayMingle>();
        var player = session.Find<MCMingle>().Node;
        var rooms = session.FindAll<Room>();
        var isCalled = session.Watch(() => hud.tmpCountdown.Node.ActiveInHierarchy);
        var signs = session.Watch(() => rooms.FindAll(room => NeedsOnly(player, room)));

        while (!isCalled.Value)
            session.Step();
        session.Shot($"call-{hud.tmpTargetNumber.Text}");
        session.Run(session.Whim.Range(Patience.min, Patience.max));
        session.Shot("middle");

        Room? chosen = null;
        while (isCalled.Value)
        {
            if (chosen is null || !signs.Value.Contains(chosen))
                chosen = signs.Value.MinBy(room => Vector3.Distance(room.Node.Position, player.Position));
            session.Steer(chosen is null ? Vector3.Zero : WayTo(chosen, player.Position, rooms));
            session.Step();
        }
        session.Steer(Vector3.Zero);
        session.Shot("result");
    }

    protected override void StartClock(Session session) => session.Click("Start");

    protected override void PlayWell(Session session)
    {
        StartClock(session);
        var hud = session.Find<UIPlayMingle>();
        for (int round = 0; round < MingleController.Context!.TotalRound; round++)
        {
            PlayRound(session);
            if (hud.goFail.ActiveSelf)
                return;
        }
    }

    /// <summary>Whether the sign shows a full group with the player in the room, or one short without.</summary>
    private static bool NeedsOnly(Node player, Room room)
    {
        if (room.tmpCountMember.Text.Split('/') is not [var present, var called])
            return false;
        int missing = int.Parse(called) - int.Parse(present);

        // On the threshold there is no telling whether the sign counts the player yet.
        if (Helper.DistanceXZ(player.Position, room.Node.Position) < Court.DoorWidth / 2)
            return missing is 0 or 1;
        return missing == (IsIn(room, player.Position) ? 0 : 1);
    }

    private static bool IsIn(Room room, Vector3 position) =>
        room.Node.ToLocal(position) is { Z: < -0.05f } local && MathF.Abs(local.X) < Court.WidthAt(-local.Z) / 2;

    private static Vector3 WayTo(Room goal, Vector3 position, List<Room> rooms)
    {
        var inside = rooms.Find(room => IsIn(room, position));
        if (inside is not null && inside != goal)
            return inside.Node.ToWorld(new(0, 0, Doorstep / 2)) - position;

        var local = goal.Node.ToLocal(position);
        if (inside == goal || (MathF.Abs(local.X) < Court.DoorWidth / 3 && local.Z < 2 * Doorstep))
            return local.Z < -Doorstep * 0.9f ? Vector3.Zero : goal.Node.ToWorld(new(0, 0, -Doorstep)) - position;
        return AroundHub(position.Flat(), goal.Node.ToWorld(new(0, 0, Doorstep)));
    }

    private static Vector3 AroundHub(Vector3 from, Vector3 to)
    {
        const float Berth = CarouselModel.HubRadius + 1;
        var way = (to - from).Normalized();
        var nearest = from.ProjectOnPlane(way);
        if (Vector3.Dot(from, way) >= 0 || nearest.Length() >= Berth)
            return way;
        return (nearest == Vector3.Zero ? way.Perpendicular() : nearest.Normalized()) * Berth - from;
    }
}
