namespace Game.Core.Combat;

/// <summary>Anything that can be hit.</summary>
public interface IReceiveDamage
{
    Node GetBody();

    void ReceiveDamage(float damage);

    /// <summary>Is pushed <paramref name="value"/> metres away from <paramref name="source"/>.</summary>
    void ReceiveKnockback(Node source, float value);
}

public interface IAttack
{
    void Attack(IReceiveDamage receiver, float value);
}
