using Content.App;
using Content.Kit.UI;
using Game.Core.Shop;

namespace Content.Home;

/// <summary>The shop: the preview on the left, the pages of skins on a card on the right.</summary>
internal static class ShopPage
{
    private const float CardWidth = 720;
    private const float DotSize = 44;

    public static PanelShop AddTo(Node ui, Camera square, FittingRoom room)
    {
        var assets = GameAssets.Current;
        var page = MenuPage.AddTo(ui, square, "Shop", "SKIN SHOP", Tone.Pink);
        var preview = ShopCounter.AddTo(page.Body.Add("Counter", Box.At(Anchor.Left, 0, 0, 450, 552)), room);

        var card = page.Body.AddCard(Box.At(Anchor.Right, 0, 0, CardWidth, 548));
        var list = card.Add("Pages", Box.Fill(15, 78, 15, 18), new PagedList());
        list.Node.Add(new ClipArea());
        var dots = card.AddRow(Box.At(Anchor.Bottom, 0, 30, 200, DotSize), spacing: 0).Add(new ToggleGroup());
        AddArrow(card, list, "Previous", Icons.Left, Key.Left, step: -1);
        AddArrow(card, list, "Next", Icons.Right, Key.Right, step: 1);

        return page.Node.Add(
            new PanelShop
            {
                setting = page.Setting,
                characterSkin = assets.SkinCatalogue,
                generalData = assets.GeneralData,
                pageTemplate = root => SkinCells.Page(root, preview),
                pageHolder = list.Node,
                shopPreviewSkin = preview,
                pagedList = list,
                paginationHolder = dots,
                dotTemplate = Dot,
                btnClose = page.Back,
            }
        );
    }

    private static void AddArrow(Node card, PagedList list, string name, Sprite icon, Key key, int step)
    {
        var box = Box.At(Anchor.Bottom, step * 124, 26, 52, 52);
        var arrow = card.AddIconButton(name, box, icon, Tone.Violet, round: true, key);
        arrow.Clicked += () => list.GoTo(list.CurrentPage + step);

        // The list starts on its first page, before it has any.
        arrow.Interactable = step > 0;
        list.PageChanged += page => arrow.Interactable = page + step >= 0 && page + step < list.PageCount;
    }

    private static Toggle Dot(Node root)
    {
        root.Add(new Widget(Box.Centered(DotSize, DotSize)));
        root.AddIcon(Box.Centered(18, 18), Skin.Disc).Color = Tone.Cream.Dark;
        return root.Add(new Toggle { Mark = root.AddIcon(Box.Centered(32, 32), Tone.Pink.RoundButton.Normal).Node });
    }
}
