using Content.Kit.UI;

namespace Content.Loading;

/// <summary>The title over the festival at dusk, with lanterns rising and a progress bar.</summary>
public static class LoadingScreen
{
    public static (Image Fill, Label Percent) AddTo(Node parent)
    {
        var screen = parent.AddCanvas("Loading", SortOrders.Loading).Node;
        screen
            .Add("Picture")
            .Add(new CoverLayout { Picture = FestivalPicture.Size })
            .Node.AddImage(Box.Fill(), FestivalPicture.Sprite)
            .BlocksPointer = true;
        screen.Add("SkyLanterns").Add(new SkyLanterns());
        AddGarland(screen, Anchor.TopLeft);
        AddGarland(screen, Anchor.TopRight);

        var logoPlace = new Vector2(0.5f, 0.72f);
        screen
            .Add("Logo", Box.Between(logoPlace, logoPlace))
            .AddIcon(Box.Centered(740, 300), Logo.Sprite)
            .Node.Bobbing(4, 3.2f);

        var bar = Box.At(Anchor.Bottom, 0, 30, 540, 40);
        screen.AddImage(Box.At(Anchor.Bottom, 0, 26, 548, 48), Tone.Cream.Capsule);
        var fill = screen.AddBar(bar, Tone.Gold, amount: 0);
        return (fill, screen.AddText(bar, "0%", TextStyle.Outlined(23)));
    }

    private static void AddGarland(Node screen, Vector2 corner)
    {
        (float X, float Drop, float Height, Tone Tone)[] lanterns =
        [
            (52, 120, 150, Tone.Red),
            (140, 44, 124, Tone.Gold),
            (222, -6, 100, Tone.Teal),
        ];
        float inward = corner == Anchor.TopLeft ? 1 : -1;
        foreach (var (x, drop, height, tone) in lanterns)
        {
            screen.AddImage(Box.At(corner, (x - 1.5f) * inward, 10, 3, drop + 12), sprite: null, Theme.Ink);
            screen.AddLantern(corner, x * inward, -drop, height, tone);
        }
    }
}
