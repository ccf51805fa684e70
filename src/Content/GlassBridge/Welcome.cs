using Content.Kit.Characters;
using MiniGame.GlassBridge;

namespace Content.GlassBridge;

/// <summary>A bot that has taken its place on the far terrace turns round to cheer the others on.</summary>
internal sealed class Welcome : Component
{
    private const float TurnSeconds = 0.4f;

    public required BotGlassBridge bot;
    public required Walker walker;

    protected override void Update()
    {
        if (!bot.IsFinished || walker.Motor.Velocity != Vector3.Zero)
            return;
        Enabled = false;
        this.TweenRotate(Node, Quaternion.Euler(0, 180, 0), TurnSeconds);
        walker.Visual.Dance();
    }
}
