using Content.Kit.Characters;
using Content.Kit.Sound;
using Game.Core.Characters;
using MiniGame.Mingle;

namespace Content.Mingle;

/// <summary>The look of the shooting: between the doors closing and the kill, the doomed are marked and aimed at.</summary>
internal sealed class FiringSquad : Component
{
    /// <summary>Long enough for the closing doors to have pushed everyone to one side or the other.</summary>
    private const float SettleSeconds = 0.3f;
    private const float TurnSeconds = 0.15f;
    private const float FlightSeconds = 0.1f;

    public required IReadOnlyList<Guard> guards;

    private List<CharacterVisual> doomed = [];

    public void TakeAim() => this.DelayedCall(SettleSeconds, Aim);

    public void Fire()
    {
        foreach (var visual in doomed)
        {
            visual.SetActiveRedAiming(false);
            visual.PlayBloodExplosion();
        }
        foreach (var (guard, target) in guards.Zip(doomed))
        {
            guard.Lazer.TurnOff();
            guard.Bullet.ForceTo(target.HeadTrans, FlightSeconds);
        }
        doomed.Clear();
    }

    private void Aim()
    {
        var actors = MingleController.Context!.AllActorOutside.Concat(RoomManager.Required.GetActorsInvalid());

        // There are fewer guards than targets, and the player must be among those aimed at.
        doomed = [.. actors.OrderBy(actor => actor is not MCMingle).Select(VisualOf)];
        foreach (var visual in doomed)
            visual.SetActiveRedAiming(true);
        foreach (var (guard, target) in guards.Zip(doomed))
        {
            guard.Animator.SetTrigger(AnimatorParamShooter.Shoot);
            guard.Lazer.Focus(target.Node);
            this.TweenRotate(
                guard.Node,
                Quaternion.Look((target.Node.Position - guard.Node.Position).Flat()),
                TurnSeconds
            );
        }
        if (doomed.Count > 0)
            Sounds.Aim.Play();
    }

    private static CharacterVisual VisualOf(IActorMingle actor) => ((Component)actor).Node.Require<CharacterVisual>();
}
