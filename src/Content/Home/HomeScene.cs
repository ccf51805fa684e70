using Content.App;
using Content.Kit.Characters;
using Content.Kit.Play;
using Content.Kit.Sound;
using Content.Kit.UI;
using Content.Loading;
using Game.Core.Panels;
using Game.Core.Scenes;

namespace Content.Home;

/// <summary>The player's figure on a stage at the festival gate, with the menu beside it and the pages that it opens.</summary>
public static class HomeScene
{
    private const float FieldOfView = 40;

    /// <summary>Degrees by which the camera looks past the stage, which leaves the left of the picture to the menu.</summary>
    private const float LookAside = 12.5f;

    private const float LookUp = 2.2f;

    private static readonly Vector3 Eye = new(0, 1.75f, -7.8f);

    /// <summary>What would stall a page if it were made only when that page opens.</summary>
    public static Texture[] SlowPictures() =>
        [
            FestivalPicture.Sprite.Texture,
            .. Catalogue.Games.Select(game => game.Icon.Texture),
            .. Skins.All.Select(skin => skin.Portrait.Texture),
        ];

    public static void Build(Scene scene)
    {
        var camera = scene
            .Add("Camera", Eye, new(-LookUp, -LookAside, 0))
            .Add(new Camera { FieldOfView = FieldOfView });
        scene.Add(new HomeController { audioBGM = Sounds.HomeMusic, sceneLoadedChannel = scene.Ready });
        HomeSet.Build(scene);
        HomeCast.AddFestivalGoers(scene);
        HomeCast.AddPlayer(scene);

        var ui = scene.Add(new UIManager()).Node;
        var menu = new HomeMenu(ui);
        menu.FadeBehind(MiniGamesPage.AddTo(ui, camera));
        menu.FadeBehind(SeasonsPage.AddTo(ui, camera));
        menu.FadeBehind(ShopPage.AddTo(ui, camera, FittingRoom.AddTo(scene)));
        menu.FadeBehind(SettingsScreen.AddTo(ui));
    }
}
