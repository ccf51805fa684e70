namespace Engine.Maths;

public static class Mathf
{
    public const float Deg2Rad = MathF.PI / 180;
    public const float Rad2Deg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where <paramref name="value"/> lies between the two ends, held to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The share of a gap to close in one step, such that the result doesn't depend on the frame rate.</summary>
    public static float Damp(float sharpness, float seconds) => Clamp01(1 - MathF.Exp(-sharpness * seconds));

    public static float MoveTowards(float from, float to, float maxStep) =>
        from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>Wraps into 0..length, also from below zero.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn between two angles in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;
}
