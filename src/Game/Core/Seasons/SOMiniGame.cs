using Game.Core.Scenes;

namespace Game.Core.Seasons;

public sealed class SOMiniGame
{
    /// <summary>What the remote ordering calls this game.</summary>
    public required int id;
    public required string nameGame;
    public bool isComingSoon;
    public bool isNew;
    public required SOSceneAsset sceneAsset;
    public Sprite? icon;

    public int ID => id;
    public string Name => nameGame;
    public bool IsComingSoon => isComingSoon;
    public bool IsNew => isNew;
    public SOSceneAsset SceneAsset => sceneAsset;
    public Sprite? Icon => icon;

    /// <summary>The game's name in analytics events.</summary>
    public string NameTracking => nameGame.Replace(' ', '_');
}
