/*
 * Holds one row of panes and decides which of them is safe. Bridge has RandomSafeElement deal the
 * safe pane when the scene has loaded, and HighlightSafeCell relies on that draw.
 */
namespace MiniGame.GlassBridge;

/// <summary>A row of panes, of which exactly one holds.</summary>
public sealed class Step : Component
{
    /// <summary>At least one.</summary>
    public required CellOfBridge[] allCells;

    public CellOfBridge[] AllCells => allCells;

    public Vector3 GetCenterOfCell(int index) => allCells[index].Center;

    public void RandomSafeElement()
    {
        int safe = Rng.Game.Range(0, allCells.Length);
        // Writes every pane, so an earlier mark is cleared: with three panes and a draw of 1, they
        // become false, true, false.
        for (int i = 0; i < allCells.Length; i++)
            allCells[i].isSafe = i == safe;
    }

    public void HighlightSafeCell()
    {
        foreach (var cell in allCells)
        {
            if (cell.IsSafe)
                cell.MakeAttention();
        }
    }
}
