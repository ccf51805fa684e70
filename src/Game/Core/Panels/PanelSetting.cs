/*
 * Lets the player switch music, sound and vibration on the live save record. Showing the panel
 * runs Setup, which copies the saved values to the toggles; each click then changes the record
 * first and its toggle second. Changes stay in memory here, as no method of this panel writes the
 * file.
 */
using Game.Core.Saves;
using Game.Services.Analytics;
using MLib;

namespace Game.Core.Panels;

/// <summary>Music, sound and vibration. The toggles are brought to the saved values whenever it shows.</summary>
public sealed class PanelSetting : PanelBase
{
    private const float FullVolume = 1;

    public required SOGeneralData generalData;
    public required Button btnClose;
    public required Button btnMusic;
    public required Button btnSound;
    public required Button btnVibration;
    public required UIToggleStatus toggleMusic;
    public required UIToggleStatus toggleSound;
    public required UIToggleStatus toggleVibration;

    /// <summary>
    /// Read afresh on each use, because a load or reset of the asset replaces the record object.
    /// </summary>
    private GeneralData Saved => generalData.SaveValue;

    public void Setup()
    {
        // Only exactly full volume counts as on, so a saved 0.4 shows as off. UpdateStatus also
        // raises the toggle's channel, if it has one, so opening the panel announces the saved
        // values again.
        toggleMusic.UpdateStatus(Saved.music == FullVolume);
        toggleSound.UpdateStatus(Saved.sound == FullVolume);
        toggleVibration.UpdateStatus(Saved.vibration);
    }

    public void OnClick_Close()
    {
        Hide();
        AnalyticsManager.Instance?.LogButtonClick("PanelSetting_Close");
    }

    public void OnClick_Music()
    {
        SwitchVolume(ref Saved.music, toggleMusic);
        AnalyticsManager.Instance?.LogButtonClick("PanelSetting_Music");
    }

    public void OnClick_Sound()
    {
        SwitchVolume(ref Saved.sound, toggleSound);
        AnalyticsManager.Instance?.LogButtonClick("PanelSetting_Sound");
    }

    public void OnClick_Vibration()
    {
        Saved.vibration = !Saved.vibration;
        toggleVibration.UpdateStatus(Saved.vibration);
        AnalyticsManager.Instance?.LogButtonClick("PanelSetting_Vibration");
    }

    protected override void OnEnable()
    {
        setting.onShow += Setup;
        btnClose.AddListener(OnClick_Close);
        btnMusic.AddListener(OnClick_Music);
        btnSound.AddListener(OnClick_Sound);
        btnVibration.AddListener(OnClick_Vibration);
    }

    protected override void OnDisable()
    {
        setting.onShow -= Setup;
        btnClose.RemoveListener(OnClick_Close);
        btnMusic.RemoveListener(OnClick_Music);
        btnSound.RemoveListener(OnClick_Sound);
        btnVibration.RemoveListener(OnClick_Vibration);
    }

    /// <summary>
    /// Takes the level by reference, so the assignment lands in the saved field itself. Any level
    /// other than full goes to full: 0.4 becomes 1, the next click makes it 0, and the one after
    /// that 1 again.
    /// </summary>
    private static void SwitchVolume(ref float level, UIToggleStatus toggle)
    {
        bool isOn = level != FullVolume;
        level = isOn ? FullVolume : 0;
        toggle.UpdateStatus(isOn);
    }
}
