/*
 * Animates the sentry with two layers. The first goes from Watch to an aiming state, on to Fire
 * and back to Watch; the second runs all the while and adds the turning key on top. Each state
 * hands its own running time to a pose method, which works out the whole pose from it, so no state
 * is kept here.
 */
using Engine.Animation;
using Game.Core.Characters;
using static Content.Kit.Characters.GuardRig;
using static Content.Kit.Characters.Posing;

namespace Content.Kit.Characters;

/// <summary>
/// The sentry moves like clockwork, in jerks. "shoot" raises the gun and fires it after <see cref="AimTime"/>;
/// "isAming" raises it for as long as it is set, and it kicks when that ends.
/// </summary>
public static class GuardController
{
    public const float AimTime = 0.5f;

    private const float RecoilDuration = 0.7f;
    private const float KeyClicksPerSecond = 2.5f;

    /// <summary>
    /// HeadStart shifts the clock, so sentries given different values do not move in step.
    /// </summary>
    public static readonly AnimatorState Watch = new(
        "Watch",
        static (pose, time, told) => StandWatch(pose, time + told.GetFloat(ContestantController.HeadStart))
    );

    public static readonly AnimatorState TakeAim = new("TakeAim", static (pose, time, _) => Aim(pose, time));
    public static readonly AnimatorState HoldAim = new("HoldAim", static (pose, time, _) => Aim(pose, time));
    public static readonly AnimatorState Fire = new("Fire", static (pose, time, _) => Recoil(pose, time));

    /// <summary>
    /// HoldAim can only be entered from Watch, so setting the flag does not cut short a timed shot
    /// or a recoil. If it is still set once Watch returns, the sentry aims again. Fire has no fade,
    /// which makes the kick start at once.
    /// </summary>
    public static AnimatorController Controller { get; } =
        new(
            new AnimatorLayer(
                Watch,
                new Transition(TakeAim) { Trigger = AnimatorParamShooter.Shoot },
                new Transition(HoldAim) { From = Watch, When = IsAiming },
                new Transition(Fire)
                {
                    From = TakeAim,
                    After = AimTime,
                    Fade = 0,
                },
                new Transition(Fire)
                {
                    From = HoldAim,
                    When = static told => !IsAiming(told),
                    Fade = 0,
                },
                new Transition(Watch)
                {
                    From = Fire,
                    After = RecoilDuration,
                    Fade = 0.3f,
                }
            ),
            new AnimatorLayer(new AnimatorState("Unwind", static (pose, time, _) => Unwind(pose, time)))
            {
                IsAdditive = true,
            }
        );

    public static void StandWatch(Pose pose, float time)
    {
        pose.Turn(Trunk, 0, 0, 1.2f * Snap(time * KeyClicksPerSecond / 2));
        // Two slow waves a second apart: they agree for about 1.5 seconds, turning the head some
        // 26 degrees, then cancel for a second, so it faces ahead between looks to either side.
        pose.Turn(Head, 0, 13 * (Snap(time / 5) + Snap(time / 5 + 0.2f)));
        pose.Turn(Arms, 38);
    }

    public static void Aim(Pose pose, float time)
    {
        pose.Turn(Trunk, 4);
        pose.Turn(Head, 3, 0, -7);
        // The arms overshoot to -13 degrees at 0.14 seconds and settle at -4 by 0.3, well within
        // AimTime.
        pose.Turn(Arms, -4 - 9 * Pulse(time, 0.14f, 0.3f));
    }

    private static void Recoil(Pose pose, float time)
    {
        float kick = Pulse(time, 0.05f, 0.42f);
        // At time 0 the overshoot is 0, so the kick is laid over the settled aim.
        Aim(pose, 0);
        pose.Turn(Legs, -6 * kick);
        pose.Turn(Trunk, -9 * kick);
        pose.Turn(Arms, -16 * kick);
        pose.Turn(Head, 0, 0, 7 * kick * Wave(time * 9));
        pose.Move(Head, 0, 0.1f * kick);
        // The cork is all but gone from the moment of firing, then grows back between 0.5 seconds
        // and the end of the recoil.
        pose[Cork].Scale = new Vector3(MathF.Max(0.01f, Mathf.SmoothStep(0.5f, RecoilDuration, time)));
    }

    private static void Unwind(Pose pose, float time)
    {
        float clicks = time * KeyClicksPerSecond;
        // Each click turns the key 45 degrees in its first half and rests in its second. At 0.5
        // seconds clicks is 1.25, which gives 45 * (1 + 0.5) = 67.5 degrees.
        pose.Turn(Winder, 0, 0, 45 * (MathF.Floor(clicks) + Mathf.SmoothStep(0, 0.5f, clicks % 1)));
    }

    private static bool IsAiming(AnimatorParameters told) => told.GetBool(AnimatorParamShooter.IsAiming);
}
