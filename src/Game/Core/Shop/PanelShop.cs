/*
 * Shows the skin catalogue as pages of cells and keeps one cell focused for the preview. The first
 * Show builds the pages and dots, and later ones only refresh the cells, because skins may have
 * been unlocked or selected meanwhile. Clicks arrive through the static UISkinCell.OnSelectCell,
 * which is subscribed to only while the panel is enabled. Focusing an unlocked skin also selects
 * it, whereas a locked one is merely previewed until ShopPreviewSkin unlocks it.
 */
using Game.Core.Panels;
using Game.Core.Saves;
using Game.Core.Skins;
using Game.Services.Ads;
using Game.Services.Analytics;
using MLib;

namespace Game.Core.Shop;

/// <summary>Every skin, on pages that are built when the shop is first shown, beside a preview of the focused one.</summary>
public sealed class PanelShop : PanelBase
{
    public const int SkinsPerPage = 6;

    /// <summary>The skin catalogue.</summary>
    public required CharacterSkin characterSkin;
    public required SOGeneralData generalData;
    public required Template<PageSkin> pageTemplate;
    public required Node pageHolder;
    public required ShopPreviewSkin shopPreviewSkin;
    public required PagedList pagedList;
    public required ToggleGroup paginationHolder;
    public required Template<Toggle> dotTemplate;
    public required Button btnClose;

    /// <summary>
    /// Kept in catalogue order across pages, so activeCells[i] shows skinsOrdered[i]; Reload relies
    /// on this.
    /// </summary>
    private List<UISkinCell> activeCells = [];

    /// <summary>The focused cell, whose skin the preview shows. It need not be the selected one.</summary>
    private UISkinCell? currentCell;
    private bool isInitialized;

    /// <summary>An empty catalogue still has one page.</summary>
    public static List<List<SkinSet>> DistributeToPageData(IReadOnlyList<SkinSet> origin) =>
        [.. origin.Chunk(SkinsPerPage).Select(page => page.ToList()).DefaultIfEmpty([])];

    public override void Show(Action? onFinish)
    {
        base.Show(onFinish);
        if (isInitialized)
            Reload();
        else
            Setup();
        // Needs currentCell, so it must follow Setup or Reload, which choose it.
        FocusPageCurrentCell();
        CharacterRawPreview.Required.Show();
    }

    public override void Hide(Action? onFinish)
    {
        // The panel itself closes only in the ad's callback, while the click is logged and the
        // figure hidden without waiting for it.
        AdsManager.Required.ShowInterstitial("PanelSkinShop_Close", () => base.Hide(onFinish), ignoreCapping: false);
        AnalyticsManager.Instance?.LogButtonClick("PanelShop_Close");
        CharacterRawPreview.Required.Hide();
    }

    protected override void OnEnable()
    {
        UISkinCell.OnSelectCell += OnCellSelect;
        btnClose.AddListener(Hide);
    }

    protected override void OnDisable()
    {
        UISkinCell.OnSelectCell -= OnCellSelect;
        btnClose.RemoveListener(Hide);
    }

    private void Setup()
    {
        isInitialized = true;
        activeCells = [];
        // With 13 skins the pages hold 6, 6 and 1, and the skin at index 7 gets PageIndex 1.
        foreach (var (index, skins) in DistributeToPageData(characterSkin.skinsOrdered).Index())
        {
            var page = pageHolder.Spawn(pageTemplate);
            AddNewPagination();
            // Only cells that hold a skin come back, so the Data! reads on activeCells find a
            // value.
            var cells = page.Setup(skins);
            pagedList.Add(page.Node, index);
            foreach (var cell in cells)
                cell.PageIndex = index;
            activeCells.AddRange(cells);
        }
        PreviewSelectedSkin();
    }

    private void Reload()
    {
        foreach (var (index, cell) in activeCells.Index())
        {
            cell.Data = characterSkin.skinsOrdered[index];
            cell.Reload();
        }
        PreviewSelectedSkin();
    }

    /// <summary>Should no cell hold the selected skin, the focus stays where it was, or starts on the first.</summary>
    private void PreviewSelectedSkin()
    {
        currentCell =
            activeCells.FindLast(cell => generalData.CheckSkinSelected(cell.Data!.ID))
            ?? currentCell
            ?? activeCells.FirstOrDefault();
        if (currentCell is not null)
            shopPreviewSkin.Setup(currentCell);
    }

    private void AddNewPagination()
    {
        var dot = paginationHolder.Node.Spawn(dotTemplate);
        dot.Group = paginationHolder;
        pagedList.AddDot(dot);
    }

    private void FocusPageCurrentCell()
    {
        if (currentCell is not null)
            pagedList.GoTo(currentCell.PageIndex, atOnce: true);
    }

    private void OnCellSelect(UISkinCell newCell)
    {
        // A click on the focused cell changes nothing, which also spares the preview a second
        // setup.
        if (newCell == currentCell)
            return;
        shopPreviewSkin.Setup(newCell);
        // Selection comes before the reloads below, because they read it to set the selected mark.
        if (generalData.CheckSkinUnlocked(newCell.Data!.ID))
            generalData.SelectSkin(newCell.Data.ID);

        currentCell?.Reload();
        // Matters when the new skin is locked: the old one is then still the selected skin, and
        // its Reload has just turned the mark on.
        currentCell?.goSelected.SetActive(false);
        newCell.Reload();
        currentCell = newCell;
    }
}
