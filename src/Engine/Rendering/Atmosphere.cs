namespace Engine.Rendering;

/// <summary>The sky, the sun, the ambient light and the fog of a scene. The defaults are a clear noon.</summary>
public sealed record Atmosphere
{
    public Color Zenith { get; set; } = Color.Hex(0x4A9BE8);

    /// <summary>The sky at eye level, and so the colour of the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xD6ECF5);

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.45f, -0.8f, 0.4f);

    public Color SunColor { get; set; } = Color.Hex(0xFFF0D4);
    public float SunIntensity { get; set; } = 1;

    /// <summary>Ambient light on faces that look up.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xA4B2E8);

    /// <summary>Ambient light on faces that look down.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0xB89A80);

    public float AmbientIntensity { get; set; } = 1;
    public float FogStart { get; set; } = 50;
    public float FogEnd { get; set; } = 260;

    /// <summary>How far from the camera shadows are drawn; the shorter, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 40;

    /// <summary>Brightness of the stars, 0 to 1.</summary>
    public float Stars { get; set; }
}
