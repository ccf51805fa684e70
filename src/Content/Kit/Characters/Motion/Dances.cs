/*
 * Poses a figure for one moment of a victory dance. Dance turns seconds into beats, picks a
 * routine by number, and then adds a crest and tail sway that the three routines share. Nothing is
 * kept between calls, so the same number and time give the same pose, and each routine is built
 * from waves of the beat count.
 */
using Engine.Animation;
using static Content.Kit.Characters.ContestantRig;
using static Content.Kit.Characters.Posing;

namespace Content.Kit.Characters;

/// <summary>The victory dances, by the animator's "winType".</summary>
public static class Dances
{
    public const int Count = 3;

    private const float BeatsPerSecond = 2.1f;

    /// <summary>
    /// The number wraps round Count, so 3 is star jumps again and 5 is the twirl. A new dance needs
    /// its own case and a higher Count.
    /// </summary>
    public static void Dance(Pose pose, int number, float time)
    {
        float beats = time * BeatsPerSecond;
        switch (number % Count)
        {
            case 0:
                StarJumps(pose, beats);
                break;
            case 1:
                SkyPoint(pose, beats);
                break;
            default:
                Twirl(pose, beats);
                break;
        }
        pose.Turn(Crest, 12 * Wave(beats - 0.2f));
        pose.Turn(Tail, 0, 28 * Wave(beats));
    }

    private static void StarJumps(Pose pose, float beats)
    {
        float wave = Wave(beats * 0.75f);
        // At most one of the two is above 0: air grows once wave passes -0.3 upwards, crouch once
        // it passes downwards, and each reaches 1 at its end of the wave.
        var (air, crouch) = (MathF.Max(0, wave + 0.3f) / 1.3f, MathF.Max(0, -wave - 0.3f) / 0.7f);
        pose.Squat(36 * crouch);
        pose.Move(Hips, 0, 0.42f * air - 0.04f * crouch);
        pose.Stretch(Hips, 0.08f * air - 0.1f * crouch);
        pose.Turn(Chest, 12 * crouch - 7 * air);
        // Half the jump's rate, so the head tips the opposite way on each successive jump.
        pose.Turn(Head, -12 * air, 0, 8 * Wave(beats * 0.375f));
        pose.Arms(12, 86 + 46 * wave, 15 + 60 * crouch);
        pose.Leg(Side.Left, 0, 30 * air, 20 * air);
        pose.Leg(Side.Right, 0, 30 * air, 20 * air);
    }

    private static void SkyPoint(Pose pose, float beats)
    {
        // Changes side every beat. Near 1 the right arm is high and almost straight while the left
        // is low and bent; near -1 they swap.
        float side = Snap(beats / 2);
        pose.Squat(13 + 11 * Wave(beats - 0.5f));
        pose.Move(Hips, 0.09f * side, 0);
        pose.Turn(Hips, 0, 14 * side, 9 * side);
        pose.Turn(Chest, 0, 0, 5 * side);
        pose.Turn(Head, -8, 14 * side, -5 * side);
        pose.Arm(Side.Right, 10, 78 + 48 * side, 45 - 42 * side);
        pose.Arm(Side.Left, 10, 78 - 48 * side, 45 + 42 * side);
        pose.Leg(Side.Right, 0, 5 - 15 * side, 0);
        pose.Leg(Side.Left, 0, 5 + 15 * side, 0);
    }

    /// <summary>Four kicks with flapping arms, then a leaping spin.</summary>
    private static void Twirl(Pose pose, float beats)
    {
        // Beats 0 to 4 hold two kick cycles, a kick for each leg per cycle. The spin then rises to
        // 1 at 4.9 and is gone at 6.
        float bar = Mathf.Repeat(beats, 6);
        float spin = Pulse(bar - 4, 0.9f, 2);
        float kick = Wave(beats / 2) * (1 - spin);
        float flap = Wave(beats) * (1 - spin);
        pose.Move(Hips, 0, 0.1f * MathF.Abs(kick) + 0.36f * spin);
        // The full turn ends at 5.9, and 360 degrees looks the same as 0, so the wrap at 6 does
        // not show.
        pose.Turn(Hips, -6 * MathF.Abs(kick), 360 * Mathf.SmoothStep(4.1f, 5.9f, bar), 11 * kick);
        pose.Turn(Head, -5, 0, -14 * kick);
        pose.Arms(0, 72 + 28 * flap + 25 * spin, 25 * (1 - spin));
        pose.Leg(Side.Right, 62 * MathF.Max(0, kick), 18 * MathF.Max(0, kick), 70 * spin);
        pose.Leg(Side.Left, 62 * MathF.Max(0, -kick), 18 * MathF.Max(0, -kick), 0);
    }
}
