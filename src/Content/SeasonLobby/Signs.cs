using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.SeasonLobby;

internal static class Signs
{
    /// <summary>A canvas that is read from the front of its parent, at 100 units to the metre.</summary>
    public static Node AddSign(this Node parent, Vector3 at, float width, float height) =>
        parent.Add("Sign", at, new(0, 180, 0)).Add(new WorldCanvas { Size = new(width, height) }).Node;

    /// <summary>A lacquered board in a gold frame, centred on the pen, for a sign 0.2 m in front of it.</summary>
    public static void SignBoard(this MeshBuilder m, float width, float height, Color color)
    {
        m.Paint(Palette.Gold, 0.6f, 0.15f).Box(width + 0.24f, height + 0.24f, 0.24f, 0.08f);
        m.At(0, 0, 0.12f).Paint(color, 0.2f, 0.2f).Panel(width, height, 0.04f);
    }
}
