/*
 * Steps each tween by game or real time, then drops those that are over or nested in a sequence,
 * which seeks them itself.
 */
namespace Engine.Tweening;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(Clock clock)
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            // Tweens made by callbacks join this loop, but their birth frame holds them back until
            // the next.
            if (tween.IsNested || tween.BornFrame == clock.Frame)
                continue;
            try
            {
                tween.Advance(tween.IsUnscaled ? clock.RealDelta : clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
