namespace Game.Core.Panels;

/// <summary>Shows one of two nodes, and announces the state as 1 or 0.</summary>
public sealed class UIToggleStatus : Component
{
    public SOFloatChannel? floatChannel;
    public required Node on;
    public required Node off;

    public void UpdateStatus(bool isOn)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
        floatChannel?.Raise(isOn ? 1 : 0);
    }
}
