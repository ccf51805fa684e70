using Content.App;
using Content.Kit.UI;
using Game.Core.Home;

namespace Content.Home;

/// <summary>Every game at a glance, in two rows.</summary>
internal static class MiniGamesPage
{
    private static readonly Vector2 CellSize = new(280, 266);

    public static PanelMiniGames AddTo(Node ui, Camera square)
    {
        var page = MenuPage.AddTo(ui, square, "MiniGames", "MINI-GAMES", Tone.Blue);
        page.Body.Add(
            new GridLayout
            {
                Columns = 4,
                CellSize = CellSize,
                Spacing = new(18, 14),
                AlignsLastRow = true,
            }
        );
        return page.Node.Add(
            new PanelMiniGames
            {
                setting = page.Setting,
                config = GameAssets.Current.SingleModeConfig,
                btnback = page.Back,
                cellTemplate = Cell,
                cellsHolder = page.Body,
            }
        );
    }

    private static UICellMiniGame Cell(Node root)
    {
        var (button, face) = root.MakeTile(CellSize);
        var picture = face.AddPicture(Box.At(Anchor.Top, 0, -10, CellSize.X - 20, 194));
        face.AddMark(Box.At(Anchor.BottomRight, -14, 17, 42, 42), Tone.Green, Icons.Play);
        return root.Add(
            new UICellMiniGame
            {
                tmpName = face.AddText(
                    Box.At(Anchor.BottomLeft, 18, 18, 200, 40),
                    "",
                    TextStyle.Inked(24),
                    Anchor.Left
                ),
                imgIcon = picture,
                btnStart = button,
                goComingSoon = face.AddBadge(Box.Centered(210, 42, 0, 24), "COMING SOON", Tone.Slate).Holder,
                goNew = face.AddBadge(Box.At(Anchor.TopLeft, -4, 4, 84, 36), "NEW", Tone.Red).Holder,
            }
        );
    }
}
