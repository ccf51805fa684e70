namespace Playtest.Hosting;

public static class Discovery
{
    /// <summary>A new object of each class of this tool that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static List<T> All<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
