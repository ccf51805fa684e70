/*
 * Poses the game's icon as a small set of its own, apart from the playable scene: the yard, the
 * doll with blazing eyes and two runners near the finish, photographed through GameIcons.
 */
using Content.Kit.Characters;
using Content.Kit.Modelling;
using Content.Kit.Play;
using Content.Kit.Scenery;

namespace Content.RedLight;

internal static class RedLightIcon
{
    public static Sprite Sprite { get; } = GameIcons.Of(Arrange);

    private static PhotoSet Arrange()
    {
        var yard = RedLightSet.Yard.Place(new Node("Yard"));
        var doll = new DollModel(yard.Add("Doll", RedLightSet.DollPosition, euler: new(0, 180, 0)));
        doll.Eyes.SetActive(true);
        var spot = yard.Add("Spot", at: new(0, 0, RedLightSet.FinishLine - 15));
        // Yaws of 160 and 205 bring both runners' faces towards the camera, which stands at z -6.5
        // of the spot.
        spot.Add("Runner", at: new(-1.6f, 0.3f, 0), euler: new(0, 160, 0)).With(Runner(0));
        spot.Add("Runner", at: new(2, 0.2f, 1), euler: new(0, 205, 0)).With(Runner(3));
        return GameIcons.Set(yard, spot.ToWorld(new(0, 1.3f, -6.5f)), spot.ToWorld(new(0, 2, 0)), 46, Atmospheres.Noon);
    }

    private static Mesh Runner(int skin) => FigurePhotos.Posed(Skins.All[skin], FigurePhotos.Running);
}
