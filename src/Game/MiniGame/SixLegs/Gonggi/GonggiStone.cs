/*
 * Adds a glow, a pickup flight and a rigid body to the fading prop. A running glow is killed by
 * the next colour change, and a flight by Clear, which also makes the stone visible and dark
 * again. The renderer and the body are looked up on first use unless they were given at creation.
 */
namespace MiniGame.SixLegs;

public sealed class GonggiStone : FadingProp
{
    private static readonly Quaternion PickedRotation = Quaternion.Euler(30, 30, 30);

    private Tween? emissionColorTween;
    private Tween? flight;

    /// <summary>The one on the same node, unless another is given.</summary>
    public MeshRenderer meshRenderer
    {
        get => field ??= Node.Require<MeshRenderer>();
        init;
    }

    /// <inheritdoc cref="meshRenderer"/>
    public RigidBody rb
    {
        get => field ??= Node.Require<RigidBody>();
        init;
    }

    protected override Material Surface => meshRenderer.Material;

    public void ChangeEmissionColor(Color color)
    {
        emissionColorTween?.Kill();
        SetEmission(color);
    }

    public void ChangeEmissionColor(Color color, float duration)
    {
        // Starts from the present glow, so a change in mid-fade doesn't jump. The alpha set here
        // doesn't reach the material, as SetEmission writes 0.
        var from = Surface.GetColor(EmissionColorID).WithAlpha(1);
        emissionColorTween?.Kill();
        emissionColorTween = this.TweenValue(0, 1, duration, t => SetEmission(Color.Lerp(from, color, t)));
    }

    public void Pickup(Vector3 position, float duration)
    {
        // Join runs the turn alongside the move, and the fade takes the same time, so the stone
        // has vanished when it arrives.
        flight = this.Sequence()
            .Append(this.TweenMove(Node, position, duration))
            .Join(this.TweenLocalRotate(Node, PickedRotation, duration));
        ChangeOpacity(0, duration);
        ChangeEmissionColor(Color.Black, duration);
    }

    public void Throw(Vector3 force) => rb.AddForce(force);

    public void Clear(Vector3 position)
    {
        // Killed before the pose is set, or the flight would pull the stone away from its new
        // position.
        flight?.Kill();
        ChangeOpacity(1);
        ChangeEmissionColor(Color.Black);
        Node.SetPose(position, Quaternion.Identity);
    }

    private void SetEmission(Color color) => Surface.SetColor(EmissionColorID, color.WithAlpha(0));
}
