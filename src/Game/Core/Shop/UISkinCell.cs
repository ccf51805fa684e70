/*
 * Draws one skin of the shop's grid from the saved unlocked and selected state. Its owner sets
 * Data and then calls Reload, and must call Reload again after that state changes, since the cell
 * does not watch it. A click only announces the cell through the static OnSelectCell; PanelShop
 * decides what follows.
 */
using Game.Core.Saves;
using Game.Core.Skins;
using Game.Services.Analytics;
using MLib;

namespace Game.Core.Shop;

public sealed class UISkinCell : Component
{
    private static readonly WorldStatic<Action<UISkinCell>?> onSelectCell = new();

    public required SOGeneralData generalData;
    public Color colorActive = Color.White;
    public Color colorLock = new(0.5f, 0.5f, 0.5f);
    public required Image imagePreview;
    public required Node goActive;
    public required Node goLock;
    public required Node goSelected;
    public required Button button;

    /// <summary>
    /// Returned by ref so that += and -= act on the stored delegate itself.
    /// </summary>
    public static ref Action<UISkinCell>? OnSelectCell => ref onSelectCell.Value;

    public SkinSet? Data { get; set; }
    public int PageIndex { get; set; }

    public void Setup(SkinSet skinSet)
    {
        Data = skinSet;
        Reload();
    }

    public void Reload()
    {
        if (Data is null)
            return;
        bool isOwned = generalData.CheckSkinUnlocked(Data.ID);
        goActive.SetActive(isOwned);
        goLock.SetActive(!isOwned);
        goSelected.SetActive(generalData.CheckSkinSelected(Data.ID));
        imagePreview.Sprite = Data.Preview;
        imagePreview.Color = isOwned ? colorActive : colorLock;
    }

    public void SetSelect(bool select) => goSelected.SetActive(select);

    public void OnClick()
    {
        // Raised for locked skins too, since they can be previewed before they are bought.
        OnSelectCell?.Invoke(this);
        AnalyticsManager.Instance?.LogButtonClick("PanelShop_SelectSkin");
    }

    protected override void OnEnable() => button.AddListener(OnClick);

    protected override void OnDisable() => button.RemoveListener(OnClick);
}
