namespace Platform.Measurement;

/// <summary>A named text, whole number or number that travels with an event.</summary>
public readonly record struct EventValue
{
    public EventValue(string name, string text) => (Name, Value) = (name, text);

    public EventValue(string name, long whole) => (Name, Value) = (name, whole);

    public EventValue(string name, double number) => (Name, Value) = (name, number);

    public string Name { get; }
    public object Value { get; }
}

public interface IAnalytics
{
    void LogEvent(string name, params IReadOnlyList<EventValue> values);

    void SetUserProperty(string name, string value);
}

/// <summary>A second measurement service, which needs nothing but to be started.</summary>
public interface ISessionAnalytics
{
    void Initialize();
}
