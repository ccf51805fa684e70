using Platform.Ads;

namespace Platform.Local.Ads;

/// <summary>What every local ad network says about its placeholder ads.</summary>
internal static class HouseAds
{
    public const string Source = "House";
    public const string NoFill = "No fill.";
    public const float StartSeconds = 0.1f;
    public const float LoadSeconds = 0.3f;

    public static AdValue Revenue { get; } = new(0, "USD", RevenuePrecision.Precise);
    public static AdResponse Response { get; } = new("house", Source);
}
