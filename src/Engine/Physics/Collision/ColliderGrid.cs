namespace Engine.Physics;

/// <summary>
/// Finds the colliders near a place. A small collider is chained into the ground cell that holds its centre, and the
/// cells repeat across the world; those too wide for a cell share one chain that every search walks.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 2.5f;
    private const int Side = 64;
    private const int WideChain = Side * Side;

    private readonly Collider?[] chains = new Collider?[WideChain + 1];

    public void Add(Collider collider)
    {
        int chain = ChainFor(collider.Bounds);
        collider.GridLink = new Link(chain, chains[chain]);
        chains[chain] = collider;
    }

    public void Remove(Collider collider)
    {
        ref var slot = ref chains[collider.GridLink.Chain];
        while (slot != collider)
            slot = ref slot!.GridLink.Next;
        slot = collider.GridLink.Next;
        collider.GridLink = default;
    }

    public void Update(Collider collider)
    {
        if (ChainFor(collider.Bounds) == collider.GridLink.Chain)
            return;
        Remove(collider);
        Add(collider);
    }

    /// <summary>Refills <paramref name="found"/> with the colliders whose bounds overlap the given ones.</summary>
    public void Find(Bounds bounds, List<Collider> found)
    {
        found.Clear();
        Collect(WideChain, bounds, found);
        var centres = bounds.Grown(CellSize / 2);
        var (firstX, firstZ) = (Cell(centres.Min.X), Cell(centres.Min.Z));
        int lastX = Math.Min(Cell(centres.Max.X), firstX + Side - 1);
        int lastZ = Math.Min(Cell(centres.Max.Z), firstZ + Side - 1);
        for (int z = firstZ; z <= lastZ; z++)
        {
            for (int x = firstX; x <= lastX; x++)
                Collect(Chain(x, z), bounds, found);
        }
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Chain(int x, int z) => (z & Side - 1) * Side + (x & Side - 1);

    private static int ChainFor(Bounds bounds) =>
        MathF.Max(bounds.Size.X, bounds.Size.Z) > CellSize
            ? WideChain
            : Chain(Cell(bounds.Center.X), Cell(bounds.Center.Z));

    private void Collect(int chain, Bounds bounds, List<Collider> found)
    {
        for (var collider = chains[chain]; collider is not null; collider = collider.GridLink.Next)
        {
            if (collider.Bounds.Overlaps(bounds))
                found.Add(collider);
        }
    }

    internal struct Link(int chain, Collider? next)
    {
        public readonly bool IsListed = true;
        public readonly int Chain = chain;
        public Collider? Next = next;
    }
}
