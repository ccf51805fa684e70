/*
 * Swings a light's intensity between two bounds in a warning colour until told to stop. The look
 * the light had at Awake is kept, and StopLoop puts it back.
 */
namespace Game.Core.Props;

/// <summary>Makes a light pulse in a warning colour.</summary>
public sealed class ColorLightLooping : Component
{
    public required Light source;
    public required RangeFloat rangeIntensity;
    public Color colorWarning = new(1, 0, 0, 1);

    /// <summary>Seconds from one end of the range to the other.</summary>
    public float interval = 0.5f;
    public Ease ease = Ease.InOutSine;

    private Color defaultColor;
    private float defaultIntensity;
    private Tween? t;

    public void PlayLoop()
    {
        t?.Kill();
        source.Color = colorWarning;
        // Yoyo runs each second pass backwards, so at 0.5 seconds per pass a full pulse takes one
        // second.
        t = this.TweenValue(rangeIntensity.min, rangeIntensity.max, interval, value => source.Intensity = value)
            .SetEase(ease)
            .SetLoops(Tween.Forever, LoopMode.Yoyo);
    }

    public void StopLoop()
    {
        // The tween has to go first, or it would overwrite the restored intensity.
        t?.Kill();
        (source.Color, source.Intensity) = (defaultColor, defaultIntensity);
    }

    protected override void Awake() => (defaultColor, defaultIntensity) = (source.Color, source.Intensity);
}
