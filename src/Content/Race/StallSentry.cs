/*
 * Plays the execution at a stall as one timed routine on the guard's own node: aim, shot, hit.
 * AddTo posts the guard beside the stop, and Shoot starts the routine and returns at once. The
 * team falls only when the bullet has landed, 0.63 seconds later.
 */
using Content.Kit.Characters;
using Content.Kit.Sound;
using Game.Core.Characters;

namespace Content.Race;

/// <summary>The judge at a stall, who fells a team that runs out of time there.</summary>
internal sealed class StallSentry(Guard guard, Team team) : Component
{
    private const float AimTime = 0.55f;
    private const float FlightTime = 0.08f;

    private static readonly Vector3 Post = new(3.7f, 0, -2.9f);

    public static StallSentry AddTo(Node stop, Team team)
    {
        var guard = stop.AddGuard(Post, yaw: -30, aimHeight: 0);
        return guard.Node.Add(new StallSentry(guard, team));
    }

    public void Shoot() => StartRoutine(IE_Shoot());

    private IEnumerable<Wait> IE_Shoot()
    {
        var victim = team.Captain.Visual;
        // Not waited for: the turn takes half the aiming time, so the guard already faces the team
        // for the other half.
        this.TweenRotate(Node, Quaternion.Look(Helper.DirectionXZ(Node.Position, team.Node.Position)), AimTime / 2);
        guard.Animator.SetBool(AnimatorParamShooter.IsAiming, true);
        guard.Lazer.Focus(victim.HeadTrans);
        Sounds.Aim.Play();
        yield return Wait.Seconds(AimTime);

        guard.Animator.SetTrigger(AnimatorParamShooter.Shoot);
        guard.Lazer.TurnOff();
        guard.Bullet.ForceTo(victim.HeadTrans, FlightTime);
        Sounds.Shot.Play();
        yield return Wait.Seconds(FlightTime);

        // Blood, fall and sound wait for the bullet's flight to end, so that they coincide with
        // the hit.
        victim.PlayBloodExplosion();
        team.Fall();
        Sounds.Death.Play();
    }
}
