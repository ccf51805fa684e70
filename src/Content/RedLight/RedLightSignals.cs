/*
 * Paints each lamp once, when the class is initialised, through the shared Lamp, which draws a
 * glass and a sign round the centre of a 96 by 96 picture.
 */
using Content.Kit.Painting;
using Content.Kit.UI;

namespace Content.RedLight;

/// <summary>The two faces of the HUD's lamp. They differ in shape, for those who can't tell red from green.</summary>
internal static class RedLightSignals
{
    public static Sprite Go { get; } =
        Lamp(
            Tone.Green,
            Shape2D.Circle(0, 0, 40),
            Shape2D.Path("M0 -24 L21 0 L8 0 L8 21 L-8 21 L-8 0 L-21 0 Z").Grown(2)
        );

    /// <summary>
    /// Equal radii make the four-pointed star an octagon, and 22.5 degrees set it on a flat side.
    /// </summary>
    public static Sprite Stop { get; } =
        Lamp(Tone.Red, Shape2D.Star(0, 0, 42, 42, points: 4).Turned(22.5f), Shape2D.Box(-25, -8, 50, 16, 5));

    private static Sprite Lamp(Tone tone, Shape2D glass, Shape2D sign) =>
        Paintings.Sprite(
            96,
            96,
            p =>
            {
                using var centred = p.At(48, 48);
                p.Outlined(glass, Color.White, Theme.Ink, 4);
                // Shrunk by 4, so that a white rim stays visible round the glass.
                p.Fill(glass.Grown(-4), Brush.Vertical(-36, 36, tone.Light, tone.Face));
                p.Fill(sign.Moved(0, 3), Theme.Ink.WithAlpha(0.35f));
                p.Fill(sign, Color.White);
            }
        );
}
