using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>What all draws of a pass share, laid out as the block in view.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    // Balanced so that level ground at noon shows its authored colour, and shade about two thirds of it.
    private const float SunStrength = 0.84f;
    private const float AmbientStrength = 0.88f;
    private const float SunBounce = 0.09f;

    /// <summary>The share of the ambient light that full sun displaces, which makes lit faces warm and shade cool.</summary>
    private const float AmbientDisplaced = 0.5f;

    private const float DayDeepening = 0.45f;
    private const float NightDeepening = -0.45f;
    private const float SunGlowStrength = 0.5f;

    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector3 Eye;
    public float Seconds;
    public Vector3 ToSun;
    public float ShadowTexelMetres;
    public Vector3 Sunlight;
    public float ShadowTexel;
    public Vector3 SkyLight;
    public float AmbientInSun;
    public Vector3 GroundLight;
    public float Stars;
    public Vector3 Zenith;
    public float FogStart;
    public Vector3 Horizon;
    public float FogScale;
    public Vector3 SunGlow;
    public float ShadeDeepening;
    public Vector3 ViewRight;
    public float ShadowDepthScale;
    public Vector3 ViewUp;
    public float ShadowTaps;
    public Vector4 ViewForward;
    public PerLamp LampPlaces;
    public PerLamp LampColors;

    public ViewUniforms(in Viewpoint view, Atmosphere air, float seconds)
    {
        ToClip = view.ToClip;
        Eye = view.Eye;
        ViewRight = view.Rotation * Vector3.Right * view.HalfExtent.X;
        ViewUp = view.Rotation * Vector3.Up * view.HalfExtent.Y;
        ViewForward = new Vector4(view.Forward, 0);
        Seconds = seconds;

        float sun = Mathf.Clamp01(air.SunIntensity);
        ToSun = -air.SunDirection.Normalized();
        Sunlight = Energy(air.SunColor) * air.SunIntensity * SunStrength;
        SunGlow = Energy(air.SunColor) * sun * SunGlowStrength;
        SkyLight = Energy(air.SkyLight) * air.AmbientIntensity * AmbientStrength + Sunlight * SunBounce;
        GroundLight = Energy(air.GroundLight) * air.AmbientIntensity * AmbientStrength + Sunlight * SunBounce;
        ShadeDeepening = float.Lerp(NightDeepening, DayDeepening, Mathf.InverseLerp(0.15f, 0.7f, Sunlight.X));
        AmbientInSun = 1 - AmbientDisplaced * sun;

        Zenith = air.Zenith.ToVector4().AsVector3();
        Horizon = air.Horizon.ToVector4().AsVector3();
        Stars = air.Stars;
        FogStart = air.FogStart;
        FogScale = 1 / MathF.Max(air.FogEnd - air.FogStart, Vectors.Epsilon);
    }

    /// <summary>A light's colour in the form that adds up; the shader's square root undoes it.</summary>
    public static Vector3 Energy(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    [InlineArray(LampPicker.Most)]
    public struct PerLamp
    {
        private Vector4 first;
    }
}
