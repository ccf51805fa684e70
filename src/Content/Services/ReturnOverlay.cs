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
        screen.SetActive(false);
        var picture = screen.Add("Picture").Add(new CoverLayout { Picture = FestivalPicture.Size }).Node;
        picture.AddImage(Box.Fill(), FestivalPicture.Sprite).BlocksPointer = true;
        screen.Add("SkyLanterns").Add(new SkyLanterns());

        var titlePlace = new Vector2(0.5f, 0.72f);
        var title = screen.Add("Title", Box.Between(titlePlace, titlePlace));
        title
            .AddText(Box.Centered(900, 130), "Welcome back!", TextStyle.Outlined(92, Theme.Highlight))
            .Node.Bobbing(4, 3.2f);
        title.AddText(Box.Centered(900, 44, 0, -88), "Lighting the lanterns...", TextStyle.Hud);

        var fill = screen.AddBar(Box.At(Anchor.Bottom, 0, Theme.BannerRoom + 4, 540, 40), Tone.Gold, amount: 0);
        return screen.Add(new LoadingAOA { _imgFill = fill });
    }
}
