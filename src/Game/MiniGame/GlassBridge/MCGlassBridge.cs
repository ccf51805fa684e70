using Game.Core.Characters;
using Game.Core.Controls;
using Game.Core.Flow;
using Game.Core.Movement;

namespace MiniGame.GlassBridge;

/// <summary>The player on the bridge, who alone decides the play.</summary>
public sealed class MCGlassBridge : Component, IActorGlassBridge
{
    private const float TurnSeconds = 0.15f;
    private const float TurnBeforeDance = 0.2f;
    private static readonly Vector3 Push = new(0, -10, 0);

    public required PlayerInputMovement input;
    public required CharacterMovement movement;
    public required CharacterVisual visual;

    /// <summary>Fallen or dead: it can no longer finish.</summary>
    public bool IsDown { get; private set; }

    public bool IsFinished { get; private set; }

    public void FallDown()
    {
        Collapse();

        // The capsule outlives the body. It drops straight to the dead zone, and nothing may catch it on the way.
        movement.Motor.Velocity = Vector3.Zero;
        movement.Motor.CollidableLayers = Layers.None;
    }

    public void Die()
    {
        Collapse();
        movement.StopMotor();
        GamePlayController.Required.Lose();
    }

    public void Finish()
    {
        if (IsDown || IsFinished)
            return;
        IsFinished = true;
        _ = Celebrate();
    }

    private void Collapse()
    {
        IsDown = true;
        visual.ReceiveForce(Push);
        input.SetActiveMovement(false);
        movement.Stop();
    }

    private async FrameTask Celebrate()
    {
        movement.Stop();
        input.SetActiveListenInput(false);
        await Until(() => movement.Motor.GroundingStatus.IsStableOnGround);
        movement.StopMotor();
        this.TweenRotate(Node, Quaternion.Euler(0, 180, 0), TurnSeconds);
        await Delay(TurnBeforeDance);
        visual.Dance();
        GamePlayController.Required.Win();
    }
}
