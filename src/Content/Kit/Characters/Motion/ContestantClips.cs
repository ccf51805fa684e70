/*
 * Poses the contestant's whole body as a function of time or of strides, keeping no state between
 * calls. Each public clip works out a few driving values, such as a wave, a fading impact or a
 * pulse, and writes scaled turns, moves and stretches into the pose it is given. Run differs in
 * taking strides, which the caller advances at the rate given by Cadence, so that the feet match
 * the ground. ContestantController plays these clips and uses the durations here to leave them.
 */
using Engine.Animation;
using static Content.Kit.Characters.ContestantRig;
using static Content.Kit.Characters.Posing;

namespace Content.Kit.Characters;

/// <summary>What a contestant does with its whole body. Times are in seconds.</summary>
public static class ContestantClips
{
    public const float LandDuration = 0.22f;
    public const float FlinchDuration = 0.4f;

    /// <summary>The speed, in metres a second, at which the run is at full stretch.</summary>
    public const float FullRunSpeed = 5;

    /// <summary>
    /// Degrees each way at an effort of 1. Run and Cadence must share it, or the feet slide. At
    /// 1.25 m/s the effort is 0.5, so a quarter of the full speed takes half of the full cadence.
    /// </summary>
    private const float FullLegSwing = 46;

    /// <summary>Strides a second at which the foot on the ground moves back as fast as the figure goes on.</summary>
    public static float Cadence(float speed) =>
        speed / (MathF.Tau * LegLength * FullLegSwing * Effort(speed) * Mathf.Deg2Rad);

    public static void Idle(Pose pose, float time)
    {
        float breath = Wave(time / 2.4f);
        float sway = Wave(time / 5.3f);
        // The slower wave gates the glance: below 0.1 the figure looks straight ahead, and above
        // 0.7 it turns fully.
        float glance = Snap(time / 7.1f) * Mathf.SmoothStep(0.1f, 0.7f, Wave(time / 11.3f));
        pose.Stretch(Hips, 0.012f * breath);
        pose.Turn(Chest, -1.5f * breath, 4 * glance, 1.5f * sway);
        // The head follows the breath 0.12 of a cycle late and the crest 0.3 late, so the movement
        // seems to travel upwards.
        pose.Turn(Head, -2 + 2 * Wave(time / 2.4f - 0.12f), 20 * glance, -3.5f * sway);
        pose.Turn(Crest, 3 * Wave(time / 2.4f - 0.3f));
        pose.Turn(Tail, 0, 16 * Wave(time / 1.7f));
        pose.Arms(3, 21 + 3 * breath, 16);
        pose.Leg(Side.Left, 0, 3, 0);
        pose.Leg(Side.Right, 0, 3, 0);
    }

    /// <param name="strides">Each whole number is two steps.</param>
    public static void Run(Pose pose, float strides, float speed)
    {
        float effort = Effort(speed);
        float lean = 11 * effort;
        float swing = Wave(strides);
        // Squaring gives two peaks a stride, one for each step. At full effort the hips go from
        // 0.01 below rest as the legs pass to 0.065 above it at full reach.
        float bounce = swing * swing;
        pose.Move(Hips, 0, effort * (0.075f * bounce - 0.01f));
        pose.Stretch(Hips, effort * (0.06f * bounce - 0.03f));
        pose.Turn(Hips, lean, -7 * swing * effort, 3 * Wave(strides + 0.25f) * effort);
        pose.Turn(Chest, 0, 19 * swing * effort);
        pose.Turn(Head, -lean * 0.8f + 3 * Wave(strides * 2) * effort, -10 * swing * effort);
        pose.Turn(Crest, (-8 + 8 * Wave(strides * 2 - 0.2f)) * effort);
        pose.Turn(Tail, 10 * Wave(strides * 2 - 0.2f) * effort, 22 * swing * effort);
        Step(pose, Side.Right, strides, effort, lean);
        // Half a stride later, so the legs alternate.
        Step(pose, Side.Left, strides + 0.5f, effort, lean);
    }

