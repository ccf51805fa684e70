using Engine.Animation;
using Game.Core.Saves;

namespace Game.Core.Home;

/// <summary>Shows the coins from the moment it is enabled, so the saves must be loaded by then.</summary>
public sealed class UICoinValue : Component
{
    public required SOGeneralData data;
    public required SOIntChannel coinChannel;
    public required Label tmpValue;

    public void OnCoinChanged(int newValue) => tmpValue.Text = $"{newValue}";

    public void ReloadCoin() => OnCoinChanged(data.Coin);

    protected override void OnEnable()
    {
        coinChannel.Register(OnCoinChanged);
        ReloadCoin();
    }

    protected override void OnDisable() => coinChannel.Unregister(OnCoinChanged);
}

public sealed class UINoticeNotEnoughCoin : Component
{
    public required SOVoidChannel notEnoughChannel;
    public required ClipPlayer animationShow;

    /// <summary>A quick repeat starts the notice over.</summary>
    public void Show()
    {
        animationShow.Stop();
        animationShow.Play();
    }

    protected override void OnEnable() => notEnoughChannel.Register(Show);

    protected override void OnDisable() => notEnoughChannel.Unregister(Show);
}
