namespace MiniGame.Mingle;

/// <summary>The texts of the HUD. The scene binds these operations to its events.</summary>
public sealed class UIPlayMingle : Component
{
    public required Label tmpCountdown;
    public required Label tmpTargetNumber;
    public required Label tmpWinStreak;
    public required Label tmpGetInto;
    public required Node goResult;
    public required Node goPass;
    public required Node goFail;

    public void UpdateTextCountdown(float time) => tmpCountdown.Text = Helper.FormatTime(time);

    public void UpdateTargetNumber(int target)
    {
        tmpTargetNumber.Text = $"{target}";
        tmpGetInto.Text = $"GET INTO GROUPS OF {target}";
    }

    /// <summary>The rounds behind the player, out of all.</summary>
    public void UpdateWinStreak()
    {
        var controller = MingleController.Context!;
        tmpWinStreak.Text = $"{controller.CurRound}/{controller.TotalRound}";
    }

    public void ActiveResult(bool winRound)
    {
        goResult.SetActive(true);
        goPass.SetActive(winRound);
        goFail.SetActive(!winRound);
    }
}
