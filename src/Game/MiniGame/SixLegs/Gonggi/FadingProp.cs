/*
 * Gives the stones and the tray a common fade on the material that Surface supplies. Both forms of
 * ChangeOpacity kill the running fade first, so that an old tween can't overwrite a newer value,
 * and both write through SetOpacity.
 */
namespace MiniGame.SixLegs;

/// <summary>A prop that can be shown, hidden and faded.</summary>
public abstract class FadingProp : Component
{
    protected const string BaseColorID = Material.BaseColorProperty;
    protected const string EmissionColorID = Material.EmissionColorProperty;

    private Tween? opacityTween;

    protected abstract Material Surface { get; }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void ChangeOpacity(float opacity)
    {
        opacityTween?.Kill();
        SetOpacity(opacity);
    }

    public void ChangeOpacity(float opacity, float duration)
    {
        opacityTween?.Kill();
        // Starts from the present alpha, so a fade that interrupts another goes on without a jump.
        opacityTween = this.TweenValue(Surface.GetColor(BaseColorID).A, opacity, duration, SetOpacity);
    }

    private void SetOpacity(float opacity)
    {
        Surface.SetColor(BaseColorID, Surface.GetColor(BaseColorID).WithAlpha(opacity));
        // Anything below full opacity has to blend, as an opaque surface would not show its alpha.
        Surface.Blend = opacity < 1 ? BlendMode.Transparent : BlendMode.Opaque;
    }
}

/// <summary>The dish that the stones lie in before they are thrown.</summary>
public sealed class Tray : FadingProp
{
    public required Material material;

    protected override Material Surface => material;

    public void Clear() => ChangeOpacity(1);
}
