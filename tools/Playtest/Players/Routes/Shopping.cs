using Content.App;
using Game.Core.Home;
using Game.Core.Shop;
using Playtest.Hosting;

namespace Playtest.Players;

public static class Shopping
{
    private const float PageTurnSeconds = 0.5f;

    extension(Session session)
    {
        /// <summary>From the loading screen or the home screen.</summary>
        public void OpenShop()
        {
            session.AwaitScene(SceneList.Home);
            session.Click(session.Find<PanelHome>().btnShop);
        }

        public UISkinCell SkinCell(int id) => session.FindAll<UISkinCell>().Single(cell => cell.Data?.ID == id);

        /// <summary>Turns to a skin's page by its dot, and clicks its cell.</summary>
        public void FocusSkin(int id)
        {
            var cell = session.SkinCell(id);
            session.Click(session.Find<PanelShop>().paginationHolder.Node.GetAllInChildren<Toggle>()[cell.PageIndex]);
            session.Run(PageTurnSeconds);
            session.Click(cell.button);
        }
    }
}
