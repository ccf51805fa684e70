namespace MLib;

/// <summary>Asks an authoring tool for a button that calls the method.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MButtonAttribute(string buttonLabel = "") : Attribute
{
    public string ButtonLabel => buttonLabel;
}

/// <summary>Asks an authoring tool to show a value without letting it be edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
