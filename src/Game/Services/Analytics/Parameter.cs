namespace Game.Services.Analytics;

/// <summary>One value of an analytics event: a long, a double or a text.</summary>
public class Parameter(string paramName, object paramValue)
{
    public string paramName = paramName;
    public object paramValue = paramValue;

    public override string ToString() => $"{paramName}:{paramValue}";
}
