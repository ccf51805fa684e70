/*
 * Keeps a fighter's hit points from registration in the combat centre to death. Damage goes
 * through ChangeHealth, which updates the bar and calls Die when the points run out; knockback
 * runs separately as a short tween on the movement motor. Awake must set maxHp before Start fills
 * the points, because the bar's fill divides by it.
 */
using Game.Core.Audio;
using Game.Core.Movement;
using Platform.Device;

namespace Game.Core.Combat;

/// <summary>Hit points, with a bar that appears at the first hit.</summary>
public sealed class CharacterHealth : Component, IReceiveDamage
{
    private const float KnockbackSeconds = 0.15f;

    public bool haptic;
    public bool receiveKnockback;
    public required CharacterMovement movement;
    public required SOCombatCenter combatCenter;
    public float startHp = 100;
    public bool isGradientFill;
    public Gradient? colorHealth;
    public required Node guiHealth;
    public required Image imgFill;
    public Action? onDied;

    /// <summary>Never raised by this component.</summary>
    public Action<float>? onHealthChanged;

    private float curHp;
    private float maxHp;
    private bool isDied;
    private Tween? slide;

    public Node Body => Node;
    public ref Action? EvtDied => ref onDied;
    public ref Action<float>? EvtHealthChanged => ref onHealthChanged;
    public float CurHp => curHp;
    public bool IsDied => isDied;

    public Node GetBody() => Body;

    public void ReceiveDamage(float damage)
    {
        if (curHp <= 0)
            return;
        ChangeHealth(-damage);
        if (haptic)
            HapticManager.I?.PlayHaptic(HapticType.SoftImpact);
    }

    public void ReceiveKnockback(Node source, float value)
    {
        // The dead belong to their ragdoll, which a slide would drag through walls.
        if (!receiveKnockback || isDied)
            return;
        var from = Body.Position;
        // Straight away from the source, with the height kept so that the push stays level.
        var to = (from - (source.Position - from).Normalized() * value).With(y: from.Y);
        var motor = movement.Motor;
        slide?.Kill();
        // Each step starts from the motor's current position, not from the starting point, so the
        // slide covers a share of what remains: at t = 0.5 it goes half of the way still left.
        slide = this.TweenValue(
            0,
            1,
            KnockbackSeconds,
            t => motor.SweepTo(Vector3.Lerp(motor.TransientPosition, to, t))
        );
    }

    public void ChangeHealth(float value)
    {
        curHp += value;
        // Tested before the clamp. With 5 points left, a hit of 10 gives -5, Die runs, and the
        // points and the fill end at 0.
        if (curHp <= 0 && !isDied)
            Die();
        curHp = MathF.Max(curHp, 0);
        imgFill.FillAmount = curHp / maxHp;
        guiHealth.SetActive(!isDied);
        if (isGradientFill && colorHealth is not null)
            imgFill.Color = colorHealth.Evaluate(imgFill.FillAmount);
    }

    public void Die()
    {
        slide?.Kill();
        // Handlers run before isDied is set, so IsDied still reads false inside them.
        onDied?.Invoke();
        isDied = true;
        // CharacterAttacker strikes from its own list of targets, so leaving the registry in
        // mid-strike doesn't disturb its loop.
        combatCenter.Unregister_ReceiveDamage(this);
    }

    protected override void Awake() => maxHp = startHp;

    protected override void Start()
    {
        combatCenter.Register_ReceiveDamage(this);
        // The points start at 0, so adding startHp fills them. This also shows the bar, which is
        // why it is hidden afterwards.
        ChangeHealth(startHp);
        guiHealth.SetActive(false);
    }

    protected override void OnDestroy() => combatCenter.Unregister_ReceiveDamage(this);
}
