namespace Engine.Maths;

/// <summary>The random streams of the current world.</summary>
public static class Rng
{
    /// <summary>For everything that can change how a play goes.</summary>
    public static RandomStream Game => World.Current.GameRandom;

    /// <summary>For what is only seen or heard, so that a change of looks leaves every seeded play as it was.</summary>
    public static RandomStream Effects => World.Current.EffectsRandom;
}

/// <summary>Random numbers that are the same for one seed on every machine (SplitMix64).</summary>
public sealed class RandomStream(int seed)
{
    private const int FloatSteps = 1 << 24;

    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>0 to 1, both ends possible.</summary>
    public float Value() => (Next() % FloatSteps) / (float)(FloatSteps - 1);

    /// <summary>Both ends are possible.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary><paramref name="max"/> is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnUnitSphere()
    {
        float y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        float radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
