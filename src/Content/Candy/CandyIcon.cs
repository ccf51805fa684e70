/*
 * Poses a small still life for the game's icon: the cat candy, partly carved, in an open tin on
 * the table cloth, with the lid and the needle beside it. Arrange builds the nodes and returns
 * them with a camera and light, and GameIcons makes the sprite.
 */
using Content.Kit.Modelling;
using Content.Kit.Play;

namespace Content.Candy;

internal static class CandyIcon
{
    public static Sprite Sprite { get; } = GameIcons.Of(Arrange);

    private static PhotoSet Arrange()
    {
        var candy = CandyShapes.Cat.Model;
        var table = new Node("Table");
        table.With(
            MeshBuilder.Build(m => m.Floor(4, 4, CandySet.Cloth.Tile)),
            new() { Texture = CandySet.Cloth.Texture }
        );
        table.With(Tableware.Tins[0].Base);
        table.Add("Lid", new(0.52f, -0.06f, -0.5f)).With(Tableware.Tins[0].Lid);

        // Pieces in this corner are left out to look carved. A chip at X -0.1, Z 0 is dropped, one
        // at X 0 stays, and the figure is added whole without the test.
        static bool IsCarved(PieceModel piece) => piece.Position is { X: < -0.06f, Z: > -0.04f };
        foreach (var piece in candy.Chips.Concat(candy.Shards).Where(piece => !IsCarved(piece)).Concat(candy.Figure))
            table.Add("Piece", piece.Position).With(piece.Mesh, new() { Texture = candy.Face });
        table.Add("Needle", new(-0.2f, CandyModel.Top, 0.07f), euler: new(0, -25, 0)).With(Tableware.Needle);
        return GameIcons.Set(table, eye: new(0, 1.25f, 0.62f), lookAt: new(0, 0.06f, 0), 34, CandySet.Light);
    }
}
