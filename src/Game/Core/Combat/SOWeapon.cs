using Game.Core.Audio;

namespace Game.Core.Combat;

public sealed class SOWeapon
{
    /// <summary>The family of animations.</summary>
    public int attackType;

    /// <summary>Of the animator's upper-body layer, while the weapon is held.</summary>
    public float upperWeight = 1;

    /// <summary>Seconds from the start of a swing to its hit.</summary>
    public float delayTriggerHit = 0.5f;
    public float damage = 10;

    /// <summary>Seconds after a hit before the search for targets goes on.</summary>
    public float cooldown = 1;

    /// <summary>The reach at the moment of the hit.</summary>
    public float attackRange = 2;

    /// <summary>The reach for starting a swing.</summary>
    public float detectRange = 4;
    public SOAudio? audioHit;
}

public readonly record struct WeaponReference(SOWeapon data, Node model);
