using Content.Kit.Effects;
using Content.Kit.Sound;
using Engine.Effects;
using MiniGame.GlassBridge;

namespace Content.GlassBridge;

/// <summary>A bot that is back from the gorge arrives in a puff of sparks.</summary>
internal sealed class Comeback : Component
{
    public required BotGlassBridge bot;
    public required ParticleSystem puff;

    private bool wasDead;

    public static void AddTo(BotGlassBridge bot) =>
        bot.Node.Add(new Comeback { bot = bot, puff = bot.Node.AddFx(Vector3.Up, Fx.Sparks, Fx.DustBurst) });

    protected override void LateUpdate()
    {
        if (wasDead && !bot.IsDied)
        {
            puff.Play();
            Sounds.Respawn.Play();
        }
        wasDead = bot.IsDied;
    }
}
