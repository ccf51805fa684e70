using Content.App;
using Game.Core.Scenes;

namespace Content.Loading;

public static class LoadingScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new Initalizer());
        var canvas = scene.Add(new Canvas { SortOrder = 50 }).Node;
        scene.Add(
            new LoadingController
            {
                tmpProgress = canvas.Add("Progress", Box.Centered(200, 40, 0, 50), new Label()),
                imgFill = canvas.Add("Fill", Box.Centered(600, 30), new Image()),
                homeScene = GameAssets.Current.Scene(SceneList.Home),
            }
        );
    }
}
