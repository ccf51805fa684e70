namespace Game.Core.Panels;

/// <summary>Panels by the full name of their class.</summary>
internal sealed class PanelRegistry<TPanel>
    where TPanel : Component
{
    private readonly Dictionary<string, TPanel> byName = [];

    /// <summary>A second panel of one class is a mistake in the scene: it throws, and the rest stay unregistered.</summary>
    public void Load(Node root)
    {
        byName.Clear();
        foreach (var panel in root.GetAllInChildren<TPanel>(includeInactive: true))
            byName.Add(panel.GetType().FullName!, panel);
    }

    public T? Find<T>()
        where T : TPanel => (T?)byName.GetValueOrDefault(typeof(T).FullName!);

    public T? FindOrReport<T>()
        where T : TPanel
    {
        var panel = Find<T>();
        if (panel is null)
            Log.Error($"Panel <{typeof(T).Name}> not found");
        return panel;
    }
}
