using Content.Kit.Effects;
using Engine.Effects;

namespace Content.Candy;

/// <summary>Effects at the scale of a table top.</summary>
internal static class CandyFx
{
    /// <summary>Played in every frame in which the needle scratches.</summary>
    public static ParticleStyle Crumbs { get; } =
        Fx.Shards with
        {
            Burst = 1,
            Cone = 70,
            Life = (0.2f, 0.35f),
            Speed = (0.15f, 0.4f),
            Size = (0.006f, 0.013f),
            Gravity = 1.5f,
            Colors = [Color.Hex(0xFFE3A0), Color.Hex(0xFFC24E), Color.Hex(0xE88F26)],
        };

    public static ParticleStyle Splinters { get; } =
        Crumbs with
        {
            Burst = 6,
            Life = (0.3f, 0.55f),
            Speed = (0.3f, 0.65f),
            Size = (0.012f, 0.026f),
        };

    public static ParticleStyle Glints { get; } =
        Fx.Glitter with
        {
            Rate = 22,
            Area = new(0.3f, 0.05f, 0.3f),
            Size = (0.06f, 0.14f),
            Gravity = -0.1f,
        };

    /// <summary>Rings that spread from where the needle slipped.</summary>
    public static ParticleStyle Slip { get; } =
        Fx.Ripple with
        {
            Rate = 4,
            Life = 0.6f,
            Size = 0.2f,
            Colors = [Color.Hex(0xFF2A36)],
        };
}
