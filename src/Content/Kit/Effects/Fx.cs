/*
 * Defines ready-made particle styles and the node extensions that put them into a scene. Each
 * style picks a white or grey shape from the shared sprite sheet and gives it colour, motion and a
 * lifetime; bursts emit a set number at once, while the others emit by time or by distance
 * travelled. The extensions wrap a style in a particle system on a new child node. Static
 * initializers run from top to bottom, so the shared colours and curves must stay above the
 * styles, and a style must stay above any that copies it.
 */
using Engine.Effects;

namespace Content.Kit.Effects;

/// <summary>The particle effects that scenes share. A scene adapts one with <c>with { … }</c>.</summary>
public static class Fx
{
    /// <summary>
    /// Shared by the burst and the pool, so that the drops match the puddle they leave.
    /// </summary>
    private static readonly Color toyPaint = Color.Hex(0xFF2A36);
    private static readonly Color gold = Color.Hex(0xFFD65A);
    /// <summary>
    /// Curve keys pair a fraction of the particle's life with a value. A puff of size 0.3 starts at
    /// 0.12 and ends at 0.39.
    /// </summary>
    private static readonly Curve swell = new((0, 0.4f), (1, 1.3f));
    /// <summary>
    /// Peaks a quarter of the way through life and is back at nothing by the end. For a flash that
    /// lives 0.18 seconds the peak comes after 0.045.
    /// </summary>
    private static readonly Curve twinkle = new((0, 0), (0.25f, 1), (1, 0));
    /// <summary>
    /// A single key holds full opacity for the whole life. It suits styles whose growth ends at 0,
    /// since those particles vanish by shrinking and need no fade.
    /// </summary>
    private static readonly Curve solid = new((0, 1));

    /// <summary>Left behind by running feet while it plays.</summary>
    public static ParticleStyle FootDust { get; } =
        new()
        {
            Sprite = EffectSprites.Puff,
            RatePerMetre = 1.1f,
            Area = new(0.2f, 0, 0.1f),
            Cone = 60,
            Life = (0.35f, 0.5f),
            Speed = (0.4f, 0.9f),
            Size = (0.3f, 0.45f),
            Spin = (-90, 90),
            Colors = [Color.Hex(0xFFF4DE).WithAlpha(0.6f)],
            Growth = swell,
            Opacity = new((0.2f, 1), (1, 0)),
        };

    /// <summary>A landing, or something dropped.</summary>
    public static ParticleStyle DustBurst { get; } =
        FootDust with
        {
            RatePerMetre = 0,
            Burst = 8,
            Cone = 95,
            Speed = (2, 3),
            Drag = 5,
        };

    /// <summary>
    /// Quick glints thrown out by an impact. Facing along the velocity makes each star point the
    /// way it flies, and the strong drag stops the fast start from carrying them far in their short
    /// life.
    /// </summary>
    public static ParticleStyle Sparks { get; } =
        new()
        {
            Sprite = EffectSprites.Sparkle,
            Burst = 12,
            Life = (0.2f, 0.4f),
            Speed = (5, 9),
            Size = (0.25f, 0.4f),
            Gravity = 8,
            Drag = 4,
            Colors = [gold, Color.Hex(0xFFF6D0), Color.Hex(0xFF9A3C)],
            Facing = ParticleFacing.Velocity,
        };

    /// <summary>One short star of light: a muzzle, the heart of a hit.</summary>
    public static ParticleStyle Flash { get; } =
        new()
        {
            Sprite = EffectSprites.Sparkle,
            Burst = 1,
            Life = 0.18f,
            Size = 1.8f,
            Spin = (-200, 200),
            Colors = [Color.Hex(0xFFF1B8)],
            Growth = twinkle,
            Glows = true,
        };

    /// <summary>One ring that spreads over the ground.</summary>
    public static ParticleStyle Ripple { get; } =
        new()
        {
            Sprite = EffectSprites.Ring,
            Burst = 1,
            Life = 0.45f,
            Size = 2.4f,
            Growth = new((0, 0.2f), (1, 1)),
            Opacity = new((0.2f, 0.9f), (1, 0)),
            Facing = ParticleFacing.Up,
        };

    /// <summary>Glints around something worth having, while it plays.</summary>
    public static ParticleStyle Glitter { get; } =
        new()
        {
            Sprite = EffectSprites.Sparkle,
            Rate = 6,
            Area = new(0.5f),
            Life = (0.6f, 0.9f),
            Size = (0.25f, 0.45f),
            Gravity = -0.6f,
            Colors = [gold, Color.White],
            Growth = twinkle,
            Opacity = solid,
            Glows = true,
        };

