/*
 * Lists the configured seasons and leads back to the home panel. The first Show spawns a cell for
 * each season, and later ones reuse those cells, so seasons added to the config afterwards don't
 * appear.
 */
using Game.Core.Panels;
using Game.Core.Seasons;
using MLib;

namespace Game.Core.Home;

/// <summary>The list of seasons, built when it is first shown.</summary>
public sealed class PanelChallenge : PanelBase
{
    public required SOChallengeConfig modeData;
    public required Button btnback;
    public required Template<UISeasonCell> cellTemplate;
    public required Node cellsHolder;

    private bool isInitialized;

    public override void Show(Action? onFinish)
    {
        base.Show(onFinish);
        if (!isInitialized)
            Initialize();
    }

    /// <summary>
    /// Call it at most once: the check is in Show, and another run would add the cells again.
    /// </summary>
    public void Initialize()
    {
        isInitialized = true;
        foreach (var (index, season) in modeData.Seasons.Index())
            cellsHolder.Spawn(cellTemplate).Init(index, season);
    }

    public void OnClick_Back()
    {
        Hide();
        UIManager.Required.ShowPanel<PanelHome>();
    }

    protected override void OnEnable() => btnback.AddListener(OnClick_Back);

    protected override void OnDisable() => btnback.RemoveListener(OnClick_Back);
}
