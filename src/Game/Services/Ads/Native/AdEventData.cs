namespace Game.Services.Ads;

/// <summary>One event of the native-banner plugin. The field names are the keys of its JSON.</summary>
public sealed class AdEventData
{
    public string? eventName;
    public long valueMicros;
    public string? currencyCode;
    public int precisionType;
    public string? errorCode;
    public string? message;
}
