using Game.Core.Scenes;

namespace MLib;

/// <summary>Settings for authoring tools; the game doesn't read them.</summary>
public sealed class EditorConfigSO
{
    public bool UseJoystick = true;
    public bool UseJumpButton = true;

    /// <summary>The compile switches that a tool offers as toggles.</summary>
    public string[] defineSymbolsToggle = ["DEBUG", "TRACE"];
    public SOSceneAsset[] sceneAssets = [];

    public string[] DefineSymbolsToggle => defineSymbolsToggle;
}
