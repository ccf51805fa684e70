namespace Game.Core.Flow;

/// <summary>Lets an event bound in the scene win the play.</summary>
public sealed class GameWinInvoker : Component
{
    public Action? onWin;

    public void InvokeWin()
    {
        onWin?.Invoke();
        GamePlayController.Required.Win();
    }
}

/// <summary>Lets an event bound in the scene lose the play.</summary>
public sealed class GameLoseInvoker : Component
{
    public Action? onLose;

    public void InvokeLose()
    {
        onLose?.Invoke();
        GamePlayController.Required.Lose();
    }
}
