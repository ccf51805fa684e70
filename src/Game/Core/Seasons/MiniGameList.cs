namespace Game.Core.Seasons;

/// <summary>An ordered list of games that the remote settings may reorder for the rest of the run.</summary>
public abstract class MiniGameList
{
    public required IReadOnlyList<SOMiniGame> miniGames;

    /// <summary>Playable games first; a game whose id is not listed leads its group, and ties keep their order.</summary>
    public void SortMiniGamesByID(List<int> listID) =>
        miniGames = [.. miniGames.OrderBy(game => game.IsComingSoon).ThenBy(game => listID.IndexOf(game.ID))];
}

public sealed class SOSingleModeConfig : MiniGameList
{
    public IReadOnlyList<SOMiniGame> Minigames => miniGames;
}

public sealed class SeasonConfig : MiniGameList
{
    public Sprite? icon;

    /// <summary>Only shown: a locked season can still be entered.</summary>
    public bool isLock;

    public Sprite? Icon => icon;
    public bool IsLock => isLock;
    public IReadOnlyList<SOMiniGame> MiniGames => miniGames;
}
