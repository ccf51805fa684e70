using Engine.Animation;

namespace Content.Kit.Characters;

/// <summary>The words that contestants' clips are written in. Angles are in degrees.</summary>
internal static class Posing
{
    /// <summary>A sine wave that repeats at every whole number.</summary>
    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>A wave that lingers at its ends, for a move that hits a beat and holds it.</summary>
    public static float Snap(float cycles) => MathF.Tanh(2.5f * Wave(cycles));

    /// <summary>Rises from 0 to 1 by <paramref name="peak"/> and is back at 0 by <paramref name="end"/>.</summary>
    public static float Pulse(float time, float peak, float end) =>
        Mathf.SmoothStep(0, peak, time) - Mathf.SmoothStep(peak, end, time);

    extension(Pose pose)
    {
        public void Arm(Side side, float forward, float outward, float elbow)
        {
            pose.Turn(side.Arm, -forward, 0, outward * side.Sign);
            pose.Turn(side.Forearm, -elbow);
        }

        public void Arms(float forward, float outward, float elbow)
        {
            pose.Arm(Side.Left, forward, outward, elbow);
            pose.Arm(Side.Right, forward, outward, elbow);
        }

        public void Leg(Side side, float forward, float outward, float knee)
        {
            pose.Turn(side.Thigh, -forward, 0, outward * side.Sign);
            pose.Turn(side.Shin, knee);
        }

        /// <summary>Bends both knees and sinks the hips so that the feet stay down.</summary>
        public void Squat(float degrees)
        {
            pose.Leg(Side.Left, degrees, 3, degrees * 1.7f);
            pose.Leg(Side.Right, degrees, 3, degrees * 1.7f);
            pose.Move(ContestantRig.Hips, 0, (MathF.Cos(degrees * Mathf.Deg2Rad) - 1) * ContestantRig.LegLength / 2);
        }
    }
}
