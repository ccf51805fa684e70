namespace MiniGame.GlassBridge;

/// <summary>The steps, each of which is dealt one safe pane when the scene is ready.</summary>
public sealed class Bridge : Singleton<Bridge>
{
    public required SOVoidChannel sceneLoadedChannel;

    /// <summary>From one step to the next, for <see cref="AlignSteps"/>.</summary>
    public float space = 4;

    /// <summary>Where bots go before their first jump: offsets from the bridge, in world axes.</summary>
    public required Vector3[] readyPoints;

    /// <summary>In walking order; at least one.</summary>
    public required Step[] allSteps;

    public Step[] AllSteps => allSteps;

    /// <summary>None before the scene is ready.</summary>
    public CellOfBridge? GetSafeCellOfStep(int indexStep) =>
        Array.Find(allSteps[indexStep].AllCells, cell => cell.IsSafe);

    /// <summary>A guess while the step is whole; once a pane of it has broken, the last one that has not.</summary>
    public CellOfBridge GetRandomCellOfStep(int indexStep)
    {
        var cells = allSteps[indexStep].AllCells;
        return Array.Exists(cells, cell => cell.IsBroken)
            ? Array.FindLast(cells, cell => !cell.IsBroken) ?? cells[0]
            : cells.GetRandom()!;
    }

    public Vector3 GetRandomReadyPoint() => Node.Position + readyPoints.GetRandom();

    public Vector3 GetRandomPointOfStep(int indexStep) => allSteps[indexStep].AllCells.GetRandom()!.Center;

    public void AlignSteps()
    {
        for (int i = 0; i < allSteps.Length; i++)
            allSteps[i].Node.Position = Node.Position + Node.Forward * space * i;
    }

    protected override void OnEnable() => sceneLoadedChannel.Register(DrawSafeCells);

    protected override void OnDisable() => sceneLoadedChannel.Unregister(DrawSafeCells);

    private void DrawSafeCells()
    {
        foreach (var step in allSteps)
            step.RandomSafeElement();
    }
}
