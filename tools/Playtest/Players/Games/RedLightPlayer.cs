/*
 * Steers on every step from two watched values, the green left on the bar and the places of the
 * bots, until the session has a result. WayThrough gives the direction while enough green is left;
 * otherwise the keys are let go.
 */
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
        // Any light but green reads as 0, which is below every possible nerve, so one comparison
        // covers both a low bar and a red light.
        var greenLeft = session.Watch(() => hud.tmpNameLight.Text == hud.nameGreen ? hud.imgFill.FillAmount : 0);
        var me = session.Find<MainCharacterActor>().Node;
        var bots = session.FindAll<BotRedlight>();
        var crowd = session.Watch(() => bots.ConvertAll(bot => bot.Node.Position));
        float nerve = session.Whim.Range(Nerve.min, Nerve.max);
        float middle = session.Seconds + 20;
        while (session.Result is null)
        {
            session.Steer(greenLeft.Value > nerve ? WayThrough(me.Position, crowd.Value) : Vector3.Zero);
            session.Step();
            // The bar empties under either light, so its text names the shot.
            if (session.Seconds > middle && hud.imgFill.FillAmount is > 0.45f and < 0.55f)
                session.Shot(hud.tmpNameLight.Text == hud.nameGreen ? "middle" : "red");
        }
    }

    /// <summary>Straight on, or past whoever stands just ahead.</summary>
    private static Vector3 WayThrough(Vector3 me, List<Vector3> crowd)
    {
        foreach (var other in crowd)
        {
            // The first bot in the list that fits decides, not the nearest. One at X +0.4 sends
            // the player diagonally to -X; one dead ahead, to +X.
            if (other - me is { Z: > 0.3f and < 2.2f, X: > -0.9f and < 0.9f } offset)
                return new Vector3(offset.X > 0 ? -1 : 1, 0, 1);
        }
        return Vector3.Forward;
    }
}
