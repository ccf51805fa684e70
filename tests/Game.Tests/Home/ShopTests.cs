/*
 * Plays the skin shop in a Session: buying with coins, unlocking by ad, trying on, paging and what
 * a relaunch keeps. A test sets its starting point with a JSON save, which Launch hands over as
 * GeneralData.json, and then works through clicks and focused cells. Results are read both from
 * the data and from what is shown: the coin label, the worn skin, the preview and the marks on the
 * cells. The properties look these up anew on each read, so they hold after a relaunch too.
 */
using Content.App;
using Content.Kit.Characters;
using Game.Core.Home;
using Game.Core.Saves;
using Game.Core.Shop;
using Game.Core.Skins;
using Game.Services.Ads;
using Platform.Device;
using Platform.Local;
using Playtest.Hosting;
using Playtest.Players;
using Playtest.Players.Games;

namespace Game.Tests.Home;

public sealed class ShopTests : IDisposable
{
    /// <summary>Costs 300.</summary>
    private const int Cheapest = 1;

    /// <summary>Costs 500.</summary>
    private const int Slugger = 2;

    /// <summary>
    /// With six skins to a page, 14 / 6 = 2 is the index of the third page.
    /// </summary>
    private const int OnLastPage = 14;

    private Session session = null!;

    private static SOGeneralData Data => GameAssets.Current.GeneralData;
    private PanelShop Shop => session.Find<PanelShop>();
    private ShopPreviewSkin Preview => Shop.shopPreviewSkin;
    private string CoinLabel => session.Find<UICoinValue>().tmpValue.Text;
    private bool IsNoticeUp => session.Find<UINoticeNotEnoughCoin>().animationShow.IsPlaying;
    private int WornByPlayer => Worn(session.FindAll<CharacterSkin>().Single(skin => skin.isMainCharacter));
    private int WornInPreview => Worn(CharacterRawPreview.Required.skin);
    private (bool Coins, bool Ad) Offers =>
        (Preview.btnUnlockCoin.Node.ActiveSelf, Preview.btnUnlockAds.Node.ActiveSelf);

    public void Dispose()
    {
        // The paging test starts no session.
        if (session is null)
            return;
        using (session)
            Assert.Empty(session.Log.Errors);
    }

    /// <summary>
    /// No skins must still give one page, of size 0; no page at all would join to an empty string.
    /// Thirteen fill two pages and put one on a third.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(6, "6")]
    [InlineData(13, "6 6 1")]
    public void PagesHoldSixSkins(int skins, string sizes)
    {
        var pages = PanelShop.DistributeToPageData([
            .. Enumerable.Range(0, skins).Select(id => new SkinSet { id = id }),
        ]);
        Assert.Equal(sizes, string.Join(' ', pages.Select(page => page.Count)));
    }

    [Fact]
    public void APlayerEarnsBuysAndUnlocksSkinsAndFindsThemKept()
    {
        OpenShop("""{ "coin": 250, "skinsUnlocked": [0] }""");
        session.FocusSkin(Cheapest);
        session.Click("Buy");
        Assert.Equal((true, "250", Skins.Default), (IsNoticeUp, CoinLabel, WornByPlayer));
        GoBack();

        // The win has to add 100: 250 + 100 - 300 leaves the 50 asserted next.
        WinRedLight();
        session.OpenShop();
        session.FocusSkin(Cheapest);
        session.Click("Buy");
        Assert.Equal((false, "50", Cheapest), (IsNoticeUp, CoinLabel, WornByPlayer));

        session.FocusSkin(OnLastPage);
        session.Click("UnlockByAd");
        session.Step();
        session.ClearServiceScreens();
        GoBack();
        Assert.Equal(("50", OnLastPage), (CoinLabel, WornByPlayer));

        // The session starts over, so the coins, the owned skins and the choice must come from
        // what was saved.
        session.Relaunch();
        session.OpenShop();
        Assert.Equal(("50", OnLastPage), (CoinLabel, WornByPlayer));
        Assert.Equal([Skins.Default, Cheapest, OnLastPage], CellsWith(cell => cell.goActive));
        GoBack();
        session.OpenGame(GameId.RedLight);
        Assert.Equal(OnLastPage, WornByPlayer);
    }

    /// <summary>
    /// Exactly the price is enough, and one coin less isn't.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(499, false)]
    public void ASkinCostsExactlyItsPrice(int coins, bool isSold)
    {
        OpenShop($$"""{ "coin": {{coins}}, "skinsUnlocked": [0] }""");
        session.FocusSkin(Slugger);
        Assert.Equal("500", Preview.tmpCoinPrice.Text);

        // The second of a double click must not pay again.
        var point = session.World.UI.FindPressPoint(Preview.btnUnlockCoin)!.Value;
        // The point was taken beforehand because a sale hides the button. A second purchase would
        // show up as a negative balance or as the notice, since 0 coins are left.
        session.Tap(point);
        session.Tap(point);
        Assert.Equal((isSold ? 0 : coins, !isSold), (Data.Coin, IsNoticeUp));
        Assert.Equal((isSold, isSold), (Data.CheckSkinUnlocked(Slugger), Data.CheckSkinSelected(Slugger)));
        Assert.Equal((!isSold, !isSold), Offers);
        Assert.Equal(isSold ? [Slugger] : [], CellsWith(cell => cell.goSelected));
    }

