/*
 * Arranges a small scene for the game's icon: two charging fighters on the court's own paving,
 * with a drum, a gate and banner poles behind them. Sprite passes Arrange to GameIcons; Arrange
 * takes its backdrop from Describe and adapts the light of FightSet.
 */
using Content.Kit.Combat;
using Content.Kit.Modelling;
using Content.Kit.Play;
using Content.Kit.Scenery;

namespace Content.FinalFight;

internal static class FightIcon
{
    public static Sprite Sprite { get; } = GameIcons.Of(Arrange);

    private static PhotoSet Arrange()
    {
        var court = new Node("Court").With(MeshBuilder.Build(Describe));
        court.Add("Fighter", at: new(-1, 0, 0), euler: new(0, 140, 0)).With(FighterPhotos.Charging(0, Weapons.Mallet));
        court
            .Add("Rival", at: new(1.5f, 0.2f, 0.3f), euler: new(0, 200, 0))
            .With(FighterPhotos.Charging(4, Weapons.Sword));
        var light = FightSet.Light with { SunDirection = new(-0.6f, -0.5f, 0.6f), AmbientIntensity = 1 };
        return GameIcons.Set(court, eye: new(0, 1.9f, -5.6f), lookAt: new(0, 1.5f, 0), 44, light);
    }

    private static void Describe(MeshBuilder m)
    {
        FightSet.Paving(m);
        m.Up(-0.05f).Paint(Palette.Stone).Floor(400, 400);
        // Turned to face the camera, so this pen's -z leads away from it: the gate at -2 stands at
        // z = 14, behind the drum at 12.
        var far = m.At(0, 0, 12).Turn(y: 180);
        far.Drum(1.5f, Palette.Crimson);
        far.At(0, 0, -2).Gate(6.5f, 6, Palette.Teal);
        foreach (var side in far.BothSides())
            side.At(5.6f, 0, 0).BannerPole(6, Palette.Marigold);
    }
}
