/*
 * Describes one remote variable and keeps its current value in the field that TypeVariable
 * selects. RemoteConfigControl calls LoadData first, to take the stored value or else the default,
 * then SetValue and SaveData after each successful fetch. GetValue hands the value out as an
 * object whose runtime type the control's typed getters test. The asset class at the end only
 * wraps the list of variables.
 */
using Platform;

namespace Game.Services.RemoteConfig;

/// <summary>One remote variable. Only the default and the value that match its type are used.</summary>
public sealed class RemoteVariableInfo
{
    // Some switches are read every frame, so both answers are boxed once.
    private static readonly object on = true;
    private static readonly object off = false;

    public required string Name;
    public required EnumVariable TypeVariable;
    public bool DefaultValueBoolean;
    public double DefaultValueDouble;
    public long DefaultValueLong;
    public string DefaultValueString = "";

    private bool _valueBoolean;
    private double _valueDouble;
    private long _valueLong;
    private string _valueString = "";

    public enum EnumVariable
    {
        BooleanValue,
        DoubleValue,
        LongValue,
        StringValue,
    }

    /// <summary>
    /// Null for a TypeVariable outside the enum, which keeps the variable out of the backend's
    /// defaults.
    /// </summary>
    public object? DefaultValue =>
        TypeVariable switch
        {
            EnumVariable.BooleanValue => DefaultValueBoolean,
            EnumVariable.DoubleValue => DefaultValueDouble,
            EnumVariable.LongValue => DefaultValueLong,
            EnumVariable.StringValue => DefaultValueString,
            _ => null,
        };

    /// <summary>
    /// Built from Name, so renaming a variable leaves its stored value behind and the next load
    /// starts from the default.
    /// </summary>
    private string CacheKey => "RemoteVariable_" + Name;

    public object? GetValue() =>
        TypeVariable switch
        {
            EnumVariable.BooleanValue => _valueBoolean ? on : off,
            EnumVariable.DoubleValue => _valueDouble,
            EnumVariable.LongValue => _valueLong,
            EnumVariable.StringValue => _valueString,
            _ => null,
        };

    /// <summary>
    /// Must run before the first GetValue; until then the value fields hold false, 0 or an empty
    /// text and not the configured default.
    /// </summary>
    public void LoadData()
    {
        var store = PlatformServices.Current.Store;
        switch (TypeVariable)
        {
            case EnumVariable.BooleanValue:
                _valueBoolean = store.Get(CacheKey, DefaultValueBoolean);
                break;
            case EnumVariable.DoubleValue:
                _valueDouble = store.Get(CacheKey, DefaultValueDouble);
                break;
            case EnumVariable.LongValue:
                _valueLong = store.Get(CacheKey, DefaultValueLong);
                break;
            case EnumVariable.StringValue:
                _valueString = store.Get(CacheKey, DefaultValueString);
                break;
        }
    }

    public void SaveData()
    {
        if (GetValue() is { } value)
            PlatformServices.Current.Store.Set(CacheKey, value);
    }

    /// <summary>A value of the wrong type is logged, and the previous one stays.</summary>
    public void SetValue(object? value)
    {
        // Matches the declared type and the runtime type of the value together. Null matches no
        // typed pattern and ends in the default case.
        switch (TypeVariable, value)
        {
            case (EnumVariable.BooleanValue, bool isOn):
                _valueBoolean = isOn;
                break;
            // NaN and the infinities fail the condition and fall through to the default case, so
            // they never replace a usable number.
            case (EnumVariable.DoubleValue, double number) when double.IsFinite(number):
                _valueDouble = number;
                break;
            // A whole number may arrive as a long: 3 is stored as 3.0. The reverse isn't accepted,
            // so a double of 3.0 for a LongValue is logged and dropped.
            case (EnumVariable.DoubleValue, long whole):
                _valueDouble = whole;
                break;
            case (EnumVariable.LongValue, long whole):
                _valueLong = whole;
                break;
            case (EnumVariable.StringValue, string text):
                _valueString = text;
                break;
            default:
                Log.Error($"Remote value {Name} is no {TypeVariable}; keeping {GetValue()}.");
                break;
        }
    }
}

/// <summary>The defaults asset. Its order is the order of loading and saving.</summary>
public sealed class RemoteVariableInfoSO(params RemoteVariableInfo[] _remoteVariableInfos)
{
    public IReadOnlyList<RemoteVariableInfo> RemoteVariableInfos => _remoteVariableInfos;
}
