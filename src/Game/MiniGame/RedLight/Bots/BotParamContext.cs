using Bot;
using Game.Core.Characters;
using Game.Core.Movement;

namespace MiniGame.Redlight;

public sealed class BotParamContext : BotContextParamBase
{
    public required CharacterMovement movement;
    public required CharacterVisual visual;

    /// <summary>It has crossed the end line, or died.</summary>
    public bool isFinished;
    public bool keepRun;
    public AICharacterInputs inputs;

    /// <summary>Hands the character a direction to walk and look in; zero stops it.</summary>
    internal void Move(Vector3 direction)
    {
        inputs.MoveVector = inputs.LookVector = direction;
        movement.SetInputs(ref inputs);
    }

    /// <summary>Hands over one frame's steering, and tells whether the bot has arrived and stopped.</summary>
    internal bool SteerTo(Vector3 point)
    {
        bool hasArrived = Helper.DistanceXZ(movement.Body.Position, point) <= movement.Motor.MaxStepHeight;
        if (hasArrived)
            movement.Halt(ref inputs);
        else
            movement.SteerTowards(point, ref inputs);
        return hasArrived;
    }

    /// <summary>One time in two, the next hand-over is a jump.</summary>
    internal void MaybeJump() => inputs.JumpDown = Rng.Game.Range(0, 2) == 1;
}
