namespace Game.Core.Scenes;

public sealed class SOSceneAsset
{
    /// <summary>The scene's build index.</summary>
    public required byte index;
    public bool isCommon;

    /// <summary>Raised when a switch to this scene has completed.</summary>
    public SOVoidChannel readyChannel = new();

    public byte Index => index;
    public bool IsCommon => isCommon;
    public SOVoidChannel ReadyChannel => readyChannel;
}
