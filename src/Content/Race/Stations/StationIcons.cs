/*
 * Draws one small picture for each stall, once, when the class is first used. Shapes are laid over
 * one another in the order of the calls, on a canvas whose middle is taken to be (50, 50).
 */
using Content.Kit.Painting;
using Content.Kit.UI;

namespace Content.Race;

/// <summary>The stalls' pictures in the HUD's row of progress.</summary>
internal static class StationIcons
{
    public static Sprite Tile { get; } =
        Icons.Draw(p =>
        {
            // Moves the origin to the middle and tilts it until the end of the block, hence the
            // negative coordinates.
            using var tilted = p.At(50, 50, degrees: -12);
            Icons.Sticker(p, Shape2D.Box(-33, -33, 66, 66, 6), Tone.Red);
            // The path crosses itself, so it fills two opposite triangles, the lighter pair of
            // flaps.
            p.Fill(Shape2D.Path("M-31 -31 L31 31 L-31 31 L31 -31 Z"), Color.White.WithAlpha(0.3f));
            p.Stroke(Shape2D.Path("M-31 -31 L31 31 M31 -31 L-31 31"), Theme.Ink, 3.5f);
        });

    public static Sprite Pebbles { get; } =
        Icons.Draw(p =>
        {
            Icons.Sticker(p, Shape2D.Circle(50, 31, 19), Tone.Pink);
            Icons.Sticker(p, Shape2D.Circle(28, 66, 19), Tone.Blue);
            Icons.Sticker(p, Shape2D.Circle(72, 66, 19), Tone.Teal);
        });

    public static Sprite Top { get; } =
        Icons.Draw(p =>
        {
            using var tilted = p.At(50, 50, degrees: 14);
            Icons.Sticker(p, Shape2D.Box(-5, -41, 10, 26, 4), Tone.Red);
            Icons.Sticker(p, Shape2D.Path("M-33 0 L33 0 L0 38 Z").Grown(2), Tone.Gold);
            // Drawn last, to cover the ends of the handle and the cone.
            Icons.Sticker(p, Shape2D.Box(-37, -21, 74, 25, 11), Tone.Teal);
        });

    public static Sprite Target { get; } =
        Icons.Draw(p =>
        {
            // The box is as wide as the circle, 23 to 77, so together they make a round-topped
            // slab.
            Icons.Sticker(p, Shape2D.Circle(50, 37, 27) | Shape2D.Box(23, 37, 54, 53, 3), Tone.Slate);
            p.Fill(Shape2D.Circle(50, 40, 20), Tone.Red.Face);
            p.Stroke(Shape2D.Circle(50, 40, 10), Color.White, 6);
        });
}