    public static void Jump(Pose pose, float time)
    {
        // Stays at 1 for 0.05 s and is gone by 0.3 s, while the limbs hold one fixed pose.
        float launch = 1 - Mathf.SmoothStep(0.05f, 0.3f, time);
        pose.Stretch(Hips, 0.16f * launch);
        pose.Turn(Hips, 6);
        pose.Turn(Head, -14);
        pose.Turn(Crest, -18 * launch);
        pose.Turn(Tail, -20 * launch);
        pose.Arm(Side.Right, 15, 125, 20);
        pose.Arm(Side.Left, -40, 45, 40);
        pose.Leg(Side.Left, 70, 5, 85);
        pose.Leg(Side.Right, -25, 4, 25);
    }

    public static void Fall(Pose pose, float time)
    {
        float flail = Wave(time * 3.2f);
        pose.Turn(Hips, 4);
        pose.Turn(Head, 8);
        pose.Turn(Crest, 10);
        pose.Turn(Tail, 25);
        pose.Arm(Side.Left, 14 * flail, 108 + 12 * flail, 18);
        // The opposite sign makes the arms flail against each other.
        pose.Arm(Side.Right, -14 * flail, 108 - 12 * flail, 18);
        pose.Leg(Side.Left, 24 + 18 * flail, 11, 36);
        pose.Leg(Side.Right, 12 - 18 * flail, 11, 36);
    }

    public static void Land(Pose pose, float time)
    {
        // Reaches zero at LandDuration, when the controller goes back to idle, so the crouch has
        // already gone.
        float impact = 1 - Mathf.SmoothStep(0.05f, LandDuration, time);
        pose.Squat(34 * impact);
        pose.Stretch(Hips, -0.14f * impact);
        pose.Move(Hips, 0, -0.06f * impact);
        pose.Turn(Chest, 14 * impact);
        pose.Turn(Crest, 20 * impact);
        pose.Arms(14 * impact, 22 + 34 * impact, 24);
    }

    /// <summary>Added to whatever else the figure is doing.</summary>
    public static void Flinch(Pose pose, float time)
    {
        // Every offset is scaled by this one value, so they all fade together.
        float jolt = Pulse(time, 0.06f, FlinchDuration);
        pose.Stretch(Hips, -0.08f * jolt);
        pose.Turn(Chest, -24 * jolt, 10 * jolt);
        pose.Turn(Head, -18 * jolt, 0, 9 * jolt * Wave(time * 6));
        pose.Turn(Crest, 22 * jolt);
        pose.Arms(25 * jolt, 30 * jolt, 0);
    }

    /// <summary>Keels over backwards, bounces once and lies still.</summary>
    public static void Die(Pose pose, float time)
    {
        // Slow at first, like a topple: halfway through the 0.45 s it is only 0.25. The clamp then
        // holds it at 1, which keeps the body down.
        float down = Ease.InQuad.At(Mathf.Clamp01(time / 0.45f));
        // Shifted by 0.45 so that the bounce belongs to the moment of hitting the ground.
        float rebound = Pulse(time - 0.45f, 0.09f, 0.3f);
        pose.Move(Hips, 0, -0.25f * down + 0.06f * rebound, -0.35f * down);
        pose.Turn(Hips, -80 * down);
        pose.Turn(Head, 0, 20 * down);
        // The arms go from 30 forward to -20 as down goes from 0 to 1.
        pose.Arms(30 * (1 - down) - 20 * down, 80, 10);
        pose.Leg(Side.Left, 45 * rebound - 6 * down, 16 * down, 0);
        pose.Leg(Side.Right, 60 * rebound - 6 * down, 16 * down, 0);
    }

    // A slow walk takes both shorter and fewer steps.
    private static float Effort(float speed) => Math.Clamp(MathF.Sqrt(speed / FullRunSpeed), 0.25f, 1.15f);

    /// <summary>
    /// Adding lean to the leg cancels the forward tilt it inherits from the hips. The arm swings
    /// against the leg on its own side.
    /// </summary>
    private static void Step(Pose pose, Side side, float strides, float effort, float lean)
    {
        float reach = Wave(strides) * effort;
        // Running 0.28 of a stride ahead of the reach, this folds the knee while the leg swings
        // forward and leaves it nearly straight while the foot pushes back.
        float tuck = Mathf.SmoothStep(-0.5f, 0.9f, Wave(strides + 0.28f)) * float.Lerp(0.5f, 1, effort);
        pose.Leg(side, FullLegSwing * reach + lean + 14 * tuck, 2, 6 + 92 * tuck);
        pose.Arm(side, -58 * reach, 20 + 8 * effort, 20 + 48 * effort - 18 * reach);
    }
}
