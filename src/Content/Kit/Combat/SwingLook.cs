/*
 * Draws a ring for the reach, a fan for the wind-up and a trail at the weapon's tip, all from one
 * clock: the time since the attacker last detected a target, divided by the weapon's hit delay. On
 * that scale the swing starts at 0 and lands at 1. AddTo creates the parts disabled, Awake
 * subscribes to the equip and target events, and LateUpdate sets what shows from the current
 * state, so a swing that is cut short needs no clean-up.
 */
using Content.Kit.Characters;
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.UI;
using Engine.Effects;

namespace Content.Kit.Combat;

/// <summary>
/// Makes a swing readable. A fan on the ground shows whom it will reach and fills during the wind-up, and the weapon
/// leaves a trail. The player's fan stays faintly in view, to aim by.
/// </summary>
internal sealed class SwingLook : Component
{
    private const float RestingAlpha = 0.4f;

    /// <summary>The stretch of a swing in which the weapon moves fast, where the hit lands at 1.</summary>
    private static readonly RangeFloat Stroke = new(0.6f, 1.5f);

    public required Fighter fighter;
    public required bool isPlayer;
    public required MeshRenderer reach;
    public required MeshRenderer windUp;
    public required TrailRenderer trail;

    /// <summary>
    /// Null until the first weapon is taken up; LateUpdate draws nothing before that.
    /// </summary>
    private Weapon? weapon;
    private float swingTime = float.NegativeInfinity;

    /// <summary>
    /// The outer radius is 1 here and in Fan, so that Show can scale a mark straight to a range in
    /// metres.
    /// </summary>
    private static Mesh Edge => field ??= MeshBuilder.Build(m => m.Paint(Color.White).Ring(0.955f, 1, 180, 40));

    /// <summary>
    /// The alpha grows with the square of the distance, from about 0.06 at the inner edge to 0.65
    /// at the rim, which makes the growing front stand out.
    /// </summary>
    private static Mesh Fan =>
        field ??= MeshBuilder.Build(m =>
            m.Paint(point => Color.White.WithAlpha(0.65f * point.LengthSquared())).Ring(0.3f, 1, 180, 40)
        );

    public static void AddTo(Fighter fighter, bool isPlayer)
    {
        var tip = fighter.Walker.Figure.RightHand.Add("Tip");
        fighter.Node.Add(
            new SwingLook
            {
                fighter = fighter,
                isPlayer = isPlayer,
                reach = AddMark(fighter.Node, Edge),
                windUp = AddMark(fighter.Node, Fan),
                trail = tip.Add(
                    new TrailRenderer
                    {
                        Width = 0.7f,
                        Life = 0.16f,
                        Sprite = EffectSprites.Glow,
                        Enabled = false,
                    }
                ),
            }
        );
    }

    protected override void Awake()
    {
        fighter.Equipment.onEquipNewWeapon += TakeUp;
        fighter.Attacker.onDetectTarget += BeginSwing;
    }

    protected override void LateUpdate()
    {
        if (weapon is null)
            return;
        bool isFighting = fighter.Attacker.Enabled;
        // With a delay of 0.5 seconds, progress is 0.6 after 0.3 seconds, just where Stroke begins
        // and the trail comes on.
        float progress = (Time.Now - swingTime) / weapon.Data.delayTriggerHit;
        // Full until the hit lands at 1, then falling to 0 at WeaponSwings.Length.
        float strength = isFighting ? Mathf.InverseLerp(WeaponSwings.Length, 1, progress) : 0;
        float resting = isFighting && isPlayer ? RestingAlpha : 0;
        Show(reach, weapon.Data.attackRange, MathF.Max(strength * 0.7f, resting));
        // Grows from 0.3 of the range to all of it at the moment of the hit, then keeps that size
        // while it fades.
        Show(windUp, weapon.Data.attackRange * float.Lerp(0.3f, 1, Mathf.Clamp01(progress)), strength);
        trail.Enabled = isFighting && Stroke.Contains(progress);
    }

    /// <summary>
    /// Each mark has a material of its own, because Show recolours it for one fighter and one mark
    /// at a time.
    /// </summary>
    private static MeshRenderer AddMark(Node fighter, Mesh mesh) =>
        fighter
            .Add("Reach", Vector3.Up * 0.06f)
            .Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Material = new() { Blend = BlendMode.Transparent, IsUnlit = true },
                    CastsShadow = false,
                    Enabled = false,
                }
            );

    private void Show(MeshRenderer mark, float radius, float alpha)
    {
        mark.Enabled = alpha > 0;
        if (!mark.Enabled)
            return;
        mark.Node.LocalScale = new Vector3(radius);
        mark.Material.BaseColor = (isPlayer ? Theme.Paper : Tone.Red.Face).WithAlpha(alpha);
    }

    private void TakeUp()
    {
        weapon = Weapons.Of(fighter.Equipment.Weapon!);
        // Forgets a swing begun with the last weapon, whose progress would otherwise be measured
        // by the new one's delay.
        swingTime = float.NegativeInfinity;
        trail.Node.LocalPosition = Vector3.Up * weapon.Length * 0.8f;
        trail.Color = weapon.Tone.Light.Lighter(0.4f);
        this.Pop(fighter.Walker.Figure.RightHand, from: 0.2f);
    }

    private void BeginSwing()
    {
        // Restarts the clock for the marks and the trail. A weapon must have been taken up by now,
        // since the swish is its own.
        swingTime = Time.Now;
        if (fighter.Attacker.enableSfxHit)
            weapon!.Swish().Play();
    }
}
