using Content.App;
using MiniGame.Redlight;
using Playtest.Hosting;

namespace Playtest.Players.Games;

/// <summary>Runs on green and lets go when the bar is nearly empty.</summary>
public sealed class RedLightPlayer : GamePlayer
{
    /// <summary>The share of the green bar at which it decides to stop.</summary>
    private static readonly RangeFloat Nerve = new(0.14f, 0.3f);

    public override string Target => "redlight";
    public override GameId Game => GameId.RedLight;
    public override (float From, float To) Busiest => (2, 22);
    protected override float TimeLimit => 70;

    protected override void PlayWell(Session session)
    {
        var hud = session.Find<UIGameTimer>();
        var greenLeft = session.Watch(() => hud.tmpNameLight.Text == hud.nameGreen ? hud.imgFill.FillAmount : 0);
        float nerve = session.Whim.Range(Nerve.min, Nerve.max);
        float middle = session.Seconds + 14;
        while (session.Result is null)
        {
            session.Steer(greenLeft.Value > nerve ? Vector3.Forward : Vector3.Zero);
            session.Step();
            if (session.Seconds > middle)
                session.Shot(hud.tmpNameLight.Text == hud.nameGreen ? "middle" : "red");
        }
    }
}
