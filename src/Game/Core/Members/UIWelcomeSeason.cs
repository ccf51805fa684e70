/*
 * Keeps the season banner hidden from the start and reveals it some time after Show is called.
 */
using Game.Core.Seasons;

namespace Game.Core.Members;

/// <summary>The banner that names the season.</summary>
public sealed class UIWelcomeSeason : Component
{
    /// <summary>Seconds of game time.</summary>
    public const float ShowDelay = 3.75f;

    public required Node parentGui;
    public required Label tmp;

    /// <summary>
    /// Returns at once; the wait runs on unobserved, and each call starts a wait of its own.
    /// </summary>
    public void Show() => _ = ShowLater();

    protected override void Start() => parentGui.SetActive(false);

    private async FrameTask ShowLater()
    {
        await Delay(ShowDelay);
        parentGui.SetActive(true);
        Node.SetActive(true);
        // The level counts from zero, so level 0 is announced as Season 1.
        tmp.Text = $"Welcome to Season <color=#FF0000>{ChallengeModeManager.Required.DataSelected.level + 1}</color>";
    }
}
