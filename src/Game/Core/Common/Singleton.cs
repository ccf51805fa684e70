namespace Game.Core.Common;

/// <summary>The registration rule that the game's singletons and the utility library's share.</summary>
public abstract class SingletonBase<T> : Component
    where T : SingletonBase<T>
{
    private static readonly WorldStatic<T?> registered = new();

    /// <summary>False lets the node survive the unloading of its scene.</summary>
    public bool destroyOnLoad = true;

    /// <summary>For callers that can't go on without the instance.</summary>
    public static T Required => Registered ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    private protected static T? Registered => registered.Value is { IsDestroyed: false } instance ? instance : null;

    protected override void Awake()
    {
        if (Registered is { } other)
        {
            other.Destroy();
            Log.Warning($"Already exist other instance of <{typeof(T).Name}>, so destroyed it!");
        }
        else
        {
            registered.Value = (T)this;
        }

        if (!destroyOnLoad)
            Node.SetParent(World.Current.Scenes.Persistent.Root, keepWorldPose: true);
    }
}

/// <summary>A manager or controller of which one exists at a time.</summary>
public abstract class Singleton<T> : SingletonBase<T>
    where T : Singleton<T>
{
    /// <summary>Absent before one has been created and once it has been destroyed.</summary>
    public static T? I => Registered;
}
