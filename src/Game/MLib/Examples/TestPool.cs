namespace MLib;

/// <summary>A pool of plain nodes, each held by its marker.</summary>
public sealed class PoolTransformEx : PoolGenerator<PoolUnit>;

/// <summary>Shows the use of a pool: scatters items around itself and returns them oldest first.</summary>
public sealed class TestPool : Component
{
    public float radiusRandom = 3;
    public required PoolTransformEx poolTransform;

    private readonly Queue<PoolUnit> usingItem = [];

    [MButton]
    public void SpawnRamdom()
    {
        var item = poolTransform.GetItem();
        item.Node.Position = Node.Position + Rng.Game.InsideUnitSphere() * radiusRandom;
        item.Active();
        usingItem.Enqueue(item);
    }

    [MButton]
    public void ReturnItem()
    {
        if (usingItem.TryDequeue(out var oldest))
            poolTransform.ReturnPool(oldest);
        else
            Log.Warning("Queue empty, so cannot return");
    }

    protected override void Awake() => poolTransform.Initialize(Node);
}
