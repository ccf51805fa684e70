namespace MLib;

/// <summary>A manager of the library, of which one exists at a time.</summary>
public abstract class MSingleton<T> : SingletonBase<T>
    where T : MSingleton<T>
{
    /// <summary>Absent before one has been created and once it has been destroyed.</summary>
    public static T? Instance => Registered;
}
