using Content.App;
using Content.Kit.Characters;
using Content.Kit.Painting;
using Content.Kit.UI;
using Game.Core.Shop;

namespace Content.Home;

/// <summary>The templates of a shop page and of its cells.</summary>
internal static class SkinCells
{
    private const int Columns = 3;

    private static readonly Vector2 CellSize = new(206, 210);
    private static readonly Vector2 Spacing = new(14, 12);

    /// <summary>Only dimmed: a locked skin must still look worth having.</summary>
    private static readonly Color LockedTint = new(0.86f, 0.83f, 0.9f);

    /// <summary>White at its heart and darker outward, to be tinted.</summary>
    private static Sprite Niche =>
        field ??= Paintings.Sprite(
            186,
            148,
            p =>
                p.Fill(
                    Shape2D.Box(0, 0, p.Width, p.Height, 12),
                    Brush.Radial(93, 80, 120, Color.White, new Color(0.8f, 0.8f, 0.94f))
                )
        );

    private static Sprite Ring =>
        field ??= Paintings.Sprite(
            64,
            64,
            p => p.Outlined(Shape2D.Box(6, 6, 52, 52, 16).Stroked(7), Tone.Gold.Face, Theme.Ink, 2),
            new(26)
        );

    public static PageSkin Page(Node root, ShopPreviewSkin preview)
    {
        var size = (CellSize + Spacing) * new Vector2(Columns, PanelShop.SkinsPerPage / Columns) - Spacing;
        var grid = root.Add(
            "Grid",
            Box.Centered(size.X, size.Y),
            new GridLayout
            {
                Columns = Columns,
                CellSize = CellSize,
                Spacing = Spacing,
                Alignment = Anchor.TopLeft,
            }
        );
        var cells = Enumerable.Range(0, PanelShop.SkinsPerPage).Select(_ => Cell(grid.Node.Add("Skin"), preview));
        return root.Add(new PageSkin { cells = [.. cells] });
    }

    private static UISkinCell Cell(Node root, ShopPreviewSkin preview)
    {
        var (button, face) = root.MakeTile(CellSize);
        var (backing, foot) = (Box.Fill(10, 52, 10, 10), Box.Across(Anchor.Bottom, 15, 36, sideMargin: 12));

        var owned = face.Add("Owned");
        owned.AddImage(backing, Niche, Tone.Blue.Light.Lighter(0.3f));
        var name = owned.AddText(foot, "", TextStyle.Inked(24));

        var locked = face.Add("Locked");
        locked.AddImage(backing, Niche, Tone.Violet.Light.Lighter(0.5f));
        locked.AddIcon(Box.At(Anchor.TopRight, -14, -15, 36, 36), Icons.Lock);
        locked.AddIcon(Box.At(Anchor.Bottom, -34, 17, 32, 32), Icons.Coin);
        var price = locked.AddText(Box.At(Anchor.Bottom, 36, 15, 100, 36), "", TextStyle.Inked(24), Anchor.Left);

        var portrait = face.AddIcon(Box.At(Anchor.Top, 0, 14, 180, 180), null);
        var focus = face.AddImage(Box.Fill(-1, 2, -1, -1), Ring).Node;
        var cell = root.Add(
            new UISkinCell
            {
                generalData = GameAssets.Current.GeneralData,
                colorLock = LockedTint,
                imagePreview = portrait,
                goActive = owned,
                goLock = locked,
                goSelected = face.AddMark(Box.At(Anchor.TopRight, -12, -13, 44, 44), Tone.Green, Icons.Check),
                button = button,
            }
        );
        root.Add(new Look(cell, preview, name, price, focus));
        return cell;
    }

    /// <summary>Writes the skin's name and price, and frames the cell whose skin is in the preview.</summary>
    private sealed class Look(UISkinCell cell, ShopPreviewSkin preview, Label name, Label price, Node focus) : Component
    {
        private int? writtenId;

        protected override void Present()
        {
            focus.SetActive(preview.currentTarget == cell);
            if (cell.Data is not { } skin || skin.ID == writtenId)
                return;
            writtenId = skin.ID;
            name.Text = Skins.All[skin.ID].Name;
            price.Text = $"{skin.Price}";
        }
    }
}
