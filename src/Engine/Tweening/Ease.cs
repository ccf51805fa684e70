/*
 * Maps a tween's linear progress to a curve. At pins both ends first, then evaluates a formula or
 * derives the Out and InOut forms by calling itself with the matching In curve. Linear takes the
 * default arm.
 */
namespace Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, so setters must accept values outside 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased value of <paramref name="t"/>: 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => Mirror(Ease.InSine, t),
            Ease.InOutSine => BothEnds(Ease.InSine, t),
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirror(Ease.InQuad, t),
            Ease.InOutQuad => BothEnds(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Mirror(Ease.InCubic, t),
            Ease.InOutCubic => BothEnds(Ease.InCubic, t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Mirror(Ease.InBack, t),
            Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };

    /// <summary>
    /// Turns the curve half round: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Mirror(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float BothEnds(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>
    /// Takes x from 0 to 2.75. The four parabolas meet at height 1, where x is 1, 2 and 2.5, so
    /// apex and height must change together.
    /// </summary>
    private static float Bounce(float x)
    {
        var (apex, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - apex) * (x - apex) + height;
    }
}
