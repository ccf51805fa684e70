/*
 * Plays the winner's scene as one awaitable sequence: the stage is switched on only once the fade
 * has covered the screen, and the dance and confetti begin as it uncovers.
 */
using Engine.Effects;
using Game.Core.Characters;
using Game.Core.Scenes;

namespace MiniGame.Mingle;

/// <summary>Cuts, behind a fade, to a stage on which the winner dances.</summary>
public sealed class VictoryView : Component
{
    public const float FadeSeconds = 0.25f;

    private const float HiddenSeconds = 0.5f;
    private const float DanceSeconds = 2;

    public required Node goView;
    public required CharacterAnimation character;
    public required ParticleSystem fxConfetti;
    public required Node fxConfettiRainbow;

    public async FrameTask ShowViewWin()
    {
        var transition = SceneTransition.Required;
        transition.DoIn(FadeSeconds);
        await Until(() => transition.IsDoneIn);
        goView.SetActive(true);
        await Delay(HiddenSeconds);

        // Nothing awaits this fade, so its 0.25 seconds run inside the 2 seconds of dancing.
        transition.DoOut(FadeSeconds);
        character.Win();
        fxConfetti.Play();
        fxConfettiRainbow.SetActive(true);
        await Delay(DanceSeconds);
    }
}
