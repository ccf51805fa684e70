using Content.App;
using Content.FinalFight;
using Content.Kit.Characters;
using Game.Core.Characters;
using Game.Core.Combat;
using MiniGame.Korvel;
using Playtest.Hosting;

namespace Playtest.Players.Games;

/// <summary>Takes the nearest weapon and goes for the nearest rival. With a slow weapon it steps out between blows.</summary>
public sealed class FightPlayer : GamePlayer
{
    /// <summary>Seconds between changes of keys.</summary>
    private const float Beat = 0.1f;

    /// <summary>Seconds; a shorter pause between blows leaves no time to step out and back.</summary>
    private const float SlowCooldown = 0.5f;

    /// <summary>Metres within which a rival is worth stepping away from.</summary>
    private const float Close = 4;

    public override string Target => "fight";
    public override GameId Game => GameId.FinalFight;
    public override (float From, float To) Busiest => (4, 16);
    protected override float TimeLimit => 240;

    protected override void StartClock(Session session) => session.Click("Start");

    protected override void PlayWell(Session session)
    {
        StartClock(session);
        var player = session.Find<MCKorvel>();
        var me = new Brawler(session, player.Node);
        var isSwinging = session.Watch(() =>
            player.visual.animator.GetState(AnimatorParamCharacter.UpperLayer) == ContestantController.Swing
        );
        float start = session.Seconds;
        float swingBegan = float.NegativeInfinity;
        while (session.Result is null)
        {
            me.LookAround();
            session.Steer(Heading(me, session.Seconds - swingBegan));
            bool wasSwinging = isSwinging.Value;
            session.Run(Beat);
            if (isSwinging.Value && !wasSwinging)
                swingBegan = session.Seconds - Session.ReactionSeconds;
            if (session.Seconds > start + 3.3f)
                session.Shot("bell");
            if (session.Seconds > start + 9)
                session.Shot("middle");
        }
    }

    private static Vector3 Heading(Brawler me, float sinceSwing)
    {
        if (me.Weapon is not { } weapon)
            return Helper.DirectionXZ(me.Position, me.NearestDrop ?? me.Position);
        return IsRecovering(weapon, sinceSwing)
            ? Away(me)
            : Helper.DirectionXZ(me.Position, me.NearestFoe ?? me.Position);
    }

    /// <summary>The rhythm of a weapon, which a person has after a few swings.</summary>
    private static bool IsRecovering(SOWeapon weapon, float sinceSwing) =>
        weapon.cooldown > SlowCooldown
        && new RangeFloat(0, weapon.cooldown).Contains(sinceSwing - weapon.delayTriggerHit);

    private static Vector3 Away(Brawler me)
    {
        var away = Vector3.Zero;
        foreach (var foe in me.Foes)
        {
            if (Vector3.Distance(foe.Position, me.Position) < Close)
                away += Helper.DirectionXZ(foe.Position, me.Position);
        }

        // The nearer the fence, the more it bends back to the middle.
        return away.Normalized() - me.Position.Flat() / FightSet.Radius * 0.9f;
    }
}
