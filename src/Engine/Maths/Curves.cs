namespace Engine.Maths;

/// <summary>A smooth curve through keys in rising time order, level beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        int next = Keys.Next(keys, time);
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        var (a, b) = (keys[next - 1], keys[next]);
        return float.Lerp(a.Value, b.Value, Mathf.SmoothStep(a.Time, b.Time, time));
    }
}

/// <summary>Colours blended between keys in rising time order.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys)
{
    public Color Evaluate(float time)
    {
        int next = Keys.Next(keys, time);
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        var (a, b) = (keys[next - 1], keys[next]);
        return Color.Lerp(a.Value, b.Value, Mathf.InverseLerp(a.Time, b.Time, time));
    }
}

file static class Keys
{
    /// <summary>The index of the first key after <paramref name="time"/>.</summary>
    public static int Next<T>((float Time, T Value)[] keys, float time)
    {
        int index = 0;
        while (index < keys.Length && keys[index].Time <= time)
            index++;
        return index;
    }
}
