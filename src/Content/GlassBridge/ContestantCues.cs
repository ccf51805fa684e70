using Content.Kit.Characters;
using Content.Kit.Effects;
using Content.Kit.Sound;
using Engine.Effects;
using MiniGame.GlassBridge;

namespace Content.GlassBridge;

/// <summary>A pane that holds rings under the feet that land on it.</summary>
internal sealed class GlassChime : Component
{
    public required CapsuleMotor motor;
    public required ParticleSystem ripple;

    private bool wasGrounded = true;

    public static void AddTo(Walker walker) =>
        walker.Node.Add(
            new GlassChime { motor = walker.Motor, ripple = walker.Node.AddFx(Vector3.Up * 0.05f, Fx.Ripple) }
        );

    protected override void Update()
    {
        var ground = motor.GroundingStatus;
        bool hasLanded = ground.IsStableOnGround && !wasGrounded;
        wasGrounded = ground.IsStableOnGround;
        if (hasLanded && ground.GroundCollider!.Node.GetInParent<CellOfBridge>() is { IsBroken: false })
        {
            ripple.Play();
            Sounds.GlassStep.Play();
        }
    }
}

/// <summary>
/// Contestants pass through one another here: a jump spoilt by a neighbour would be an unfair death, and anyone in the
/// middle of a pane would hold up the bots for good. So that it doesn't show, bots' models step aside.
/// </summary>
internal sealed class Elbowroom : Component
{
    private const float Reach = 1.7f;
    private const float Sidestep = 0.95f;
    private const float Sharpness = 12;

    public required Walker player;
    public required Walker[] bots;

    protected override void Awake()
    {
        foreach (var walker in bots.Append(player))
            walker.Motor.CollidableLayers &= ~Layers.Actor;
    }

    protected override void LateUpdate()
    {
        float blend = Mathf.Damp(Sharpness, Time.DeltaTime);
        foreach (var bot in bots)
        {
            var shift = AwayFrom(player, bot);
            foreach (var other in bots)
            {
                if (!ReferenceEquals(other, bot))
                    shift += AwayFrom(other, bot) / 2;
            }
            var model = bot.Figure.Model;
            var wanted = Quaternion.Conjugate(bot.Node.Rotation) * shift.ClampLength(Sidestep);
            model.LocalPosition = Vector3.Lerp(model.LocalPosition, wanted, blend);
        }
    }

    /// <summary>Always across the bridge, where it can't carry a figure over the gap that it has just jumped.</summary>
    private static Vector3 AwayFrom(Walker other, Walker bot)
    {
        var offset = bot.Node.Position - other.Node.Position;
        float closeness = Mathf.SmoothStep(Reach, Reach / 2, (offset with { X = 0 }).Length());
        return Vector3.Right * float.CopySign(MathF.Max(0, Sidestep - MathF.Abs(offset.X)) * closeness, offset.X);
    }
}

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
