namespace Content.SeasonLobby;

public static class LobbyScene
{
    public static void Build(Scene scene) => scene.Add(new Camera());
}
