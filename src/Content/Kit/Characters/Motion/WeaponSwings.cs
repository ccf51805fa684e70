/*
 * Poses the upper body for holding and swinging a weapon. Each family has a row of four key
 * stances and a hit time. Hold applies the first stance with a slight sway, while Attack blends
 * through all four and back to the first, then applies the result. Progress is measured in hit
 * times, not seconds, so that one set of stage limits serves fast and slow weapons alike.
 */
using Engine.Animation;
using static Content.Kit.Characters.ContestantRig;

namespace Content.Kit.Characters;

/// <summary>The number is a weapon's <c>attackType</c>.</summary>
public enum WeaponFamily
{
    /// <summary>
    /// The values index Swings, so the members and the rows there must keep the same order.
    /// </summary>
    Overhead,
    Sweeping,
    Jab,
}

/// <summary>How each family of weapons is held and swung, with the upper body only.</summary>
public static class WeaponSwings
{
    /// <summary>The length of a swing, where the hit lands at 1.</summary>
    public const float Length = 2.1f;

    /// <summary>
    /// Stage limits in hit times. They must stay in order, with WoundUp below 1 and FollowedThrough
    /// between 1 and Length.
    /// </summary>
    private const float WoundUp = 0.62f;
    private const float FollowedThrough = 1.3f;

    /// <summary>
    /// One row per WeaponFamily, in its order; a family without a row throws when looked up.
    /// HitTime is in seconds, so an Overhead swing lasts 0.4 * 2.1 = 0.84 seconds in all.
    /// </summary>
    private static readonly Swing[] Swings =
    [
        new(
            HitTime: 0.4f,
            Hold: new(Lean: 0, Twist: 8, Forward: 22, Outward: 30, Across: 36, Elbow: 66, Wrist: 14),
            WindUp: new(Lean: -22, Twist: 24, Forward: 132, Outward: 0, Across: 78, Elbow: 26, Wrist: 68),
            Strike: new(Lean: 18, Twist: -30, Forward: 96, Outward: 0, Across: 24, Elbow: 6, Wrist: 62),
            Finish: new(Lean: 30, Twist: -34, Forward: 72, Outward: 0, Across: 22, Elbow: 4, Wrist: 72)
        ),
        new(
            HitTime: 0.32f,
            Hold: new(Lean: 0, Twist: 14, Forward: 14, Outward: 28, Across: 34, Elbow: 58, Wrist: 26),
            WindUp: new(Lean: -6, Twist: 62, Forward: 78, Outward: 0, Across: 88, Elbow: 22, Wrist: 62),
            Strike: new(Lean: 10, Twist: -32, Forward: 88, Outward: 0, Across: 30, Elbow: 4, Wrist: 84),
            Finish: new(Lean: 12, Twist: -72, Forward: 84, Outward: 0, Across: -6, Elbow: 4, Wrist: 84)
        ),
        new(
            HitTime: 0.22f,
            Hold: new(Lean: 2, Twist: 16, Forward: -6, Outward: 20, Across: -10, Elbow: 82, Wrist: 58),
            WindUp: new(Lean: -8, Twist: 48, Forward: -52, Outward: 22, Across: -34, Elbow: 112, Wrist: 62),
            Strike: new(Lean: 20, Twist: -46, Forward: 104, Outward: 0, Across: 40, Elbow: 2, Wrist: 86),
            Finish: new(Lean: 16, Twist: -40, Forward: 94, Outward: 0, Across: 36, Elbow: 10, Wrist: 86)
        ),
    ];

    /// <summary>Seconds from the start of the swing to its hit: a weapon's <c>delayTriggerHit</c>.</summary>
    public static float HitTime(WeaponFamily family) => Swings[(int)family].HitTime;

    public static void Hold(Pose pose, WeaponFamily family, float time)
    {
        Swings[(int)family].Hold.Apply(pose);
        pose.Turn(Chest, 1.5f * Posing.Wave(time / 1.6f));
    }

    /// <param name="progress">From 0 to <see cref="Length"/>.</param>
    public static void Attack(Pose pose, WeaponFamily family, float progress)
    {
        var swing = Swings[(int)family];
        // Each blend starts from the result of the one before, so its weight has to be 0 before
        // its stage and 1 after it. At 0.81 the wind-up is complete and the strike is half through
        // its stage, which InQuad makes 0.25: Overhead's Forward is 132 - 0.25 * 36 = 123. The
        // strike gathers speed up to the hit and the follow-through slows after it, so the weapon
        // does not pause at the hit.
        swing
            .Hold.Towards(swing.WindUp, Mathf.SmoothStep(0, WoundUp, progress))
            .Towards(swing.Strike, Ease.InQuad.At(Mathf.InverseLerp(WoundUp, 1, progress)))
            .Towards(swing.Finish, Ease.OutQuad.At(Mathf.InverseLerp(1, FollowedThrough, progress)))
            .Towards(swing.Hold, Mathf.SmoothStep(FollowedThrough, Length, progress))
            .Apply(pose);
    }

    private sealed record Swing(float HitTime, Stance Hold, Stance WindUp, Stance Strike, Stance Finish);

    /// <summary>Degrees: of the chest, then of the weapon arm. At a wrist of 90 the weapon is in line with the forearm.</summary>
    private readonly record struct Stance(
        float Lean,
        float Twist,
        float Forward,
        float Outward,
        float Across,
        float Elbow,
        float Wrist
    )
    {
        public Stance Towards(Stance to, float t) =>
            new(
                float.Lerp(Lean, to.Lean, t),
                float.Lerp(Twist, to.Twist, t),
                float.Lerp(Forward, to.Forward, t),
                float.Lerp(Outward, to.Outward, t),
                float.Lerp(Across, to.Across, t),
                float.Lerp(Elbow, to.Elbow, t),
                float.Lerp(Wrist, to.Wrist, t)
            );

        public void Apply(Pose pose)
        {
            // Twist comes before lean, and the arm before its Across turn below. Turns about
            // different axes do not commute, so swapping them would change the pose.
            pose.Turn(Chest, 0, Twist);
            pose.Turn(Chest, Lean);
            // Turns against the chest to keep the face towards the target: a twist of -72 gives
            // the head 54 the other way.
            pose.Turn(Head, -Lean * 0.5f, -Twist * 0.75f);
            pose.Arm(Side.Right, Forward, Outward, Elbow);
            pose.Turn(RightArm, 0, Across);
            pose.Turn(ContestantRig.Wrist, Wrist);
            // The free arm has no stance of its own; it swings forward and back with the twist as
            // a counterweight.
            pose.Arm(Side.Left, Twist, 38, 70);
        }
    }
}
