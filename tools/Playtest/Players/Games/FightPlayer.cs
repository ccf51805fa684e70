using Content.App;
using Game.Core.Panels;
using MiniGame.Korvel;
using Playtest.Hosting;

namespace Playtest.Players.Games;

/// <summary>Takes the nearest weapon and goes for the nearest rival, stopping where the weapon just reaches.</summary>
public sealed class FightPlayer : GamePlayer
{
    /// <summary>Seconds between changes of keys.</summary>
    private const float Beat = 0.15f;

    public override string Target => "fight";
    public override GameId Game => GameId.FinalFight;
    public override (float From, float To) Busiest => (4, 16);
    protected override float TimeLimit => 150;

    protected override void StartClock(Session session) =>
        session.Click(session.Find<ButtonStart>().Node.Require<Button>());

    protected override void PlayWell(Session session)
    {
        StartClock(session);
        var me = new Brawler(session, session.Find<MCKorvel>().Node);
        float start = session.Seconds;
        while (session.Result is null)
        {
            me.LookAround();
            session.Steer(Heading(me));
            session.Run(Beat);
            if (session.Seconds > start + 3.3f)
                session.Shot("bell");
            if (session.Seconds > start + 7)
                session.Shot("middle");
        }
    }

    private static Vector3 Heading(Brawler me)
    {
        var goal = me.Reach == 0 ? me.NearestDrop : me.NearestFoe;
        return Helper.DirectionXZ(me.Position, goal ?? me.Position);
    }
}
