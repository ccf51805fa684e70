/*
 * Imitates a native-banner plugin that is driven by method names and answers with JSON text. Call
 * matches a name and its arguments, updates the slot or one of two visibility flags, and then
 * works out afresh whether the slot is shown. The slot's click, load and impression signals become
 * messages that Send passes to the callback given at construction. The slot joins the screen's
 * list only with setupLayout.
 */
using System.Text.Json.Nodes;
using Platform.Device;

namespace Platform.Local.Ads;

/// <summary>The native-banner plugin: six calls in, JSON events out.</summary>
internal sealed class LocalNativeBanner : IPlugin
{
    public const string ClassName = "com.example.admoblibrary.NativeAdOverlay";

    private readonly LocalPlatform platform;
    private readonly Action<string> send;
    private readonly AdSlot slot;
    private bool isAdShown;
    private bool isZoneShown;

    public LocalNativeBanner(LocalPlatform platform, ServiceLoop loop, Action<string> send)
    {
        this.platform = platform;
        this.send = send;
        slot = new AdSlot(AdSlotKind.NativeBanner, loop);
        slot.Clicked += () => Send("AdClicked");
        slot.Seen += ReportImpression;
    }

    public void Call(string method, params ReadOnlySpan<object?> arguments)
    {
        // Names and argument types must both match. A known name with the wrong arguments, such as
        // setZone with a float, falls to the default case and throws.
        switch (method)
        {
            case "setupLayout" when arguments is [IActivity]:
                platform.Screen.Slots.Add(slot);
                break;
            case "loadNativeAd" when arguments is [IActivity, string or null]:
                slot.Load(platform.Profile.NativeBanner, ReportLoad);
                break;
            case "showNativeAd" when arguments is [IActivity]:
                isAdShown = true;
                break;
            case "hideNativeAd" when arguments is [IActivity]:
                isAdShown = false;
                break;
            case "setZone" when arguments is [IActivity, int pixels]:
                // Kept as a share, since a window changes its size.
                slot.HeightFraction = pixels / World.Current.Display.Size.Y;
                break;
            case "setZoneView" when arguments is [IActivity, bool isVisible]:
                isZoneShown = isVisible;
                break;
            default:
                throw new MissingMethodException(ClassName, method);
        }
        // Both flags are needed, in either order: showNativeAd alone leaves the slot hidden until
        // setZoneView passes true, and clearing either one hides it again.
        slot.IsShown = isAdShown && isZoneShown;
    }

    private void ReportLoad(bool isFilled)
    {
        if (isFilled)
            Send("AdLoaded");
        else
            Send("AdFailedToLoad", new() { ["errorCode"] = "no_fill", ["message"] = HouseAds.NoFill });
    }

    private void ReportImpression()
    {
        Send("AdImpression");
        Send(
            "PaidEvent",
            new()
            {
                ["valueMicros"] = HouseAds.Revenue.Micros,
                ["currencyCode"] = HouseAds.Revenue.CurrencyCode,
                ["precisionType"] = (int)HouseAds.Revenue.Precision,
            }
        );
    }

    private void Send(string eventName, JsonObject? details = null)
    {
        var message = details ?? [];
        // Puts the name first and changes the object passed in, so details must be new for each
        // call and hold no eventName of its own. A failed load sends
        // {"eventName":"AdFailedToLoad","errorCode":"no_fill","message":"No fill."}.
        message.Insert(0, "eventName", eventName);
        send(message.ToJsonString());
    }
}
