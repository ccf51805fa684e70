namespace Engine.UI;

public sealed class Toggle : Selectable, IPointerClickHandler
{
    public event Action<bool>? ValueChanged;

    /// <summary>Active while the toggle is on.</summary>
    public Node? Mark { get; init; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (IsOn)
                value?.Choose(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Mark?.SetActive(value);
            if (value)
                Group?.Choose(this);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>In a group a click only ever switches on, so that one member stays chosen.</summary>
    public void OnPointerClick(PointerEvent pointer) => IsOn = Group is not null || !IsOn;

    protected override void Awake() => Mark?.SetActive(IsOn);
}

/// <summary>At most one of the toggles that name it is on.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        if (chosen != toggle && chosen?.Group == this)
            chosen.IsOn = false;
        chosen = toggle;
    }
}
