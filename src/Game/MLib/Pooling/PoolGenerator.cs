namespace MLib;

/// <summary>Keeps idle copies of a template for reuse: the last one returned is the next one handed out.</summary>
public abstract class PoolGenerator<T> : Component
    where T : Component
{
    public required Template<T> template;

    /// <summary>How many items are made up front.</summary>
    public int initValue;

    private Stack<T> available = [];

    /// <summary>The parent of idle items: the pool's own node, unless another is given.</summary>
    public Node holder
    {
        get => field ?? Node;
        set;
    }

    public void Initialize(Node holder)
    {
        this.holder = holder;
        Initialize();
    }

    public virtual void Initialize()
    {
        available = [];
        for (int i = 0; i < initValue; i++)
            SpawnNewItem();
    }

    /// <summary>The item is inactive: the caller places and activates it.</summary>
    public virtual T GetItem()
    {
        if (available.Count == 0)
            SpawnNewItem();
        return available.Pop();
    }

    public virtual void ReturnPool(T item)
    {
        item.Node.SetParent(holder, keepWorldPose: true);
        item.Deactive();
        available.Push(item);
    }

    public virtual T SpawnNewItem()
    {
        var item = holder.Spawn(template);
        ReturnPool(item);
        return item;
    }
}