    [Fact]
    public void AnOwnedSkinIsPutOnAndALockedOneOnlyTriedOn()
    {
        OpenShop("""{ "skinsUnlocked": [0, 1] }""");
        int selections = 0;
        EventCenter.OnSkinSelected += _ => selections++;
        session.FocusSkin(Cheapest);
        // Focusing the skin already worn must not raise the event again.
        session.FocusSkin(Cheapest);
        Assert.Equal((1, Cheapest, Cheapest, (false, false)), (selections, WornByPlayer, WornInPreview, Offers));
        Assert.Equal([Cheapest], CellsWith(cell => cell.goSelected));

        session.FocusSkin(OnLastPage);
        // Trying on changes the preview alone: the event count and the player's skin stay as they
        // were, and both offers appear.
        Assert.Equal((1, Cheapest, OnLastPage, (true, true)), (selections, WornByPlayer, WornInPreview, Offers));
        Assert.Empty(CellsWith(cell => cell.goSelected));

        GoBack();
        session.OpenShop();
        Assert.Equal((0, Cheapest, (false, false)), (Shop.pagedList.CurrentPage, WornInPreview, Offers));
        Assert.Equal([Cheapest], CellsWith(cell => cell.goSelected));
        // Each ID once and in order shows that reopening the shop did not add cells twice.
        Assert.Equal(Enumerable.Range(0, Skins.All.Count), CellsWith(cell => cell.Node));
    }

    [Fact]
    public void TheShopOpensAtTheSelectedSkinAndIsPagedByDragWheelAndKey()
    {
        OpenShop("""{ "skinSelected": 14, "skinsUnlocked": [0, 14] }""");
        // Skin 12 is the first on the last page. The drag starts on its button, and the preview
        // still showing 14 at the end proves that dragging did not select it.
        var over = session.World.UI.FindPressPoint(session.SkinCell(12).button)!.Value;

        session.Drag(over, over + new Vector2(200, 0), 0.2f);
        AssertRestsOn(page: 1);
        session.World.Input.PostWheel(1);
        AssertRestsOn(page: 0);
        session.Press(Key.Right);
        AssertRestsOn(page: 1);
        Assert.Equal(OnLastPage, Preview.Data!.ID);

        void AssertRestsOn(int page)
        {
            session.Run(0.6f);
            var dots = Shop.paginationHolder.Node.GetAllInChildren<Toggle>();
            Assert.Equal([page == 0, page == 1, page == 2], dots.Select(dot => dot.IsOn));
            var reachable = session.FindAll<UISkinCell>().Where(cell => session.CanReach(cell.button));
            // Page 1, for example, must leave just skins 6 to 11 in reach.
            Assert.Equal(Enumerable.Range(page * 6, 6), reachable.Select(cell => cell.Data!.ID));
        }
    }

    [Fact]
    public void AnAdThatIsCutShortOrCannotStartUnlocksNothing()
    {
        OpenShop(save: null);
        session.FocusSkin(Slugger);
        session.Click("UnlockByAd");
        session.Click("AdClose");
        // Leaves time for a late reward, which would upset the asserts below.
        session.Run(10);

        LocalPlatform.Current.Profile = LocalPlatform.Current.Profile with { Reachability = Reachability.NotReachable };
        session.Click("UnlockByAd");
        session.Run(10);
        Assert.Equal([Skins.Default], Data.SaveValue.skinsUnlocked);
        Assert.Equal((true, true), Offers);
    }

    [Fact]
    public void ThePreviewIsFilmedOnlyUntilClosingStartsAndTheShopWaitsForItsAd()
    {
        Launch(save: null);
        session.AwaitScene(SceneList.Home);
        var container = CharacterRawPreview.Required.container;
        Assert.False(container.ActiveSelf);
        session.OpenShop();
        Assert.True(container.ActiveSelf);

        AdsManager.Required.IsCanShowInterAds = true;
        session.Run(125);
        session.Click("Back");
        session.Run(1);
        // With the ad still to be cleared, the shop is open but its preview has already stopped.
        Assert.Equal((true, false), (Shop.IsShowing, container.ActiveSelf));
        session.ClearServiceScreens();
        session.Run(0.5f);
        Assert.False(Shop.IsShowing);
        Assert.NotNull(Camera.Main);
    }

    /// <summary>
    /// A skin counts as worn if its first item is active; Single also fails when two are active at
    /// once.
    /// </summary>
    private static int Worn(CharacterSkin wardrobe) => wardrobe.AllSkins.Single(skin => skin.items[0].ActiveSelf).ID;

    private IEnumerable<int> CellsWith(Func<UISkinCell, Node> mark) =>
        Shop.Node.GetAllInChildren<UISkinCell>().Where(cell => mark(cell).ActiveSelf).Select(cell => cell.Data!.ID);

    private void Launch(string? save) =>
        session = new Session(
            files: save is null ? null : new Dictionary<string, string> { ["GeneralData.json"] = save }
        );

    private void OpenShop(string? save)
    {
        Launch(save);
        session.OpenShop();
        session.Run(0.5f);
    }

    private void GoBack()
    {
        session.Click("Back");
        // An ad can hold the shop open, so it is cleared before waiting for the closing.
        session.ClearServiceScreens();
        session.Run(0.5f);
    }

    private void WinRedLight()
    {
        const int LastSeed = 5;
        // A lost game is replayed with the next seed, so one unlucky run does not fail the test; a
        // loss on seed 5 ends the tries. The caller's coin sums depend on the save outliving these
        // relaunches.
        while (new RedLightPlayer().Play(session, Skill.Good).Outcome == Outcome.Lost && session.Seed < LastSeed)
            session.Relaunch(seed: session.Seed + 1);
        session.ClearServiceScreens();
        session.Click("Continue");
        session.Step();
        session.ClearServiceScreens();
        session.Click("Home");
    }
}
