/*
 * Compares the motor's grounding with that of the previous frame and, on a landing, plays a ripple
 * and a sound if the ground belongs to an unbroken bridge cell.
 */
using Content.Kit.Characters;
using Content.Kit.Effects;
using Content.Kit.Sound;
using Engine.Effects;
using MiniGame.GlassBridge;

namespace Content.GlassBridge;

/// <summary>A pane that holds rings under the feet that land on it.</summary>
internal sealed class GlassChime : Component
{
    public required CapsuleMotor motor;
    public required ParticleSystem ripple;

    /// <summary>
    /// Starts true, so that a figure placed on the ground doesn't count as landing.
    /// </summary>
    private bool wasGrounded = true;

    public static void AddTo(Walker walker) =>
        walker.Node.Add(
            new GlassChime { motor = walker.Motor, ripple = walker.Node.AddFx(Vector3.Up * 0.05f, Fx.Ripple) }
        );

    protected override void Update()
    {
        var ground = motor.GroundingStatus;
        bool hasLanded = ground.IsStableOnGround && !wasGrounded;
        wasGrounded = ground.IsStableOnGround;
        // Ground without a CellOfBridge above it, such as a terrace, gives null and stays silent.
        // Walking from pane to pane is silent too, as the feet never leave the ground.
        if (hasLanded && ground.GroundCollider!.Node.GetInParent<CellOfBridge>() is { IsBroken: false })
        {
            ripple.Play();
            Sounds.GlassStep.Play();
        }
    }
}
