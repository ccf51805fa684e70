namespace Content.GlassBridge;

/// <summary>Where things are, in metres. The bridge runs along +z from the near terrace's edge, with the glass at y = 0.</summary>
public static class BridgeLayout
{
    public const int Steps = 8;
    public const float PaneSize = 2.8f;

    /// <summary>Half of a running jump. Two gaps and a pane are well beyond the longest, so no step can be skipped.</summary>
    public const float Gap = 1.6f;

    /// <summary>From the middle of the bridge to that of a pane. Whoever leans out from one can't touch the other.</summary>
    public const float Lane = 1.9f;

    public const float Pitch = PaneSize + Gap;
    public const float FirstStep = Gap + PaneSize / 2;
    public const float FarEdge = Steps * Pitch + Gap;

    /// <summary>Between the cables, and between the fences at each end.</summary>
    public const float Width = 9;

    public const float TerraceWidth = 18;
    public const float TerraceDepth = 12;

    /// <summary>The top of the mist, which hides all that is below it.</summary>
    public const float MistLevel = -16;

    public const float GorgeFloor = -34;

    public static IEnumerable<float> StepCentres => Enumerable.Range(0, Steps).Select(i => FirstStep + i * Pitch);

    /// <summary>How many steps someone at <paramref name="z"/> has got to, from 0 on the near terrace.</summary>
    public static int StepsReached(float z) => Math.Clamp((int)MathF.Floor((z - Gap / 2) / Pitch) + 1, 0, Steps);
}
