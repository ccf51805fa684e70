using Engine.Effects;
using Game.Core.Audio;
using Game.Core.Seasons;
using MLib;

namespace Lobby;

/// <summary>The piggy bank that holds the season's prize.</summary>
public sealed class Piggy : Component
{
    /// <summary>Seconds of the count-up.</summary>
    public float durationAnim = 1.5f;
    public required Label tmpValue;
    public required Node normalMesh;
    public required Node breakMesh;
    public required ParticleSystem fxCoinExplosion;
    public required SOAudio audioBreak;

    /// <summary>Counts the last win in, and bursts if the season is finished and still unpaid by then.</summary>
    public void RunAnim()
    {
        var challenge = ChallengeModeManager.Required;
        bool hasPrize = challenge.DataSelected.gameIndex > 0;
        tmpValue.SetActive(hasPrize);
        if (!hasPrize)
            return;

        ShowValue(challenge.GetPreReward());
        this.TweenValue(challenge.GetPreReward(), challenge.GetCurrentReward(), durationAnim, ShowValue)
            .OnComplete(() =>
            {
                if (challenge.DataSelected.justFinished)
                    Explode();
            });
    }

    public void Explode()
    {
        tmpValue.Deactive();
        normalMesh.SetActive(false);
        breakMesh.SetActive(true);
        fxCoinExplosion.Play();
        audioBreak.Play();
    }

    protected override void Awake() => tmpValue.Deactive();

    private void ShowValue(float value) => tmpValue.Text = $"{(int)MathF.Round(value)}";
}
