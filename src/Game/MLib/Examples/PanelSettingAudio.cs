namespace MLib.Examples;

/// <summary>Shows the use of <see cref="MAudioManager"/>.</summary>
public sealed class PanelSettingAudio : Component
{
    public required Slider sliderMusic;
    public required Slider sliderSFX;

    public void OnClickSound() => MAudioManager.Required.PlaySFX(MSoundType.ClickButton);

    public void OnWinSound() => MAudioManager.Required.PlaySFX(MSoundType.Win);

    protected override void Start()
    {
        var audio = MAudioManager.Required;
        audio.PlayMusic(MSoundType.Background);
        sliderMusic.ValueChanged += audio.SetVolumeMusic;
        sliderSFX.ValueChanged += audio.SetVolumeSFX;
    }
}
