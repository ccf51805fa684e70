using Content.Services;
using Game.Services.Startup;

namespace Content.App;

public static class GameApp
{
    /// <summary>A new world on this thread, with the services running and the loading screen up.</summary>
    public static World Start(WorldOptions options)
    {
        var world = new World(options.Scenes.Count > 0 ? options : options with { Scenes = SceneList.All });
        Bootstrapper3rd.Execute(ServicesTemplate.Build);
        world.Scenes.LoadNow(GameAssets.Current.Scene(SceneList.Loading).Index);
        return world;
    }
}
