/*
 * Stages a small scene and has it photographed as the picture for the game's entry. Arrange puts a
 * runner and a hunter with a mallet into a yard that Describe models, then sets camera and light.
 * The yard is a simple stand-alone backdrop and shares nothing with the one in NightSet.
 */
using Content.Kit.Characters;
using Content.Kit.Combat;
using Content.Kit.Modelling;
using Content.Kit.Play;
using Content.Kit.Scenery;

namespace Content.NightSurvival;

internal static class NightIcon
{
    /// <summary>
    /// Made once, when the class is first used, and kept.
    /// </summary>
    public static Sprite Sprite { get; } = GameIcons.Of(Arrange);

    private static PhotoSet Arrange()
    {
        var yard = new Node("Yard").With(MeshBuilder.Build(Describe));
        yard.Add("Runner", at: new(1.1f, 0.1f, 0), euler: new(0, 150, 0))
            .With(FigurePhotos.Posed(Skins.All[0], FigurePhotos.Running));
        yard.Add("Hunter", at: new(-0.8f, 0.3f, 0.8f), euler: new(0, 150, 0))
            .With(FighterPhotos.Charging(7, Weapons.Mallet));
        // Brighter and warmer than the moonlight in play, with sun at 1.1 instead of 0.7.
        var light = NightSky.Moonlight with
        {
            SunIntensity = 1.1f,
            AmbientIntensity = 1,
            SunColor = Palette.Candlelight,
            SunDirection = new(0.3f, -0.5f, 0.8f),
        };
        return GameIcons.Set(yard, eye: new(0, 1.4f, -5.8f), lookAt: new(0, 1.65f, 0), 44, light);
    }

    private static void Describe(MeshBuilder m)
    {
        m.Paint(Palette.Indigo.Lighter(0.2f), glow: 0.4f).Floor(400, 400);
        m.At(-2.6f, 0, 3).Turn(y: 20).Crate(1.2f);
        // Stands on the crate before it, whose size of 1.2 is its height here.
        m.At(-2.6f, 1.2f, 3).Crate(1, Palette.Teal);
        m.At(5, 0, 14).Turn(y: 200).Hall(9, 5, 3.3f, Palette.Indigo);
        m.LanternString(new(-5, 5.4f, 4), new(5, 5.8f, 4), sag: 0.8f, spacing: 1.4f, radius: 0.36f);
        m.At(-11, 10, 40).Turn(y: 180).Paint(Palette.Cream, glow: 1).Polygon(Outlines.Circle(5, 32));
    }
}
