namespace Game.Core.Combat;

/// <summary>Everything that can be hit in the running scene. There are no teams.</summary>
public sealed class SOCombatCenter
{
    public HashSet<IReceiveDamage>? allDamageReceiver = [];

    public HashSet<IReceiveDamage>? AllDamageReceiver => allDamageReceiver;

    public void Register_ReceiveDamage(IReceiveDamage receiver) => (allDamageReceiver ??= []).Add(receiver);

    public void Unregister_ReceiveDamage(IReceiveDamage receiver) => (allDamageReceiver ??= []).Remove(receiver);

    public void Renew() => allDamageReceiver = [];
}

/// <summary>Empties the registry when its scene goes, since the asset outlives scenes.</summary>
public sealed class CombatManager : Singleton<CombatManager>
{
    public required SOCombatCenter combatCenter;

    protected override void OnDisable() => combatCenter.Renew();

    protected override void OnDestroy() => combatCenter.Renew();
}
