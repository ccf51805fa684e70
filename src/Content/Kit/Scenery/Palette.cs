namespace Content.Kit.Scenery;

/// <summary>The paints of the festival. A scene picks five or six and leaves the rest.</summary>
public static class Palette
{
    public static readonly Color Vermilion = Color.Hex(0xE8493A);
    public static readonly Color Crimson = Color.Hex(0xB62F3C);
    public static readonly Color Tangerine = Color.Hex(0xFF8A3C);
    public static readonly Color Marigold = Color.Hex(0xFFC23A);
    public static readonly Color Gold = Color.Hex(0xF2B43C);
    public static readonly Color Cream = Color.Hex(0xFFF2D8);
    public static readonly Color Blossom = Color.Hex(0xFF9FBA);
    public static readonly Color Plum = Color.Hex(0x8B55B0);
    public static readonly Color Indigo = Color.Hex(0x3F52A8);
    public static readonly Color Sky = Color.Hex(0x56B4F0);
    public static readonly Color Teal = Color.Hex(0x1FA9A6);
    public static readonly Color Leaf = Color.Hex(0x6DBE4B);
    public static readonly Color Pine = Color.Hex(0x2F8F62);
    public static readonly Color Straw = Color.Hex(0xE9C77E);
    public static readonly Color Wood = Color.Hex(0xCB8F55);
    public static readonly Color DarkWood = Color.Hex(0x7C4A35);
    public static readonly Color Stone = Color.Hex(0xBDB6B4);
    public static readonly Color Tin = Color.Hex(0xAFBFCC);
    public static readonly Color Skin = Color.Hex(0xFFD6B0);
    public static readonly Color Ink = Color.Hex(0x2E2640);
    public static readonly Color Candlelight = Color.Hex(0xFFD98A);

    /// <summary>For bunting, crowds and anything else that comes in assorted colours.</summary>
    public static IReadOnlyList<Color> Festive { get; } = [Vermilion, Marigold, Teal, Cream, Blossom, Sky];

    /// <summary>The colours that paper lanterns come in.</summary>
    public static IReadOnlyList<Color> Paper { get; } = [Vermilion, Marigold, Tangerine, Blossom];

    /// <summary>Goes round and round the list.</summary>
    public static Color Cycle(this IReadOnlyList<Color> colors, int index) => colors[index % colors.Count];
}
