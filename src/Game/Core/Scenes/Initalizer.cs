using MLib;

namespace Game.Core.Scenes;

/// <summary>Makes sure that the persistent scene joins the scene that carries this.</summary>
public sealed class Initalizer : Component
{
    protected override void Awake() => MCommonSceneLoader.LoadCommonScene();
}
