/*
 * Blends the play camera's field of view between two stage values, starting from the wide one.
 */
using Engine.Cameras;

namespace MiniGame.Mingle;

/// <summary>Widens the view for the ride, and closes in for the seek.</summary>
public sealed class CameraSetup : Component
{
    public required VirtualCamera camPlay;
    public float durationBlend = 1;
    public float fovOnRotateStage = 50;
    public float fovOnPlayStage = 40;

    private Tween? tweenBlend;

    public void ToRotateStage() => BlendTo(fovOnRotateStage);

    public void ToPlayStage() => BlendTo(fovOnPlayStage);

    protected override void Start() => camPlay.FieldOfView = fovOnRotateStage;

    private void BlendTo(float fieldOfView)
    {
        // Ends a blend still under way, or two tweens would write the same field of view. The new
        // one starts from the present value, so there is no jump.
        tweenBlend?.Kill();
        tweenBlend = this.TweenValue(
            camPlay.FieldOfView,
            fieldOfView,
            durationBlend,
            value => camPlay.FieldOfView = value
        );
    }
}
