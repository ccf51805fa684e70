using Platform;

namespace Game.Services.Rating;

/// <summary>The game's page in the store, where a player goes when the in-app review fails.</summary>
internal static class StorePage
{
    public static void OpenOnWeb() => Open(PlatformServices.Current.Review.WebPage);

    public static void OpenInStoreApp() => Open(PlatformServices.Current.Review.AppPage);

    private static void Open(string page)
    {
        var device = PlatformServices.Current.Device;
        device.OpenLink($"{page}?id={Uri.EscapeDataString(device.ApplicationId)}");
    }
}
