using Engine.Animation;
using Engine.Effects;
using Game.Core.Audio;
using Game.Core.Movement;

namespace Content.Kit.Characters;

/// <summary>Tells the animator how fast the figure can really go, and kicks up dust where its feet come down.</summary>
public sealed class Footwork : Component
{
    private const int LandingPuffs = 5;

    /// <summary>Metres a second below which steps raise no dust and make no sound.</summary>
    private const float QuietSpeed = 2;

    public required Animator animator;
    public required ParticleSystem dust;
    public CharacterMovement? movement;

    /// <summary>Without <see cref="movement"/>: the metres a second that a "moveSpeed" of 1 stands for.</summary>
    public float topSpeed = ContestantClips.FullRunSpeed;

    public SOAudio? stepSound;
    public SOAudio? landSound;

    private AnimatorState? lastState;
    private int lastStep;

    // A stopped motor leaves its last "moveSpeed" behind, which would have the figure run on the spot.
    private float TopSpeed =>
        movement is null ? topSpeed
        : movement.Motor.Enabled ? movement.MaxStableMoveSpeed
        : 0;

    protected override void Update()
    {
        animator.SetFloat(ContestantController.TopSpeed, TopSpeed);
        if (!animator.Enabled)
            return;

        var state = animator.GetState();
        if (state == ContestantController.Land && state != lastState)
        {
            dust.Emit(LandingPuffs);
            landSound?.Play();
        }

        int step = (int)(animator.GetTime() * 2);
        bool isRunning = state == ContestantController.Run;
        if (isRunning && step != lastStep && ContestantController.GroundSpeed(animator.Parameters) > QuietSpeed)
        {
            dust.Emit(1);
            stepSound?.Play();
        }
        (lastState, lastStep) = (state, step);
    }
}
