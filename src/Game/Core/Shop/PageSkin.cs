using Game.Core.Skins;
using MLib;

namespace Game.Core.Shop;

public sealed class PageSkin : Component
{
    /// <summary>At least <see cref="PanelShop.SkinsPerPage"/>.</summary>
    public required UISkinCell[] cells;

    /// <returns>The cells that have a skin to show; the others are hidden.</returns>
    public UISkinCell[] Setup(IReadOnlyList<SkinSet> sets)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.SetActive(index < sets.Count);
            if (index >= sets.Count)
                continue;
            cell.Data = sets[index];
            cell.Reload();
        }
        return [.. cells.Take(sets.Count)];
    }
}
