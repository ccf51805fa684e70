/*
 * Builds and holds the settings, save data, channels and run-time variables that the scenes of one
 * world share, reached through Current. Field and property initialisers run before the constructor
 * body, so the scene table, skins and channels are ready when the constructor uses them. The
 * constructor turns the authored catalogue into game assets, and composes the single-mode list and
 * the seasons from those same instances.
 */
using Content.Kit.Characters;
using Game.Core.Combat;
using Game.Core.Movement;
using Game.Core.Saves;
using Game.Core.Scenes;
using Game.Core.Seasons;
using Game.Core.Skins;

namespace Content.App;

/// <summary>The data assets that scenes share. They hold run-time state, so each world has its own.</summary>
public sealed class GameAssets
{
    private static readonly WorldStatic<GameAssets> current = new(() => new GameAssets());

    /// <summary>
    /// The index is the scene's position in SceneList.All: four fixed scenes come first, so the
    /// first mini-game gets 4. It is cast to a byte, which holds at most 255. Two scenes of one
    /// name make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<string, SOSceneAsset> scenes = SceneList
        .All.Index()
        .ToDictionary(
            scene => scene.Item.Name,
            scene => new SOSceneAsset { index = (byte)scene.Index, isCommon = scene.Item.Name == SceneList.Common }
        );

    private GameAssets()
    {
        // One asset per id, shared by both modes, so a change to it shows in each. An id in a
        // season that no catalogue entry has throws in the lookup below.
        var games = Catalogue.Games.ToDictionary(game => game.Id, Describe);
        SingleModeConfig = new() { miniGames = [.. games.Values] };
        ChallengeConfig = new()
        {
            seasons = [.. Catalogue.Seasons.Select(ids => Season([.. ids.Select(id => games[id])]))],
        };
        GeneralData = new() { characterSkin = SkinCatalogue, coinChannel = Channels.Coin };
        // This must follow the assignment of ChallengeConfig, or the save data would be given
        // null.
        ChallengeData = new() { config = ChallengeConfig };
    }

    public static GameAssets Current => current.Value;

    public Channels Channels { get; } = new();

    public CharacterSkin SkinCatalogue { get; } = Skins.Catalogue();
    public SOSingleModeConfig SingleModeConfig { get; }
    public SOChallengeConfig ChallengeConfig { get; }

    public SOGeneralData GeneralData { get; }
    public SOChallengeModeData ChallengeData { get; }
    public SOSingleModeData SingleModeData { get; } = new();

    public SOPlayerCharacterInputs PlayerInputs { get; } = new();

    /// <summary>A jump is about 1.5 m high and, at a run, 3 m long.</summary>
    public SOCharacterMovementConfig MovementConfig { get; } =
        new()
        {
            jumpUpSpeed = 9.5f,
            gravity = 30,
            rotateSpeed = 0.22f,
            touchSharpness = 1000,
            camRotationSharpness = 25,
            camFollowingSharpness = 18,
        };

    /// <summary>What the boosters raise. They are the player's alone: bots have multipliers of their own.</summary>
    public SOFloatVariable SpeedMultiplier { get; } = new(1);

    /// <inheritdoc cref="SpeedMultiplier"/>
    public SOFloatVariable PowerMultiplier { get; } = new(1);

    /// <summary>Seconds won with the time booster.</summary>
    public SOFloatVariable BonusTime { get; } = new();

    public SOCombatCenter CombatCenter { get; } = new();

    /// <summary>
    /// Throws KeyNotFoundException for a name that is not in SceneList.All.
    /// </summary>
    public SOSceneAsset Scene(string name) => scenes[name];

    /// <summary>
    /// A season borrows the icon of its first game as authored; an empty season gets none.
    /// </summary>
    private static SeasonConfig Season(SOMiniGame[] games) =>
        new() { miniGames = games, icon = games.FirstOrDefault()?.Icon };

    private SOMiniGame Describe(GameEntry game) =>
        new()
        {
            id = (int)game.Id,
            nameGame = game.Name,
            sceneAsset = Scene(game.Name),
            icon = game.Icon,
        };
}
