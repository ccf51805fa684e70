namespace MLib;

public static class MCommonSceneLoader
{
    public const string SceneName = "Common";

    /// <summary>Starts loading the persistent scene unless it is loaded; nothing waits for it.</summary>
    public static void LoadCommonScene()
    {
        var scenes = World.Current.Scenes;
        if (scenes.Find(SceneName) is null)
            scenes.Load(SceneName);
    }
}
