using Game.Core.Members;
using Game.Core.Saves;

namespace Lobby;

/// <summary>The wall of the season's contestants.</summary>
public sealed class MemberGrid : Component
{
    /// <summary>From one cell's centre to the next.</summary>
    public float space = 0.5f;
    public int limitPerRow = 10;
    public required Node cellHolder;
    public required Template<MemberCell> cellTemplate;
    public required SOGeneralData generalData;
    public MemberCell? cellMC;

    /// <summary>The living, the player included.</summary>
    public List<MemberCell> cells = [];

    /// <summary>An authoring aid: fills the grid with cells of random numbers, one of them the player's.</summary>
    public void CreateCells(int count, int indexMainCharacter)
    {
        for (int i = 0; i < count; i++)
        {
            var cell = cellHolder.Spawn(cellTemplate);
            cell.Setup(i == indexMainCharacter, MemberLobby.GetRandomNumber());
            cells.Add(cell);
        }
        cellMC = cells[indexMainCharacter];
    }

    /// <summary>Removes members at random, never the player, until that many are left.</summary>
    public void ActiveCellsByLevel(int activeAmount)
    {
        if (activeAmount <= 0)
            return;
        while (cells.Count > activeAmount)
        {
            var cell = Rng.Effects.Pick(cells);
            if (cell.IsMainCharacter)
                continue;
            cell.KillMember();
            cells.Remove(cell);
        }
    }

    public void UpdateCellMainCharacter() => cellMC?.SetAsMainCharacterView(generalData.GetSkinSetSelected());

    /// <summary>In centred rows, from the bottom up.</summary>
    public void AlignChildren()
    {
        var children = cellHolder.Children;
        int rows = (children.Count + limitPerRow - 1) / limitPerRow;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, place) = Math.DivRem(i, limitPerRow);
            int inRow = Math.Min(limitPerRow, children.Count - row * limitPerRow);
            children[i].LocalPosition = space * new Vector3(place - (inRow - 1) / 2f, row - (rows - 1) / 2f, 0);
        }
    }
}
