namespace MiniGame.Dalgona;

/// <summary>A closed tin. Which candy lies in it is drawn only when it is chosen.</summary>
public sealed class DalgonaCase : Component
{
    private const float LidAwayX = 10;
    private const float OpenSeconds = 1;

    public required SOVector3Channel focusCaseChannel;

    /// <summary>The lid.</summary>
    public required Node upper;

    public void Select()
    {
        TakeRandomDalgona();
        DoOpen();
        focusCaseChannel.Raise(Node.Position);
    }

    public void TakeRandomDalgona()
    {
        DalgonaCandyController.Context!.SelectRandomDalgona(out var dalgona);
        dalgona.Node.Position = Node.Position;
    }

    public void DoOpen() =>
        this.TweenMove(upper, upper.Position with { X = Node.Position.X >= 0 ? LidAwayX : -LidAwayX }, OpenSeconds)
            .SetEase(Ease.InCubic)
            .OnComplete(() => upper.SetActive(false));
}
