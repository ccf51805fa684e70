namespace Game.Core.Variables;

// Shared variables last for the whole run and are never saved: each user resets the ones it relies on.

public sealed class SOFloatVariable(float value = 0)
{
    private float value = value;
    private Action<float>? onValueChanged;

    /// <summary>Every assignment notifies, also of an unchanged value.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = value;
            onValueChanged?.Invoke(value);
        }
    }

    public void Register_OnValueChanged(Action<float> callback) => onValueChanged += callback;

    public void Unregister_OnValueChanged(Action<float> callback) => onValueChanged -= callback;
}

public sealed class SOIntVariable
{
    public int Value;
}

public sealed class SOBoolVariable
{
    public bool Value;
}

public sealed class SOVector3Variable
{
    public Vector3 Value;
}
