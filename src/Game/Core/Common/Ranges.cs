/*
 * Number ranges that can be drawn from at random.
 */
namespace Game.Core.Common;

public readonly record struct RangeFloat(float min, float max)
{
    /// <summary>Both ends are possible.</summary>
    public float GetRandomValue() => Rng.Game.Range(min, max);

    /// <summary>
    /// Half-open: for 1 to 3, both 1 and 2.9 are inside but 3 is not.
    /// </summary>
    public bool Contains(float value) => min <= value && value < max;
}

public readonly record struct RangeInt(int min, int max)
{
    /// <summary><see cref="max"/> is excluded.</summary>
    public int GetRandomValue() => Rng.Game.Range(min, max);
}
