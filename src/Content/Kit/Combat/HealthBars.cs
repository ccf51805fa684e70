using Content.Kit.Characters;
using Content.Kit.UI;

namespace Content.Kit.Combat;

internal static class HealthBars
{
    /// <summary>Metres from the camera; the far side of either arena.</summary>
    private const float SeenFrom = 45;

    public static Gradient Colors { get; } =
        new((0.2f, Color.Hex(0xFF4A44)), (0.5f, Color.Hex(0xFFC83A)), (0.8f, Color.Hex(0x7BE848)));

    /// <summary>Never green, so that the player's bar is found at once in a crowd.</summary>
    public static Gradient RivalColors { get; } = new((0.2f, Color.Hex(0xFF4A44)), (0.8f, Color.Hex(0xFF8A5C)));

    /// <summary>It takes the place of the floating number. The fill's parent is the whole bar.</summary>
    public static Image AddOver(Figure figure, bool isPlayer)
    {
        figure.Top.SetActive(true);

        // A bar keeps its size in the world, the near ones too, and a crowd's bars all show.
        var canvas = figure.Visual.canvasTop;
        canvas.MaxDistance = SeenFrom;
        canvas.MinDistance = 0;
        (canvas.MinScreenScale, canvas.MaxScreenScale) = (0, float.PositiveInfinity);
        canvas.GivesWay = false;
        figure.Visual.tmpNumber.Enabled = false;
        var fill = figure.Top.AddBar(
            isPlayer ? Box.Centered(120, 26, 0, -10) : Box.Centered(84, 20, 0, -14),
            Tone.Cream
        );
        fill.Holder.SetActive(false);
        return fill;
    }
}
