/*
 * Plays in beats until the session has a result. On each beat PlayWell refreshes the Brawler, Wish
 * picks a direction, and Brawler.BestHeading is given a score that weighs that wish against Danger
 * just ahead. The lap's direction lives in PlayWell and goes to Wish by ref, so a turnabout lasts
 * into later beats.
 */
using Content.App;
using Content.NightSurvival;
using MiniGame.NightSurvival;
using Playtest.Hosting;

namespace Playtest.Players.Games;

/// <summary>Takes a weapon if the hunters leave time for it, and then runs laps of the yard, swerving round the others.</summary>
public sealed class NightPlayer : GamePlayer
{
    /// <summary>Seconds between changes of keys.</summary>
    private const float Beat = 0.15f;

    /// <summary>Metres ahead at which it judges a heading.</summary>
    private const float Stride = 2.2f;

    /// <summary>Metres from a hunter within which it thinks only of running.</summary>
    private const float Alarm = 9;

    /// <summary>
    /// Half-axes of the lap's ellipse, 2.5 m inside the yard's half-sizes. Y is 1 so that dividing
    /// by it leaves a flat vector flat instead of dividing by zero.
    /// </summary>
    private static readonly Vector3 Lap = new(NightYard.Width / 2 - 2.5f, 1, NightYard.Depth / 2 - 2.5f);

    public override string Target => "night";
    public override GameId Game => GameId.NightSurvival;
    public override (float From, float To) Busiest => (4, 20);
    protected override float TimeLimit => 50;

    protected override void PlayWell(Session session)
    {
        var me = new Brawler(session, session.Find<MCNightSurvival>().Node);
        float turn = session.Whim.Chance(0.5f) ? 1 : -1;
        float start = session.Seconds;
        var wish = Vector3.Zero;
        // The lambda captures the variable, so it scores against the wish set on the current beat.
        Func<Vector3, float> score = heading =>
            2 * Vector3.Dot(heading, wish) - Danger(me, me.Position + heading * Stride);
        while (session.Result is null)
        {
            me.LookAround();
            wish = Wish(me, ref turn);
            var heading = wish == Vector3.Zero ? wish : Brawler.BestHeading(score);
            session.Steer(heading);
            // Space is let go on the beat after a press, so a crate still ahead gets a fresh press
            // rather than one long hold.
            session.Hold(Key.Space, IsCrateAt(me.Position + heading * 1.5f) && !session.World.Input.IsHeld(Key.Space));
            session.Run(Beat);
            if (session.Seconds > start + 5.5f)
                session.Shot("nightfall");
            if (session.Seconds > start + 14)
                session.Shot("middle");
        }
    }

    /// <param name="turn">Which way round it runs; it turns about when a hunter cuts it off.</param>
    private static Vector3 Wish(Brawler me, ref float turn)
    {
        bool isHunted = false;
        foreach (var foe in me.Foes)
        {
            var toFoe = (foe.Position - me.Position).Flat();
            if (!foe.IsMarked || toFoe.Length() > Alarm)
                continue;
            isHunted = true;
            // True when the hunter lies nearer the present way round than the opposite one. With
            // several in range, the last one checked decides.
            if (Vector3.Dot(toFoe, Onward(me, turn) - Onward(me, -turn)) > 0)
                turn = -turn;
        }
        return me.Weapon is null && !isHunted
            ? Helper.DirectionXZ(me.Position, me.NearestDrop ?? me.Position)
            : Onward(me, turn);
    }

    private static Vector3 Onward(Brawler me, float turn)
    {
        // Dividing by Lap turns the ellipse into a circle, where the aim moves 30 degrees on;
        // multiplying by Lap turns it back.
        var ahead = Quaternion.Euler(0, 30 * turn, 0) * (me.Position.Flat() / Lap).Normalized();
        return Helper.DirectionXZ(me.Position, ahead * Lap);
    }

    private static float Danger(Brawler me, Vector3 spot)
    {
        bool isFenced = MathF.Abs(spot.X) > NightYard.Width / 2 || MathF.Abs(spot.Z) > NightYard.Depth / 2;
        float danger = isFenced ? 3 : 0;
        // A foe's weight fades to nothing at 3.5 m: a marked one 1.75 m from the spot adds 2, an
        // unmarked one 1.
        foreach (var foe in me.Foes)
            danger += (foe.IsMarked ? 4 : 2) * Mathf.InverseLerp(3.5f, 0, Helper.DistanceXZ(foe.Position, spot));
        return danger;
    }

    private static bool IsCrateAt(Vector3 spot)
    {
        for (int i = 0; i < NightYard.Piles.Count; i++)
        {
            var pile = NightYard.Piles[i];
            // Negative on an axis where the spot is within the pile, so under 0.3 means inside or
            // almost touching. The height test skips piles whose top is less than 0.5 m above the
            // spot.
            var gap = Vector3.Abs(spot - pile.Centre) - pile.Size / 2;
            if (gap is { X: < 0.3f, Z: < 0.3f } && spot.Y < pile.Summit.Y - 0.5f)
                return true;
        }
        return false;
    }
}
