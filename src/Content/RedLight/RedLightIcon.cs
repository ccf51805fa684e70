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
        var yard = new Node("Yard");
        var doll = new DollModel(yard.Add("Doll", at: new(0, 0, 22), euler: new(0, 180, 0)));
        doll.Eyes.SetActive(true);
        yard.With(MeshBuilder.Build(m => m.Paint(0xF2D29A).Floor(400, 400)));
        yard.Add("Runner", at: new(-1.2f, 0, 0), euler: new(0, 150, 0)).With(Runner(0));
        yard.Add("Runner", at: new(1.7f, 0, 1.6f), euler: new(0, 205, 0)).With(Runner(3));
        return GameIcons.Set(yard, eye: new(0, 1.5f, -5.5f), lookAt: new(0, 2.3f, 0), 46, Atmospheres.Noon);
    }

    private static Mesh Runner(int skin) => FigurePhotos.Posed(Skins.All[skin], FigurePhotos.Running);
}
