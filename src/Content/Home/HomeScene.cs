using Content.App;
using Content.Kit.Sound;
using Game.Core.Scenes;

namespace Content.Home;

public static class HomeScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new Camera());
        var ready = GameAssets.Current.Scene(SceneList.Home).ReadyChannel;
        scene.Add(new HomeController { audioBGM = Sounds.HomeMusic, sceneLoadedChannel = ready });
    }
}
