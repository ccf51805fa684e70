using Game.Core.Movement;

namespace Bot;

/// <summary>Walks to a point on the ground plane, and stops there on every frame until a subclass switches state.</summary>
public abstract class StateCommonMoveToPoint<T>(BotActorMachine<T> context, T contextParam)
    : BotState<T>(context, contextParam)
    where T : BotContextParamBase
{
    protected Vector3 targetPoint;

    /// <summary>Seconds before the walk, in which the character keeps the inputs that it had.</summary>
    protected float delay;

    // Both are taken on entry.
    protected Node transform = null!;
    protected CharacterMovement movement = null!;
    protected AICharacterInputs inputs;

    public override void Enter()
    {
        transform = context.Node;
        targetPoint = GetTargetPoint();
        movement = GetMovement();
    }

    public override void Stay()
    {
        if (delay > 0)
        {
            delay -= Time.DeltaTime;
            return;
        }

        targetPoint.Y = transform.Position.Y;
        if (CheckReachedTarget())
            Stop();
        else
            movement.SteerTowards(targetPoint, ref inputs);
    }

    public override void Exit() { }

    protected virtual bool CheckReachedTarget() =>
        Helper.DistanceXZ(transform.Position, targetPoint) < movement.Motor.MaxStepHeight;

    protected virtual void Stop() => movement.Halt(ref inputs);

    protected abstract Vector3 GetTargetPoint();

    protected abstract CharacterMovement GetMovement();
}
