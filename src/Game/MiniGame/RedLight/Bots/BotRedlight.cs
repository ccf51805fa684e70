/*
 * Links a bot contestant to the round's signals and to the controller's list of runners. Crossing
 * the start line registers it, green switches it to the running state, and the warning decides
 * whether it stops at once or late. The states read isFinished and keepRun from the shared
 * contextParam, so the handlers here steer mostly by setting those flags.
 */
using Bot;
using Game.Core.Characters;

namespace MiniGame.Redlight;

/// <summary>A contestant that runs on green and now and then stops too late.</summary>
public sealed class BotRedlight : BotActorMachine<BotParamContext>, IActorRedLight
{
    /// <summary>The chance of running on past the warning.</summary>
    public float percentKeepActionOnRedline = 0.3f;

    /// <summary>Seconds for which it then runs on.</summary>
    public required RangeFloat delayStop;
    public required SOVoidChannel outOfTimeChannel;
    public required SOVoidChannel warningChannel;
    public required SOVoidChannel backToGreenChannel;

    /// <summary>Any speed at all counts.</summary>
    public bool IsMoving() => contextParam.movement.Motor.Velocity.Length() > 0;

    public bool IsFinished() => contextParam.isFinished;

    public CharacterVisual GetVisual() => contextParam.visual;

    public void Die()
    {
        // Stopping the motor is not enough: isFinished also keeps StateBindingMove from steering
        // the body, a later green from restarting it, and the end of time from killing it again.
        contextParam.movement.StopMotor();
        contextParam.isFinished = true;
    }

    public void Finish()
    {
        var controller = RedlightController.Context!;
        // Only a runner that the controller holds can finish, so a bot that never registered is
        // ignored at the end line.
        if (!controller.ContainActor(this))
            return;
        contextParam.isFinished = true;
        contextParam.keepRun = false;
        controller.UnRegisActor(this);
        SwitchToState<StateFreeMoveFinish>();
    }

    public void CommitStart()
    {
        contextParam.MaybeJump();
        RedlightController.Context!.RegisterActor(this);
    }

    public void SetPosition(Vector3 position) => contextParam.movement.Motor.SetPosition(position);

    public void SetActiveMovement(bool active) =>
        contextParam.movement.Enabled = contextParam.movement.Motor.Enabled = active;

    protected override void OnEnable()
    {
        outOfTimeChannel.Register(OnOutOfTime);
        warningChannel.Register(OnWarning);
        backToGreenChannel.Register(OnBackToGreen);
    }

    protected override void Start()
    {
        base.Start();
        SwitchToState<StateFreeMoveWaiting>();
    }

    protected override void OnDisable()
    {
        outOfTimeChannel.Unregister(OnOutOfTime);
        warningChannel.Unregister(OnWarning);
        backToGreenChannel.Unregister(OnBackToGreen);
    }

    private void OnBackToGreen()
    {
        // The running state would leave one that is still walking to its spot without steering.
        if (contextParam.isFinished)
            return;
        contextParam.keepRun = true;
        SwitchToState<StateBindingMove>();
    }

    private void OnWarning()
    {
        // At 0.3, about three warnings in ten leave keepRun true; otherwise the running state
        // hands over a zero direction on its next Stay.
        contextParam.keepRun = Rng.Game.Chance(percentKeepActionOnRedline);
        if (contextParam.keepRun)
            StartRoutine(IE_StopLate());
    }

    private void OnOutOfTime()
    {
        if (!contextParam.isFinished)
            Die();
    }

    private IEnumerable<Wait> IE_StopLate()
    {
        yield return Wait.Seconds(delayStop.GetRandomValue());
        // Clearing the flag is what stops the late runner, as StateBindingMove reads it on each
        // Stay.
        contextParam.keepRun = false;
    }
}
