/*
 * Keeps a spline follower and its characters' animations in step: both start and stop through
 * SetRunning.
 */
using Engine.Splines;
using Game.Core.Characters;

namespace MiniGame.SixLegs;

/// <summary>Several characters that run along a course as one.</summary>
public abstract class RunningGroup : Component
{
    public float forwardSpeed = 5;
    public required SplineFollower splineFollower;
    public required CharacterAnimation[] visuals;

    public virtual void MoveForward()
    {
        // Copied at each start, so a change to forwardSpeed during a run counts from the next
        // MoveForward.
        splineFollower.Speed = forwardSpeed;
        SetRunning(true);
    }

    public virtual void StopMove() => SetRunning(false);

    private void SetRunning(bool isRunning)
    {
        splineFollower.IsFollowing = isRunning;
        foreach (var visual in visuals)
            visual.MoveForward(isRunning ? 1 : 0);
    }
}
