/*
 * Builds ready-made settings for sky colours, sun, ambient light and fog. Each property's body
 * runs again at every read, so callers share nothing, and reading a property twice builds its
 * settings twice. A setting that a property leaves out keeps the default of Atmosphere itself. The
 * sun directions have a negative y, so the light travels downward, and their lengths are only
 * roughly 1.
 */
namespace Content.Kit.Scenery;

/// <summary>The times of day. Each is a fresh copy; adjust one with <c>with</c>.</summary>
public static class Atmospheres
{
    /// <summary>
    /// Leaves the sun's colour and intensity at their defaults, so a change to those defaults
    /// alters this look and none of the others here.
    /// </summary>
    public static Atmosphere Noon =>
        new()
        {
            Zenith = Color.Hex(0x2F8CEB),
            Horizon = Color.Hex(0xCDEBF7),
            SunDirection = new(0.42f, -0.8f, 0.52f),
            SkyLight = Color.Hex(0xB2BAF4),
            GroundLight = Color.Hex(0xD8BC9C),
            FogStart = 70,
            FogEnd = 560,
        };

    public static Atmosphere GoldenHour =>
        new()
        {
            Zenith = Color.Hex(0x6A92EC),
            Horizon = Color.Hex(0xFFD2A0),
            SunDirection = new(0.58f, -0.55f, 0.62f),
            SunColor = Color.Hex(0xFFDFAC),
            SunIntensity = 1.1f,
            SkyLight = Color.Hex(0xB4B2EA),
            GroundLight = Color.Hex(0xDDAA88),
            FogStart = 40,
            FogEnd = 560,
        };

    /// <summary>
    /// The lowest sun of the set: a drop of 0.42 against about 0.85 sideways is some 26 degrees
    /// above the horizon, so shadows on level ground are about twice as long as things are tall.
    /// </summary>
    public static Atmosphere Sunset =>
        new()
        {
            Zenith = Color.Hex(0x5A55B0),
            Horizon = Color.Hex(0xFFAC78),
            SunDirection = new(0.75f, -0.42f, 0.4f),
            SunColor = Color.Hex(0xFFB67E),
            SunIntensity = 1.1f,
            SkyLight = Color.Hex(0xA897DA),
            GroundLight = Color.Hex(0xBA7F78),
            FogStart = 35,
            FogEnd = 560,
        };

    /// <summary>
    /// The sun's x is negative here and at night, so shadows fall to the opposite side from those
    /// of the daytime settings.
    /// </summary>
    public static Atmosphere Dusk =>
        new()
        {
            Zenith = Color.Hex(0x272C78),
            Horizon = Color.Hex(0xD08CB4),
            SunDirection = new(-0.55f, -0.55f, 0.5f),
            SunColor = Color.Hex(0xFFBFA8),
            SunIntensity = 0.65f,
            SkyLight = Color.Hex(0x8C8EDC),
            GroundLight = Color.Hex(0x8A6A9E),
            FogStart = 25,
            FogEnd = 480,
            Stars = 0.5f,
        };

    public static Atmosphere Night =>
        new()
        {
            Zenith = Color.Hex(0x0D1440),
            Horizon = Color.Hex(0x34448C),
            SunDirection = new(-0.45f, -0.75f, 0.45f),
            SunColor = Color.Hex(0xA6C0FF),
            SunIntensity = 0.55f,
            SkyLight = Color.Hex(0x6573C0),
            GroundLight = Color.Hex(0x4D4680),
            FogStart = 25,
            FogEnd = 400,
            Stars = 1,
        };

    /// <summary>The sun stands in for the lamps overhead, so a ceiling under it must not cast a shadow.</summary>
    public static Atmosphere WarmInterior =>
        new()
        {
            Zenith = Color.Hex(0x4A2F45),
            Horizon = Color.Hex(0xB9805E),
            SunDirection = new(0.3f, -0.88f, 0.36f),
            SunColor = Color.Hex(0xFFE2B4),
            SunIntensity = 0.85f,
            SkyLight = Color.Hex(0xC4A9BC),
            GroundLight = Color.Hex(0xC09070),
            FogStart = 25,
            FogEnd = 160,
            ShadowDistance = 30,
        };
}
