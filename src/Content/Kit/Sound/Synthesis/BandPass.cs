namespace Content.Kit.Sound;

/// <summary>A state-variable filter, which stays stable while its band moves.</summary>
internal struct BandPass
{
    private float band;
    private float low;

    public float Next(float input, float hz, float focus)
    {
        float g = MathF.Tan(MathF.PI * MathF.Min(hz, Wave.HighestHz) / Wave.Rate);
        float output = (band + g * (input - low)) / (1 + g * (g + 1 / focus));
        band = 2 * output - band;
        low += 2 * g * output;
        return output / focus;
    }
}
