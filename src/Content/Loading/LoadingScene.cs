/*
 * Adds the initializer, then draws the loading screen, whose bar fill and percent label go to the
 * controller along with the home scene.
 */
using Content.App;
using Game.Core.Scenes;

namespace Content.Loading;

internal static class LoadingScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new Initalizer());
        var (fill, percent) = LoadingScreen.AddTo(scene.Root);
        scene.Add(
            new LoadingController
            {
                tmpProgress = percent,
                imgFill = fill,
                homeScene = GameAssets.Current.Scene(SceneList.Home),
            }
        );
    }
}
