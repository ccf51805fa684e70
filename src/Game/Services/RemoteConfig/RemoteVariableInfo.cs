using Platform;

namespace Game.Services.RemoteConfig;

/// <summary>One remote variable. Only the default and the value that match its type are used.</summary>
public sealed class RemoteVariableInfo
{
    public required string Name;
    public required EnumVariable TypeVariable;
    public bool DefaultValueBoolean;
    public double DefaultValueDouble;
    public long DefaultValueLong;
    public string DefaultValueString = "";

    /// <summary>Kept boxed, since some are read every frame.</summary>
    private object? value;

    public enum EnumVariable
    {
        BooleanValue,
        DoubleValue,
        LongValue,
        StringValue,
    }

    public object? DefaultValue =>
        TypeVariable switch
        {
            EnumVariable.BooleanValue => DefaultValueBoolean,
            EnumVariable.DoubleValue => DefaultValueDouble,
            EnumVariable.LongValue => DefaultValueLong,
            EnumVariable.StringValue => DefaultValueString,
            _ => null,
        };

    private string CacheKey => "RemoteVariable_" + Name;

    public object? GetValue() => value;

    public void LoadData()
    {
        var store = PlatformServices.Current.Store;
        value = TypeVariable switch
        {
            EnumVariable.BooleanValue => store.Get(CacheKey, DefaultValueBoolean),
            EnumVariable.DoubleValue => store.Get(CacheKey, DefaultValueDouble),
            EnumVariable.LongValue => store.Get(CacheKey, DefaultValueLong),
            EnumVariable.StringValue => store.Get(CacheKey, DefaultValueString),
            _ => null,
        };
    }

    public void SaveData()
    {
        if (value is not null)
            PlatformServices.Current.Store.Set(CacheKey, value);
    }

    /// <summary>A value of the wrong type is logged, and the previous one stays.</summary>
    public void SetValue(object? fetched)
    {
        object? typed = (TypeVariable, fetched) switch
        {
            (EnumVariable.BooleanValue, bool) or (EnumVariable.LongValue, long) or (EnumVariable.StringValue, string) =>
                fetched,
            (EnumVariable.DoubleValue, double number) when double.IsFinite(number) => number,
            (EnumVariable.DoubleValue, long whole) => (double)whole,
            _ => null,
        };
        if (typed is null)
            Log.Error($"Remote value {Name} is no {TypeVariable}; keeping {value}.");
        else
            value = typed;
    }
}

/// <summary>The defaults asset. Its order is the order of loading and saving.</summary>
public sealed class RemoteVariableInfoSO(params RemoteVariableInfo[] _remoteVariableInfos)
{
    public IReadOnlyList<RemoteVariableInfo> RemoteVariableInfos => _remoteVariableInfos;
}