    /// <summary>A popper fired along the node's up direction.</summary>
    public static ParticleStyle Confetti { get; } =
        new()
        {
            Sprite = EffectSprites.Paper,
            Burst = 110,
            Cone = 38,
            Life = (2.2f, 3.4f),
            Speed = (6, 15),
            Size = (0.16f, 0.26f),
            Spin = (300, 700),
            Gravity = 4.5f,
            Drag = 2.6f,
            Colors =
            [
                Color.Hex(0xFF5A5F),
                gold,
                Color.Hex(0x3CCFB4),
                Color.Hex(0x4FA3FF),
                Color.Hex(0xFF8FD0),
                Color.White,
            ],
            Opacity = new((0.85f, 1), (1, 0)),
            Facing = ParticleFacing.Tumbling,
        };

    /// <summary>Splinters of something brittle.</summary>
    public static ParticleStyle Shards { get; } =
        new()
        {
            Sprite = EffectSprites.Shard,
            Burst = 30,
            Cone = 100,
            Life = (0.8f, 1.4f),
            Speed = (1, 4),
            Size = (0.15f, 0.45f),
            Spin = (200, 600),
            Gravity = 14,
            Facing = ParticleFacing.Tumbling,
        };

    /// <summary>
    /// Drops keep their full size for the first 60 percent of life and then shrink to nothing while
    /// staying opaque: one that lives 0.8 seconds starts to shrink after 0.48. Heavy gravity pulls
    /// them into an arc within that time.
    /// </summary>
    public static ParticleStyle PaintBurst { get; } =
        new()
        {
            Sprite = EffectSprites.Drop,
            Burst = 26,
            Area = new(0.15f),
            Cone = 85,
            Life = (0.45f, 0.8f),
            Speed = (2.5f, 6),
            Size = (0.12f, 0.32f),
            Gravity = 16,
            Colors = [toyPaint],
            Growth = new((0.6f, 1), (1, 0)),
            Opacity = solid,
        };

    /// <summary>Spreads for a second and a half, and then stays for longer than any play.</summary>
    public static ParticleStyle PaintPool { get; } =
        new()
        {
            Sprite = EffectSprites.Puddle,
            Burst = 1,
            Life = 600,
            Size = (2.2f, 2.8f),
            Spin = 1e-3f,
            Colors = [toyPaint],
            Growth = new((0, 0.2f), (1.5f / 600, 1)),
            Facing = ParticleFacing.Up,
        };

    /// <summary>
    /// Emits by distance and not by time, so it follows the pace of its node and adds nothing while
    /// that stands still: two metres of travel leave about 12 glints.
    /// </summary>
    public static ParticleStyle SpeedTrail { get; } =
        new()
        {
            Sprite = EffectSprites.Sparkle,
            RatePerMetre = 6,
            Area = new(0.35f, 0.6f, 0.2f),
            Life = (0.3f, 0.55f),
            Size = (0.25f, 0.5f),
            Colors = [Color.Hex(0x4FD8FF), Color.Hex(0xD8F8FF)],
            Growth = twinkle,
            Opacity = solid,
        };

    /// <summary>
    /// Takes its sprite, sizes, growth and opacity from the speed trail, so a change there shows
    /// here too. The rate per metre is set to 0 and replaced by a rate per second, which keeps the
    /// aura going around someone who stands still. At 26 a second and lives of 0.5 to 0.8 seconds,
    /// about 13 to 21 glints are alive at once. Negative gravity makes them rise.
    /// </summary>
    public static ParticleStyle PowerAura { get; } =
        SpeedTrail with
        {
            RatePerMetre = 0,
            Rate = 26,
            Area = new(0.55f, 0.5f, 0.55f),
            Life = (0.5f, 0.8f),
            Gravity = -4,
            Colors = [Color.Hex(0xFF7A2E), gold],
        };

    /// <summary>
    /// These are called on the node that is to carry the effect. Each call adds another child node,
    /// so keep the returned system to replay an effect instead of adding it again.
    /// </summary>
    extension(Node parent)
    {
        /// <summary>An effect on a new node; further styles are layers that play and stop with the first.</summary>
        public ParticleSystem AddFx(Vector3 at, ParticleStyle style, params ReadOnlySpan<ParticleStyle> layers)
        {
            // The play-on-enable flag is left alone here, unlike in the ambient variant, so
            // starting the effect is up to the caller.
            var system = parent.Add("Effect", at).Add(new ParticleSystem { Style = style });
            // Each layer goes on a child of the first system's node with no offset, so it shares
            // that position and moves along with it. The inner call passes no layers of its own,
            // which ends the recursion after one level.
            foreach (var layer in layers)
                system.Node.AddFx(Vector3.Zero, layer);
            // Only the first system is returned, as the handle for the whole stack.
            return system;
        }

        /// <summary>An effect that plays whenever its node is active.</summary>
        public ParticleSystem AddAmbientFx(Vector3 at, ParticleStyle style) =>
            parent.Add("Effect", at).Add(new ParticleSystem { Style = style, PlayOnEnable = true });
    }
}
