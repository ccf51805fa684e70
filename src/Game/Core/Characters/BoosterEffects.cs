/*
 * Turns changes of a shared multiplier into a particle effect. The base class listens while it is
 * enabled and decides between playing and stopping; the sealed classes only supply the variable
 * and the particle system.
 */
using Engine.Effects;

namespace Game.Core.Characters;

/// <summary>Plays an effect from when a multiplier is set above 1 until it is set to anything else.</summary>
public abstract class MultiplierEffect : Component
{
    protected abstract SOFloatVariable Multiplier { get; }
    protected abstract ParticleSystem Effect { get; }

    /// <summary>
    /// OnDisable has to remove this same handler, or the variable would go on calling a disabled
    /// component.
    /// </summary>
    protected override void OnEnable() => Multiplier.Register_OnValueChanged(OnValueChanged);

    protected override void OnDisable() => Multiplier.Unregister_OnValueChanged(OnValueChanged);

    private void OnValueChanged(float value)
    {
        // Strictly above: 1.5 plays the effect, while exactly 1, which changes nothing as a
        // factor, stops it.
        if (value > 1)
            Effect.Play();
        else
            Effect.Stop();
    }
}

public sealed class VFXPowerUp : MultiplierEffect
{
    public required SOFloatVariable sharedPowerUp;
    public required ParticleSystem fxStrength;

    protected override SOFloatVariable Multiplier => sharedPowerUp;
    protected override ParticleSystem Effect => fxStrength;
}

public sealed class VFXSpeedUp : MultiplierEffect
{
    public required SOFloatVariable sharedMultiplySpeed;
    public required ParticleSystem fxTrail;

    protected override SOFloatVariable Multiplier => sharedMultiplySpeed;
    protected override ParticleSystem Effect => fxTrail;
}
