/*
 * Builds a hidden canvas from the loading screen's festival picture with its own texts, and
 * returns the LoadingAOA component that ServicesTemplate passes to the AdsManager.
 */
using Content.Kit.UI;
using Content.Loading;
using Game.Services.Ads;

namespace Content.Services;

/// <summary>The festival at dusk again, while an app-open ad is awaited.</summary>
internal static class ReturnOverlay
{
    public static LoadingAOA AddTo(Node parent)
    {
        var screen = parent.AddCanvas("ReturnOverlay", SortOrders.ReturnOverlay).Node;
        // Hidden until something activates this node, on which the returned component also sits.
        screen.SetActive(false);
        var (title, fill) = LoadingScreen.AddFestival(screen);
        title
            .AddText(Box.Centered(900, 130), "Welcome back!", TextStyle.Outlined(92, Theme.Highlight))
            .Node.Bobbing(4, 3.2f);
        title.AddText(Box.Centered(900, 44, 0, -88), "Lighting the lanterns...", TextStyle.Hud);
        return screen.Add(new LoadingAOA { _imgFill = fill });
    }
}
