namespace Content.Kit.Combat;

/// <summary>
/// Nods the picture when the player lands a blow or takes one. Add it after the main camera, whose pose it adds to.
/// </summary>
internal sealed class CameraJolt : Component
{
    private const float Seconds = 0.24f;
    private const float Swings = 2;

    /// <summary>Degrees for each point of damage.</summary>
    private const float Strength = 0.035f;
    private const float MostDegrees = 1.1f;

    public required Fighter player;

    private float knownHp;
    private float degrees;
    private float joltTime = float.NegativeInfinity;

    protected override void Awake() => player.Attacker.onHit += Strike;

    protected override void Present()
    {
        if (player.Health.CurHp < knownHp)
            Jolt(2 * (knownHp - player.Health.CurHp));
        knownHp = player.Health.CurHp;

        float progress = (Time.Now - joltTime) / Seconds;
        if (progress < 1)
            Camera.Main!.Node.Rotation *= Quaternion.Euler(
                degrees * (1 - progress) * float.SinPi(2 * Swings * progress),
                0,
                0
            );
    }

    private void Strike(float damage)
    {
        var attacker = player.Attacker;
        float reach = attacker.weapon!.attackRange;
        if (attacker.combatCenter.AllDamageReceiver!.Any(other => attacker.IsValidAttack(other.GetBody(), reach)))
            Jolt(0.6f * damage);
    }

    private void Jolt(float weight) => (joltTime, degrees) = (Time.Now, MathF.Min(weight * Strength, MostDegrees));
}
