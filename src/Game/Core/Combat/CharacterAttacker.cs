using Engine.Animation;
using Engine.Effects;
using Game.Core.Characters;

namespace Game.Core.Combat;

/// <summary>Swings by itself at whoever stands in front. It goes on after its owner's death unless it is stopped.</summary>
public sealed class CharacterAttacker : Component, IAttack
{
    private const float KnockbackDistance = 1;

    /// <summary>The heights, relative to its own, at which targets count.</summary>
    public required RangeFloat rangeHeight;

    /// <summary>Seconds between searches.</summary>
    public float intervalFind = 0.2f;
    public float multiDamage = 1;
    public required SOFloatVariable sharedPowerUp;
    public bool enableSfxHit;
    public required ParticleSystem fxHit;
    public required SOCombatCenter combatCenter;
    public required CharacterHealth health;
    public required Animator animator;
    public required CharacterEquipment equipment;

    /// <summary>A swing starts.</summary>
    public Action? onDetectTarget;

    /// <summary>A swing has come down, on somebody or not. Carries its damage.</summary>
    public Action<float>? onHit;

    private readonly List<IReceiveDamage> targetsTemp = [];
    private Routine? crCombat;

    public SOWeapon? weapon => equipment.Weapon;

    private Node body => Node;
    private SOWeapon HeldWeapon => weapon ?? throw new InvalidOperationException($"{Node} holds no weapon.");

    /// <summary>The loop keeps the timings of the weapon held now, so start it again at every equip.</summary>
    public void StartCombat()
    {
        StopCombat();
        crCombat = StartRoutine(IE_Combat(HeldWeapon.delayTriggerHit, HeldWeapon.cooldown));
    }

    public void StopCombat() => crCombat?.Stop();

    /// <param name="value">Not used: the damage is always <see cref="GetFinalDamage"/>.</param>
    public void Attack(IReceiveDamage receiver, float value)
    {
        receiver.ReceiveDamage(GetFinalDamage());
        receiver.ReceiveKnockback(body, KnockbackDistance);
        fxHit.Node.Position = receiver.GetBody().Position + Vector3.Up;
        fxHit.Play();
    }

    public float GetFinalDamage() => multiDamage * HeldWeapon.damage * sharedPowerUp.Value;

    public bool FindTargets()
    {
        if (combatCenter.AllDamageReceiver is not { } receivers)
        {
            Log.Error("Can not null");
            return false;
        }

        targetsTemp.Clear();
        foreach (var receiver in receivers)
        {
            if (weapon is { } held && IsValidAttack(receiver.GetBody(), held.detectRange))
                targetsTemp.Add(receiver);
        }
        return targetsTemp.Count > 0;
    }

    public bool IsValidAttack(Node target, float distanceRequire)
    {
        if (weapon is null || target == health.Node)
            return false;
        var offset = target.Position - body.Position;
        return rangeHeight.Contains(offset.Y)
            && Vector3.Dot(body.Forward, offset.Normalized()) > 0
            && offset.Length() < distanceRequire;
    }

    protected override void OnDisable() => StopCombat();

    private IEnumerable<Wait> IE_Combat(float hitDelay, float cooldown)
    {
        while (true)
        {
            yield return Wait.Seconds(intervalFind);
            if (!FindTargets())
            {
                yield return Wait.NextFrame;
                continue;
            }

            onDetectTarget?.Invoke();
            animator.SetTrigger(AnimatorParamCharacter.MeleeAttack);
            yield return Wait.Seconds(hitDelay);
            Strike();
            yield return Wait.Seconds(cooldown);
        }
    }

    /// <summary>Whoever has stepped out of reach during the wind-up is spared, and nobody new is added.</summary>
    private void Strike()
    {
        if (enableSfxHit)
            HeldWeapon.audioHit?.Play();
        float damage = GetFinalDamage();
        foreach (var target in targetsTemp)
        {
            if (IsValidAttack(target.GetBody(), HeldWeapon.attackRange))
                Attack(target, damage);
        }
        onHit?.Invoke(damage);
    }
}
