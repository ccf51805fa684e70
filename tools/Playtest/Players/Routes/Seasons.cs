using Content.App;
using Game.Core.Home;
using Lobby;
using Playtest.Hosting;

namespace Playtest.Players;

/// <summary>Finding the way through challenge mode.</summary>
public static class Seasons
{
    private const float LobbySeconds = 30;

    /// <summary>The number of games in the first season.</summary>
    public static int Length => Catalogue.Seasons[0].Count(id => Catalogue.Games.Any(game => game.Id == id));

    /// <summary>A data folder whose first season stands before that game, or is finished and unpaid at <see cref="Length"/>.</summary>
    public static Dictionary<string, string> SavedAt(int gameIndex, int level = 0)
    {
        string isFinished = gameIndex >= Length ? "true" : "false";
        return new()
        {
            ["ChallengeData.json"] =
                $$"""{"seasons": [{"level": {{level}}, "gameIndex": {{gameIndex}}, "justFinished": {{isFinished}}}, {}]}""",
        };
    }

    extension(Session session)
    {
        /// <summary>From the loading screen or the home screen into the first season's lobby.</summary>
        public void OpenLobby()
        {
            session.AwaitScene(SceneList.Home);
            session.Click(session.Find<PanelHome>().btnChallenge);
            session.AwaitScene(SceneList.Lobby);
        }

        /// <summary>Waits for the gate to open and walks into it. Returns when the game's scene is up.</summary>
        public void WalkThroughGate()
        {
            var gate = session.Find<GateLobby>();
            var me = session.FindAll<ActorCollideGate>().Single(actor => actor.ActorType == ActorType.MainCharacter);
            var isOpen = session.Watch(() => !gate.goBlock.ActiveSelf);
            session.Until(() => isOpen.Value, LobbySeconds, "the gate to open");
            session.Until(
                () =>
                {
                    session.Steer(gate.Point.Position - me.Node.Position);
                    return !me.bodyMesh.ActiveSelf;
                },
                LobbySeconds,
                "the way through the gate"
            );
            session.Steer(Vector3.Zero);
            session.AwaitNextScene();
        }

        /// <summary>Clicks a button of a result panel, sits through its advertisement and waits for where it leads.</summary>
        public void Choose(string button)
        {
            var scene = session.World.Scenes.Active;
            session.ClearServiceScreens();
            session.Click(button);
            session.ClearServiceScreens();
            session.AwaitNextScene(after: scene);
        }

        private void AwaitNextScene(Scene? after = null)
        {
            var scenes = session.World.Scenes;
            after ??= scenes.Active;
            session.Until(
                () => scenes.Active != after && scenes.Active != scenes.Persistent,
                LobbySeconds,
                "the next scene"
            );
            session.AwaitScene(session.SceneName);
        }
    }
}
