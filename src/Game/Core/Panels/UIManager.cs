namespace Game.Core.Panels;

/// <summary>Finds the panels of its scene by class. They lie below it, at most one of each.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    private readonly PanelRegistry<PanelBase> dictPanels = new();

    public T? GetPanel<T>()
        where T : PanelBase => dictPanels.Find<T>();

    public void ShowPanel<T>()
        where T : PanelBase => dictPanels.FindOrReport<T>()?.Show();

    public void HidePanel<T>()
        where T : PanelBase => dictPanels.FindOrReport<T>()?.Hide();

    protected override void Awake()
    {
        base.Awake();
        dictPanels.Load(Node);
    }
}
