/*
 * Small helpers for lists, colours, vectors and audio; the random ones draw from Rng.Game.
 */
namespace Game.Core.Common;

public static class Extension
{
    public static T? GetLast<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    /// <summary>
    /// Null or empty lists give default; for a struct such as WeaponReference that is a value whose
    /// fields are null.
    /// </summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? Rng.Game.Pick(list) : default;

    public static bool OutOfRange<T>(this IReadOnlyList<T> list, int index) => index < 0 || index >= list.Count;

    public static void Shuffle<T>(this IList<T> ts)
    {
        // Position i swaps with itself or a later one and is then settled, so the last needs no
        // turn.
        for (int i = 0; i < ts.Count - 1; i++)
        {
            int j = Rng.Game.Range(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }

    public static Color With(this Color c, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? c.R, g ?? c.G, b ?? c.B, a ?? c.A);

    public static Vector3 With(this Vector3 v, float? x = null, float? y = null, float? z = null) =>
        new(x ?? v.X, y ?? v.Y, z ?? v.Z);

    /// <summary>Plays the source's clip at the pitch that makes it last <paramref name="duration"/> seconds.</summary>
    public static void Play(this AudioSource src, float duration)
    {
        var clip = src.Clip ?? throw new InvalidOperationException($"{src.Node} has no clip to play.");
        // A 2-second clip asked to last 4 seconds gets pitch 0.5. The pitch stays on the source
        // afterwards.
        src.Pitch = clip.Length / duration;
        src.Play();
    }
}
