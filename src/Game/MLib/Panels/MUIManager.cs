using Game.Core.Panels;

namespace MLib;

/// <summary>Finds the panels below it by class, at most one of each.</summary>
public sealed class MUIManager : MSingleton<MUIManager>
{
    private readonly PanelRegistry<MPanel> dictPanels = new();

    public void LoadAllPanels() => dictPanels.Load(Node);

    public T? GetPanel<T>()
        where T : MPanel => dictPanels.Find<T>();

    public void ShowPanel<T>()
        where T : MPanel => dictPanels.FindOrReport<T>()?.Show();

    public void HidePanel<T>()
        where T : MPanel => dictPanels.FindOrReport<T>()?.Hide();

    protected override void Awake()
    {
        base.Awake();
        LoadAllPanels();
    }
}
