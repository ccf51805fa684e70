/*
 * Owns the changes of light during a round. Awake gives the scene its evening atmosphere, and
 * Darken and Dawn then blend that same object towards another one. Each blend starts from whatever
 * the sky shows at that moment.
 */
using Content.Kit.Scenery;

namespace Content.NightSurvival;

/// <summary>The scene's light: the last of the evening, then the moon, and for a survivor the dawn.</summary>
internal sealed class NightSky : Component
{
    public static Atmosphere Moonlight => Atmospheres.Night with { SunIntensity = 0.7f, AmbientIntensity = 0.75f };

    /// <summary>
    /// The with expression makes a new object, so the blends write into that and leave the shared
    /// Dusk preset alone.
    /// </summary>
    private static Atmosphere Evening => Atmospheres.Dusk with { SunIntensity = 0.95f, AmbientIntensity = 1.15f };

    public void Darken() => BlendTo(Moonlight, seconds: 0.9f);

    public void Dawn() => BlendTo(Atmospheres.GoldenHour, seconds: 1);

    protected override void Awake() => Node.Scene!.Atmosphere = Evening;

    private void BlendTo(Atmosphere to, float seconds)
    {
        var sky = Node.Scene!.Atmosphere;
        // A copy of the start is needed, since Blend overwrites sky at every step and would
        // otherwise mix from its own last result. Only the properties listed there change; a new
        // one must be added to take part.
        var from = sky with { };
        this.TweenValue(0, 1, seconds, Blend);

        void Blend(float t)
        {
            sky.Zenith = Color.Lerp(from.Zenith, to.Zenith, t);
            sky.Horizon = Color.Lerp(from.Horizon, to.Horizon, t);
            sky.SunDirection = Vector3.Lerp(from.SunDirection, to.SunDirection, t);
            sky.SunColor = Color.Lerp(from.SunColor, to.SunColor, t);
            sky.SunIntensity = float.Lerp(from.SunIntensity, to.SunIntensity, t);
            sky.SkyLight = Color.Lerp(from.SkyLight, to.SkyLight, t);
            sky.GroundLight = Color.Lerp(from.GroundLight, to.GroundLight, t);
            sky.AmbientIntensity = float.Lerp(from.AmbientIntensity, to.AmbientIntensity, t);
            sky.Stars = float.Lerp(from.Stars, to.Stars, t);
        }
    }
}
