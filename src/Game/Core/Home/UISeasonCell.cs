/*
 * Presents one season as a cell and enters it on a click. Init stores the index and fills the
 * visuals; the click passes that index to the challenge manager and loads the lobby.
 */
using Game.Core.Saves;
using Game.Core.Scenes;
using Game.Core.Seasons;
using MLib;

namespace Game.Core.Home;

public sealed class UISeasonCell : Component
{
    public SOChallengeModeData? challengeMode;
    public required Button btnStart;
    public required Label tmpSeason;
    public required Image imgIcon;

    /// <summary>Only a badge: a locked season can still be entered.</summary>
    public required Node goLock;

    public int indexSeason { get; private set; }
    public SeasonConfig? seasonInfo { get; private set; }

    public void Init(int index, SeasonConfig info)
    {
        (indexSeason, seasonInfo) = (index, info);
        // The index counts from zero and the label from one: index 0 reads "Season 1".
        tmpSeason.Text = $"Season {index + 1}";
        imgIcon.Sprite = info.Icon;
        goLock.SetActive(info.IsLock);
    }

    public void OnClick_Start()
    {
        // The selection comes before the load, so that the lobby finds the chosen season in place.
        ChallengeModeManager.Required.SelectSeason(indexSeason);
        LoadSceneManager.Required.Load_Lobby();
    }

    protected override void OnEnable() => btnStart.AddListener(OnClick_Start);

    protected override void OnDisable() => btnStart.RemoveListener(OnClick_Start);
}
