/*
 * Draws three weapon icons, once each, when the class is first used. Each is a list of shapes and
 * tones laid out upright around (50, 50), which Slanted turns and shrinks as a whole. Later parts
 * cover earlier ones, so their order matters.
 */
using Content.Kit.Painting;
using Content.Kit.UI;
using static Content.Kit.Painting.Shape2D;

namespace Content.Kit.Combat;

internal static class WeaponIcons
{
    public static Sprite Mallet { get; } =
        Slanted(
            (Box(44, 36, 12, 62, 6), Tone.Cream),
            (Box(14, 14, 72, 28, 10), Tone.Cream),
            (Box(27, 9, 46, 38, 8), Tone.Orange)
        );

    public static Sprite Sword { get; } =
        Slanted(
            (Box(44, 72, 12, 28, 6), Tone.Violet),
            (Path("M41 70 L38 14 L50 -4 L62 14 L59 70 Z").Grown(1), Tone.Blue),
            (Box(29, 66, 42, 12, 6), Tone.Gold)
        );

    public static Sprite Glove { get; } =
        Slanted(
            (Path("M50 56 L61 65 L39 73 L61 81 L50 87 L50 95").Stroked(7), Tone.Slate),
            (Box(35, 46, 30, 13, 5), Tone.Cream),
            (Oval(52, 27, 24, 23) | Oval(29, 36, 9, 12), Tone.Green)
        );

    /// <summary>The parts are given upright, from the back to the front.</summary>
    private static Sprite Slanted(params (Shape2D Shape, Tone Tone)[] parts) =>
        Icons.Draw(p =>
        {
            // Every part turns and shrinks about the same point, so they stay aligned. The sword's
            // tip, 54 units from it, comes to 48.6.
            foreach (var (shape, tone) in parts)
                Icons.Sticker(p, shape.Turned(40, 50, 50).Scaled(0.9f, 50, 50), tone);
        });
}
