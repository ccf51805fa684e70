using MLib;

namespace Game.Core.Scenes;

/// <summary>The full-screen fade, on game time. While its image shows, it takes all pointer input.</summary>
public sealed class SceneTransition : Singleton<SceneTransition>
{
    public float defaultDuration = 0.75f;
    public required Image imgFade;

    private Tween? tFade;

    public bool IsDoneIn { get; private set; }
    public bool IsDoneOut { get; private set; }

    /// <summary>
    /// Set by a scene switch while it waits behind its fade. Requests are ignored meanwhile, since a fade of the
    /// outgoing scene would replace the one that the switch waits for.
    /// </summary>
    internal bool IsReserved { get; set; }

    /// <summary>Fades to opaque; a duration of 0 or less means the default.</summary>
    public void DoIn(float duration)
    {
        if (IsReserved)
            return;
        IsDoneIn = false;
        imgFade.SetAlpha(0);
        Fade(1, duration).OnComplete(() => IsDoneIn = true);
    }

    /// <summary>Fades to transparent; a duration of 0 or less means the default.</summary>
    public void DoOut(float duration)
    {
        if (IsReserved)
            return;
        IsDoneOut = false;
        Fade(0, duration)
            .OnComplete(() =>
            {
                IsDoneOut = true;
                imgFade.Deactive();
            });
    }

    /// <summary>Ends when the fade out has begun.</summary>
    public async FrameTask DoInAndOut(float duration)
    {
        DoIn(duration / 2);
        await Until(() => IsDoneIn);
        DoOut(duration / 2);
    }

    public void KillFade()
    {
        if (!IsReserved)
            tFade?.Kill();
    }

    private Tween Fade(float alpha, float duration)
    {
        KillFade();
        imgFade.Active();
        return tFade = this.TweenValue(
            imgFade.Color.A,
            alpha,
            duration > 0 ? duration : defaultDuration,
            imgFade.SetAlpha
        );
    }
}
