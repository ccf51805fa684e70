/*
 * Holds the focused cell and its skin, which PanelShop passes to Setup, and sells that skin while
 * it is locked. Both ways to buy end in UnlockSkin: the coin button pays first, and the ad button
 * hands it over as the reward callback. UnlockSkin then selects the skin, refreshes the cell and
 * withdraws the offer.
 */
using Game.Core.Audio;
using Game.Core.Saves;
using Game.Core.Skins;
using Game.Services.Ads;
using Game.Services.Analytics;
using MLib;

namespace Game.Core.Shop;

/// <summary>Shows the focused skin and, while it is locked, offers it for coins or for an ad.</summary>
public sealed class ShopPreviewSkin : Component
{
    public required SOVoidChannel notEnoughCoinChannel;
    public required SOGeneralData generalData;
    public required SOAudio audioCoinEarn;
    public required Image imgPreview;
    public required Button btnUnlockAds;
    public required Label tmpCoinPrice;
    public required Button btnUnlockCoin;
    public Action<SkinSet>? onShown;
    public Action? onUnlocked;

    public SkinSet? Data { get; private set; }
    public UISkinCell? currentTarget { get; private set; }
    public CharacterRawPreview rawPreview => CharacterRawPreview.Required;

    public void Setup(UISkinCell cell)
    {
        // The cell must already have its Data; cell and skin are stored together so that a later
        // unlock refreshes the cell that shows it.
        var skin = cell.Data!;
        (currentTarget, Data) = (cell, skin);
        imgPreview.Sprite = skin.Preview;
        tmpCoinPrice.Text = $"{skin.Price}";
        rawPreview.SetSkin(skin.ID);
        Offer(!generalData.CheckSkinUnlocked(skin.ID));
        onShown?.Invoke(skin);
    }

    public void OnClick_ByAds()
    {
        if (Data is null)
            return;
        // UnlockSkin reads Data when it is called, so the reward goes to the skin that is in focus
        // at that moment.
        AdsManager.Required.ShowRewarded("ShopSkin_UnlockSkin", UnlockSkin);
        AnalyticsManager.Instance?.LogButtonClick("PanelShop_UnlockByAds");
    }

    public void OnClick_ByCoin()
    {
        if (Data is null)
            return;
        // An exact amount is enough: 500 coins buy a skin at 500 and leave 0. With 499 the channel
        // is raised and nothing is deducted.
        if (generalData.Coin < Data.Price)
        {
            notEnoughCoinChannel.Raise();
            return;
        }
        generalData.Coin -= Data.Price;
        UnlockSkin();
        audioCoinEarn.Play();
        AnalyticsManager.Instance?.LogButtonClick("PanelShop_UnlockByCoin");
    }

    public void UnlockSkin()
    {
        if (Data is null)
            return;
        // Both changes precede Reload, which reads the unlocked and the selected state to redraw
        // the cell.
        generalData.UnlockSkin(Data.ID);
        generalData.SelectSkin(Data.ID);
        currentTarget?.Reload();
        Offer(false);
        onUnlocked?.Invoke();
    }

    protected override void OnEnable()
    {
        btnUnlockAds.AddListener(OnClick_ByAds);
        btnUnlockCoin.AddListener(OnClick_ByCoin);
    }

    protected override void OnDisable()
    {
        btnUnlockAds.RemoveListener(OnClick_ByAds);
        btnUnlockCoin.RemoveListener(OnClick_ByCoin);
    }

    private void Offer(bool isLocked)
    {
        btnUnlockAds.SetActive(isLocked);
        btnUnlockCoin.SetActive(isLocked);
    }
}
