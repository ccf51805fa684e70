namespace Game.Services.Ads;

/// <summary>Covers the screen on a return to the game, while the app-open ad is awaited. It runs on real time.</summary>
public sealed class LoadingAOA : Component
{
    public required Image _imgFill;

    private Tween? fill;

    public void ShowLoading(float timeLoading)
    {
        Node.SetActive(true);
        _imgFill.FillAmount = 0;
        FillUp(timeLoading);
    }

    public void ForceLoadingDone(float timeLoading) => FillUp(timeLoading);

    public void HideLoading() => Node.SetActive(false);

    private void FillUp(float seconds)
    {
        fill?.Kill();
        fill = this.TweenValue(_imgFill.FillAmount, 1, seconds, amount => _imgFill.FillAmount = amount).Unscaled();
    }
}
