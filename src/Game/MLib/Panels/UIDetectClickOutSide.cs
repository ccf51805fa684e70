namespace MLib;

/// <summary>Reports a press that hits nothing of one canvas.</summary>
public sealed class UIDetectClickOutSide : Component
{
    public bool isOn;

    /// <summary>The canvas against which presses are tested.</summary>
    public required Canvas graphicRaycaster;
    public Action? OnClickOutSide;

    public ScreenUI eventSystem => ScreenUI.Current;

    public void SetToggle(bool toggle) => isOn = toggle;

    public void HandleClickOutside() => OnClickOutSide?.Invoke();

    protected override void Update()
    {
        if (!isOn || !InputState.Current.PointerPressed)
            return;
        int hits = eventSystem.HitTestAll(graphicRaycaster, InputState.Current.PointerPosition).Count;
        Log.Info($"{hits}");
        if (hits == 0)
            HandleClickOutside();
    }
}
