namespace MLib.Examples;

/// <summary>Marks the place from which an example scene would start a load.</summary>
public sealed class DemoLoadScene : Component;

/// <summary>Shows that a component belongs to its own scene, whichever scene is the active one.</summary>
public sealed class LogSceneName : Component
{
    protected override void Awake() => Log.Info(Node.Scene!.Name);
}
