/*
 * Play starts the winning animation and books the return to rest, cancelling an earlier booking
 * that would cut a replay short.
 */
using Content.Kit.Characters;

namespace Content.Home;

/// <summary>A few bars of a victory dance.</summary>
internal sealed class Cheer : Component
{
    private const float Seconds = 2.9f;

    public required Figure figure;

    private Tween? ending;

    public void Play()
    {
        ending?.Kill();
        figure.Animation.Win();
        ending = this.DelayedCall(Seconds, figure.Relax);
    }
}
