/*
 * Lists the scenes in build order: four fixed ones, then one for each catalogue entry. GameAssets
 * derives scene indices from these positions and looks scenes up by name, so order matters and
 * names must be unique.
 */
using Content.Home;
using Content.Loading;
using Content.SeasonLobby;
using MLib;

namespace Content.App;

public static class SceneList
{
    public const string Loading = "Loading";
    public const string Common = MCommonSceneLoader.SceneName;
    public const string Home = "Home";
    public const string Lobby = "Lobby";

    /// <summary>In build order; the game starts in the first.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(Loading, LoadingScene.Build),
        new(Common, CommonScene.Build),
        new(Home, HomeScene.Build),
        new(Lobby, LobbyScene.Build),
        .. Catalogue.Games.Select(game => new SceneDefinition(game.Name, game.Build)),
    ];
}
