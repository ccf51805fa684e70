using Content.Kit.Characters;
using Content.Kit.Sound;
using Content.Kit.UI;
using Game.Core.Audio;
using Game.Core.Combat;

namespace Content.Kit.Combat;

/// <summary>A weapon as authored: its tuning, and how it looks and sounds.</summary>
public sealed class Weapon(Func<SOWeapon> tune)
{
    // It refers to a sound, and sounds hold run-time state.
    private readonly WorldStatic<SOWeapon> data = new(tune);

    public SOWeapon Data => data.Value;
    public required string Name { get; init; }

    /// <summary>What it is good at, in two or three words.</summary>
    public required string Trait { get; init; }

    /// <summary>Marks its pick-up and its trail.</summary>
    public required Tone Tone { get; init; }

    /// <summary>The grip is at the origin and the length along +y.</summary>
    public required Mesh Mesh { get; init; }
    public required Sprite Icon { get; init; }
    public required Func<SOAudio> Swish { get; init; }

    public float Length => Mesh.Bounds.Max.Y;
}

/// <summary>The three deal about the same damage over time, and trade weight against reach and pace.</summary>
public static class Weapons
{
    /// <summary>A swing starts this far out of reach, so that it meets whoever comes running.</summary>
    private const float Anticipation = 0.5f;

    public static Weapon Mallet { get; } =
        new(() => Tune(WeaponFamily.Overhead, damage: 32, reach: 2.4f, cooldown: 1, Sounds.HitBlunt))
        {
            Name = "Rice Mallet",
            Trait = "Slow and heavy",
            Tone = Tone.Orange,
            Mesh = WeaponModels.Mallet(),
            Icon = WeaponIcons.Mallet,
            Swish = () => Sounds.SwingBlunt,
        };

    public static Weapon Sword { get; } =
        new(() => Tune(WeaponFamily.Sweeping, damage: 20, reach: 2.9f, cooldown: 0.65f, Sounds.HitBlade))
        {
            Name = "Tin Sword",
            Trait = "Long reach",
            Tone = Tone.Blue,
            Mesh = WeaponModels.Sword(),
            Icon = WeaponIcons.Sword,
            Swish = () => Sounds.SwingBlade,
        };

    public static Weapon Glove { get; } =
        new(() => Tune(WeaponFamily.Jab, damage: 14, reach: 2.1f, cooldown: 0.25f, Sounds.HitFist))
        {
            Name = "Spring Glove",
            Trait = "Quick jabs",
            Tone = Tone.Green,
            Mesh = WeaponModels.Glove(),
            Icon = WeaponIcons.Glove,
            Swish = () => Sounds.SwingFist,
        };

    public static IReadOnlyList<Weapon> All { get; } = [Mallet, Sword, Glove];

    public static Weapon Of(SOWeapon data) => All.First(weapon => weapon.Data == data);

    /// <summary>Goes round and round the list.</summary>
    public static Weapon Cycle(int index) => All[index % All.Count];

    private static SOWeapon Tune(WeaponFamily family, float damage, float reach, float cooldown, SOAudio hit) =>
        new()
        {
            attackType = (int)family,
            delayTriggerHit = WeaponSwings.HitTime(family),
            damage = damage,
            cooldown = cooldown,
            attackRange = reach,
            detectRange = reach + Anticipation,
            audioHit = hit,
        };
}
