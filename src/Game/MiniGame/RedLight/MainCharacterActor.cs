/*
 * Links the player's runner to the red-light play. CommitStart enrols it with RedlightController,
 * which then asks IsMoving during red. Losing goes through Die, which the out-of-time channel also
 * calls; winning goes through Finish, which takes the runner off the controller's list and starts
 * Celebrate. Both paths set isFinished, so a later Die has no effect.
 */
using Game.Core.Characters;
using Game.Core.Controls;
using Game.Core.Flow;
using Game.Core.Movement;

namespace MiniGame.Redlight;

/// <summary>The player's runner, which alone decides the play.</summary>
public sealed class MainCharacterActor : Component, IActorRedLight
{
    private const float TurnSeconds = 0.15f;
    private const float DanceBeforeWin = 0.2f;

    public required SOVoidChannel outOfTimeChannel;
    public float dieSpeedThreshold = 0.05f;
    public required CharacterMovement characterMovement;
    public required CharacterVisual characterVisual;
    public required PlayerInputMovement playerInputMovement;

    private bool isFinished;

    public bool IsMoving() => characterMovement.Motor.Velocity.Length() > dieSpeedThreshold;

    public void CommitStart() => RedlightController.Context!.RegisterActor(this);

    public CharacterVisual GetVisual() => characterVisual;

    public void Die()
    {
        if (isFinished)
            return;
        isFinished = true;
        playerInputMovement.Enabled = false;
        characterMovement.StopMotor();
        GamePlayController.Required.Lose();
    }

    public void Finish()
    {
        var controller = RedlightController.Context!;
        if (!controller.ContainActor(this))
            return;
        // Once off the list, the runner is no longer checked for movement in red, and a second
        // Finish returns above.
        controller.UnRegisActor(this);
        isFinished = true;
        _ = Celebrate();
    }

    protected override void OnEnable() => outOfTimeChannel.Register(Die);

    protected override void OnDisable() => outOfTimeChannel.Unregister(Die);

    private async FrameTask Celebrate()
    {
        playerInputMovement.SetActiveListenInput(false);
        // Waits for stable ground, so that a runner who finishes in mid-air lands before the motor
        // is stopped.
        await Until(() => characterMovement.Motor.GroundingStatus.IsStableOnGround);
        characterMovement.StopMotor();
        this.TweenRotate(Node, Quaternion.Euler(0, 180, 0), TurnSeconds);
        characterVisual.Dance();
        await Delay(DanceBeforeWin);
        GamePlayController.Required.Win();
    }
}
