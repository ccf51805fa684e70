using Desktop.Graphics.Gpu;

namespace Desktop.Graphics;

/// <summary>Chooses the point lights that a view can afford.</summary>
internal sealed class LampPicker
{
    public const int Most = 8;
    private const int Few = 3;
    private const float Strength = 1.8f;

    /// <summary>A lamp dims over these metres before a nearer one takes its place, so that none pops.</summary>
    private const float Handover = 3;

    private readonly List<(float Distance, Light Light)> seen = [];
    private readonly List<(Vector3 Place, float Range)> chosen = [];

    /// <summary>
    /// The lamps that a mesh with <see cref="ShaderFeatures.ManyLamps"/> adds up: the chosen ones, and one unlit slot
    /// if that makes an even number, so that a view whose lamps come and go needs few variants of the shader.
    /// </summary>
    public int ManyCount => Math.Max(Few + 1, (chosen.Count + 1) & ~1);

    public void Pick(List<Light> lights, Layers layers, ref ViewUniforms view)
    {
        var frustum = new Frustum(view.ToClip);
        foreach (var light in lights)
        {
            var reach = new Volume(light.Node.Position, new Vector3(light.Range));
            if (light is { Intensity: > 0, Range: > 0 } && (light.Node.Layer & layers) != 0 && frustum.Touches(reach))
                seen.Add((Vector3.Distance(reach.Centre, view.Eye), light));
        }
        seen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        chosen.Clear();
        int count = Math.Min(seen.Count, Most);
        float cutoff = seen.Count > Most ? seen[Most].Distance : float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            var (distance, light) = seen[i];
            float brightness = light.Intensity * Strength * Mathf.Clamp01((cutoff - distance) / Handover);
            chosen.Add((light.Node.Position, light.Range));
            view.LampPlaces[i] = new Vector4(light.Node.Position, 1 / (light.Range * light.Range));
            view.LampColors[i] = new Vector4(ViewUniforms.Energy(light.Color) * brightness, 0);
        }
        seen.Clear();
    }

    /// <summary>The cheapest shader variant that has all the chosen lamps that reach a box.</summary>
    public ShaderFeatures FeaturesFor(in Volume box)
    {
        for (int i = chosen.Count - 1; i >= 0; i--)
        {
            var gap = Vector3.Max(Vector3.Abs(chosen[i].Place - box.Centre) - box.Extent, Vector3.Zero);
            if (gap.Length() < chosen[i].Range)
                return i < Few ? ShaderFeatures.FewLamps : ShaderFeatures.ManyLamps;
        }
        return ShaderFeatures.None;
    }
}
