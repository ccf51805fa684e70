using Content.Kit.UI;

namespace Content.Loading;

/// <summary>The title over the festival at dusk, with lanterns rising and a progress bar.</summary>
public static class LoadingScreen
{
    /// <summary>Large enough to keep the window black, unless a host has them painted while it opens.</summary>
    public static IEnumerable<PaintedTexture> SlowPictures() =>
        new[] { FestivalPicture.Sprite.Texture, Logo.Sprite.Texture }.OfType<PaintedTexture>();

    public static (Image Fill, Label Percent) AddTo(Node parent)
    {
        var (title, fill) = AddFestival(parent.AddCanvas("Loading", SortOrders.Loading).Node);
        title.AddIcon(Box.Centered(740, 300), Logo.Sprite).Node.Bobbing(4, 3.2f);
        return (fill, fill.Holder.AddText(Box.Fill(), "0%", TextStyle.Outlined(23)));
    }

    /// <summary>The picture and the empty bar, with a point in the sky for a title.</summary>
    public static (Node Title, Image Fill) AddFestival(Node screen)
    {
        screen
            .Add("Picture")
            .Add(new CoverLayout { Picture = FestivalPicture.Size })
            .Node.AddImage(Box.Fill(), FestivalPicture.Sprite)
            .BlocksPointer = true;
        screen.Add("SkyLanterns").Add(new SkyLanterns());
        AddGarland(screen, Anchor.TopLeft);
        AddGarland(screen, Anchor.TopRight);

        var titlePlace = new Vector2(0.5f, 0.72f);
        var title = screen.Add("Title", Box.Between(titlePlace, titlePlace));
        screen.AddImage(Box.At(Anchor.Bottom, 0, 26, 548, 48), Tone.Cream.Capsule);
        return (title, screen.AddBar(Box.At(Anchor.Bottom, 0, 30, 540, 40), Tone.Gold, amount: 0));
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
