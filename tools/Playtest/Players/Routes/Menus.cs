using Content.App;
using Game.Core.Home;
using Game.Core.Panels;
using Game.Core.Scenes;
using Playtest.Hosting;

namespace Playtest.Players;

/// <summary>Finding the way through the screens that every game shares.</summary>
public static class Menus
{
    private const float SceneSeconds = 20;

    extension(Session session)
    {
        /// <summary>How the play ended, once its panel shows.</summary>
        public Outcome? Result =>
            UIManager.I?.GetPanel<PanelGameWin>() is { IsShowing: true } ? Outcome.Won
            : UIManager.I?.GetPanel<PanelGameLose>() is { IsShowing: true } ? Outcome.Lost
            : null;

        /// <summary>Waits until a scene is up and the fade has lifted.</summary>
        public void AwaitScene(string name) =>
            session.Until(
                () => session.SceneName == name && SceneTransition.I is { imgFade.Node.ActiveSelf: false },
                SceneSeconds,
                name
            );

        /// <summary>From the loading screen or the home screen, through the list, into a game in single mode.</summary>
        public void OpenGame(GameId id)
        {
            string name = Catalogue.Games.Single(game => game.Id == id).Name;
            session.AwaitScene(SceneList.Home);
            session.Click(session.Find<PanelHome>().btnMiniGames);
            session.Click(session.FindAll<UICellMiniGame>().Single(cell => cell.tmpName.Text == name).btnStart);
            session.AwaitScene(name);
        }
    }
}
