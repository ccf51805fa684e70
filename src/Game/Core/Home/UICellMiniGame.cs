/*
 * Presents one single-mode game as a cell and starts that game on a click. Init must supply the
 * game first; until then a click does nothing. The click listener lives only while the cell is
 * enabled.
 */
using Game.Core.Audio;
using Game.Core.Flow;
using Game.Core.Seasons;
using Game.Services.Analytics;
using MLib;
using Platform.Device;

namespace Game.Core.Home;

public sealed class UICellMiniGame : Component
{
    public required Label tmpName;
    public required Image imgIcon;
    public required Button btnStart;
    public required Node goComingSoon;
    public required Node goNew;

    public SOMiniGame? miniGame { get; private set; }

    public void Init(SOMiniGame miniGame)
    {
        this.miniGame = miniGame;
        tmpName.Text = miniGame.Name;
        imgIcon.Sprite = miniGame.Icon;
        goComingSoon.SetActive(miniGame.IsComingSoon);
        goNew.SetActive(miniGame.IsNew);
    }

    public void OnClick_Start()
    {
        // The pattern fails for null as well as for a game marked as coming soon, so below this
        // point the game is set and playable.
        if (miniGame is not { IsComingSoon: false })
            return;
        GameManager.Required.PlayMinigame(GameMode.Single, miniGame);
        AnalyticsManager.Instance?.LogButtonClick("PanelMiniGame_SelectGame");
        AnalyticsManager.Instance?.LogEvent("MiniGame_Select", "GameName", miniGame.NameTracking);
        HapticManager.I?.PlayHaptic(HapticType.Selection);
    }

    protected override void OnEnable() => btnStart.AddListener(OnClick_Start);

    protected override void OnDisable() => btnStart.RemoveListener(OnClick_Start);
}
