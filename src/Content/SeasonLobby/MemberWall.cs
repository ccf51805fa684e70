/*
 * Builds the grid of portraits and the frame it hangs in. DescribeFrame models the fixed part,
 * including a cross in each slot, as part of the hall; Build adds the live cells and the sign in
 * front of it. Both start from LobbySet.WallPlace and use the same spacing constants, which keeps
 * the cards over their crosses. Text and portraits are left empty at first, and at scene.Ready the
 * player's cell is updated and the headline is filled in from the selected season.
 */
using Content.App;
using Content.Kit.Modelling;
using Content.Kit.Play;
using Content.Kit.Scenery;
using Content.Kit.UI;
using Game.Core.Members;
using Game.Core.Seasons;
using Lobby;

namespace Content.SeasonLobby;

/// <summary>A portrait for each contestant. One that is taken down uncovers the cross painted behind it.</summary>
internal static class MemberWall
{
    public const float Width = Columns * Space + 0.5f;

    /// <summary>
    /// Ten columns of five rows make 50 cells, the same number as the first entry of
    /// LobbyTuning.Members. Change them together.
    /// </summary>
    private const int Columns = 10;
    private const int Rows = 5;
    private const int PlayersCell = 24;
    private const float Space = 1.14f;
    private const float CardSize = 1.02f;
    private const float Height = Rows * Space + 0.5f;
    private const float Middle = 4.55f;
    private const float SignHeight = Middle + Height / 2 + 0.62f;

    private static readonly Color[] CardColors = [Palette.Sky, Palette.Blossom, Palette.Straw, Color.Hex(0x7FD9C0)];

    /// <summary>
    /// One mesh serves all the cards. Its face is white so that a cell's material colour can tint
    /// it.
    /// </summary>
    private static Mesh Card => field ??= MeshBuilder.Build(DescribeCard);

    public static MemberGrid Build(Scene scene)
    {
        // One order object is shared by all the cells, so they draw on the same list of avatars.
        var order = new SOMemberLobbyOrder { allAvatar = MemberAvatars.All };
        var wall = LobbySet.WallPlace.AddNode(scene, "MemberWall");
        var grid = wall.Add(
            new MemberGrid
            {
                space = Space,
                limitPerRow = Columns,
                cellHolder = wall.Add("Cells", new(0, Middle, 0.3f)),
                cellTemplate = node => Cell(node, order),
                generalData = GameAssets.Current.GeneralData,
            }
        );
        // CreateCells has to come first: BringForward relies on cellMC being set, and
        // AlignChildren needs cells to arrange.
        grid.CreateCells(Columns * Rows, PlayersCell);
        grid.AlignChildren();
        BringForward(grid.cellMC!);

        var count = wall.AddSign(new(0, SignHeight, 0.75f), 560, 100)
            .AddText(Box.Fill(), "", new TextStyle(64, Palette.Cream));
        scene.On(scene.Ready, grid.UpdateCellMainCharacter);
        scene.On(scene.Ready, () => count.Text = Headline());
        return grid;
    }

    /// <summary>All of it but the portraits.</summary>
    public static void DescribeFrame(SetBuilder set)
    {
        var m = LobbySet.WallPlace.Pen(set.Trim);
        const float Sill = Middle - Height / 2;
        m.At(0, 0, -0.4f).Solid(Width + 1.4f, LobbySet.Height, 2);
        m.Grounded().Paint(Palette.Teal).Block(Width + 0.6f, Sill, 0.9f);
        foreach (var panel in m.At(0, Sill / 2, 0.45f).Row(7, Width - 1.6f))
        {
            panel.Paint(Palette.Teal.Darker(0.2f)).Panel(1.4f, 0.9f, 0.05f);
            panel.At(0, 0, 0.07f).Paint(Palette.Gold, 0.6f).Polygon(Outlines.Flower(0.3f, 6));
        }
        m.Up(Sill).Paint(Palette.Gold, 0.6f).Box(Width + 0.8f, 0.16f, 1.1f);
        m.Up(Middle).Paint(Palette.DarkWood).Box(Width, Height, 0.4f, 0);
        // Row centres lie at 2.27, 3.41, 4.55, 5.69 and 6.83. Across, 11.9 - 0.5 - 1.14 = 10.26 is
        // nine steps of Space, which matches the spacing given to MemberGrid. The crosses end up
        // at a depth of 0.22, just behind the cells at 0.3.
        for (int row = 0; row < Rows; row++)
            foreach (
                var slot in m.At(0, Middle + (row - (Rows - 1) / 2f) * Space, 0.21f).Row(Columns, Width - 0.5f - Space)
            )
                EmptySlot(slot);

        m.Up(Middle + Height / 2).Paint(Palette.Vermilion, 0.4f).Block(Width + 1.6f, 0.45f, 0.8f);
        m.Up(Middle + Height / 2 + 0.45f).Paint(Palette.Indigo).Block(Width + 0.6f, 1.2f, 0.4f, 0);
        m.Up(Middle + Height / 2 + 1.6f).Roof(Width + 2.6f, 2.6f, 1, Palette.Teal, 0.55f);
        m.At(0, SignHeight, 0.55f).SignBoard(5.8f, 1, Palette.Crimson);
        foreach (var side in m.BothSides())
        {
            side.At(Width / 2 + 0.2f, 0, 0.2f).Pillar(Middle + Height / 2, 0.3f);
            side.At(Width / 2 + 0.9f, SignHeight + 0.9f, 1).HangingLantern(0.42f, Palette.Marigold, 1.3f);
        }
    }

