using Content.App;

namespace Desktop;

/// <summary>Work done beside the loading screen that would otherwise stall a later frame.</summary>
internal static class WarmUp
{
    public static void Start(IReadOnlyList<AudioClip> clips)
    {
        InBackground(() =>
        {
            BuildEveryScene();
            SolverWarmUp.Run();
        });
        InBackground(() =>
        {
            foreach (var clip in clips)
                clip.Prepare();
        });
    }

    /// <summary>Meshes are made, and code is compiled, on first use. The scenes are never activated.</summary>
    private static void BuildEveryScene()
    {
        using var world = new World(
            new WorldOptions
            {
                Seed = 0,
                DataFolder = "",
                WallClock = TimeProvider.System,
                Scenes = SceneList.All,
            }
        );
        foreach (var scene in SceneList.All)
        {
            world.Scenes.Load(scene.Name).AllowActivation = false;
            world.Step(0);
        }
    }

    private static void InBackground(ThreadStart work) => new Thread(work) { IsBackground = true }.Start();
}