    /// <summary>
    /// The finished case is tested first, so it wins whatever the game index is. Otherwise the
    /// index picks from Members: 0 gives "50 PLAYERS" and 2 gives "21 PLAYERS LEFT". It must stay
    /// within 0 to 6.
    /// </summary>
    private static string Headline() =>
        ChallengeModeManager.Required.DataSelected switch
        {
            { justFinished: true } => "CHAMPION",
            { gameIndex: 0 } => $"{LobbyTuning.Members[0]} PLAYERS",
            var season => $"{LobbyTuning.Members[season.gameIndex]} PLAYERS LEFT",
        };

    /// <summary>
    /// The dark square is 0.06 smaller than a card, so a hanging card hides it. The mirrored pens
    /// turn one slanted stroke into a cross.
    /// </summary>
    private static void EmptySlot(MeshBuilder m)
    {
        m.Paint(Color.Lerp(Palette.DarkWood, Palette.Ink, 0.6f)).Quad(CardSize - 0.06f, CardSize - 0.06f);
        foreach (var stroke in m.At(0, 0, 0.01f).BothSides())
            stroke.Turn(z: 45).Paint(Palette.Crimson, glow: 0.2f).Quad(0.62f, 0.12f);
    }

    private static void DescribeCard(MeshBuilder m)
    {
        m.Paint(Color.White, glow: 0.55f).Panel(CardSize, CardSize, 0.04f);
        // The strip behind the number. Its centre at -0.375 matches the number's -37.5 on the
        // cell's sign, where 100 units span about a metre.
        m.At(0, -0.375f, 0.05f).Paint(Palette.Ink).Quad(CardSize - 0.04f, 0.24f);
    }

    private static MemberCell Cell(Node node, SOMemberLobbyOrder order)
    {
        var view = node.Add("View").With(Card, new() { BaseColor = Rng.Effects.Pick(CardColors) }, castsShadow: false);
        var face = view.AddSign(new(0, 0, 0.07f), 100, 100);
        return node.Add(
            new MemberCell
            {
                memberLobbyOrder = order,
                parentView = view,
                sprAvatar = face.AddIcon(Box.Centered(76, 76, 0, 12.5f), null),
                sprHighlight = face.AddImage(Box.Fill(-7), Skin.Frame, Theme.Highlight),
                tmpNumber = face.AddText(Box.Centered(90, 26, 0, -37.5f), "", new TextStyle(21, Palette.Cream)),
            }
        );
    }

    /// <summary>
    /// At 1.3 times its size the card is about 1.33 wide, more than the 1.14 between cells, so it
    /// overlaps its neighbours. Moving the view forward keeps it from cutting into them.
    /// </summary>
    private static void BringForward(MemberCell cell)
    {
        cell.parentView.Require<MeshRenderer>().Material.BaseColor = Palette.Cream;
        cell.parentView.LocalPosition = new(0, 0, 0.25f);
        cell.parentView.Pulsing(0.04f);
        cell.Node.LocalScale = new(1.3f);

        // The skin's preview is a whole figure with room around it.
        cell.sprAvatar.Node.LocalScale = new(1.1f);
        cell.sprHighlight.Node.AddBadge(Box.At(Anchor.Top, 0, 22, 66, 28), "YOU", Tone.Red);
    }
}
