/*
 * Lays out a campaign in three formats: full screen, medium rectangle and banner strip. The two
 * small formats start from AddFramed, which supplies a clipped backdrop under a shared frame.
 * Later children are drawn over earlier ones, so the order of the calls is the order of the
 * layers.
 */
using Content.Kit.Painting;
using Content.Kit.UI;

namespace Content.Services.HouseAds;

/// <summary>A campaign laid out for each ad format. Each poster fills its parent.</summary>
internal static class Posters
{
    private const float Border = 4;

    extension(Node parent)
    {
        public Node AddFullPoster(Campaign campaign)
        {
            var poster = parent.Add("Poster");
            poster.AddImage(Box.Fill(), campaign.Backdrop);
            poster.AddEmblem(Box.Centered(370, 370, -300, -14), campaign.Picture, Color.White.WithAlpha(0.4f));
            // The tiles keep their size, and the count is generous to cover wide screens: 19 * 160
            // = 3040 units here and 25 * 120 = 3000 for the awning.
            AddRepeated(poster, Anchor.Bottom, StallPictures.Counter, new(160, 78), count: 19);
            AddRepeated(poster, Anchor.Top, campaign.Awning, new(120, 96), count: 25);

            var name = TextStyle.Outlined(92) with { Wraps = true };
            poster.AddText(Box.Centered(520, 240, 322, 36), campaign.Name, name);
            poster.AddRibbon(Box.Centered(540, 76, 322, -132), campaign.Slogan, Tone.Red);
            return poster;
        }

        public void AddRectanglePoster(Campaign campaign)
        {
            var poster = AddFramed(parent, campaign);
            poster.AddEmblem(Box.Centered(132, 132, 0, 22), campaign.Picture, Color.White.WithAlpha(0.4f));
            // Eight tiles of 37 make 296, just enough for the 292 left of a 300 wide rectangle
            // inside its borders.
            AddRepeated(poster, Anchor.Top, campaign.Awning, new(37, 30), count: 8);
            poster.AddText(Box.Across(Anchor.Bottom, 36, 40, 8), campaign.Name, TextStyle.Outlined(24));
            var strip = poster.AddImage(Box.Across(Anchor.Bottom, 0, 30), sprite: null, Theme.Smoke).Node;
            strip.AddText(Box.Fill(), Campaign.Mark, new TextStyle(18, Theme.Paper));
        }

        public void AddStripPoster(Campaign campaign)
        {
            var poster = AddFramed(parent, campaign);
            // Uses fractions of the width, since a strip's size varies: picture up to 0.17, name
            // up to 0.6, tag from 0.62.
            poster.AddIcon(Box.Between(Anchor.BottomLeft, new(0.17f, 1)), campaign.Picture);
            poster.AddText(
                Box.Between(new(0.17f, 0), new(0.6f, 1)),
                campaign.Name,
                TextStyle.Outlined(20),
                Anchor.Left
            );
            var tag = poster.AddImage(Box.Between(new(0.62f, 0), Anchor.TopRight), sprite: null, Theme.Smoke).Node;
            tag.AddText(Box.Fill(4, 0, 4, 0), Campaign.Mark, new TextStyle(18, Theme.Paper) { Wraps = true });
        }
    }

    /// <summary>
    /// Returns the inner node, whose clip area cuts off overhanging tiles. The frame is added to
    /// the parent afterwards, so it lies on top and is not clipped.
    /// </summary>
    private static Node AddFramed(Node parent, Campaign campaign)
    {
        var poster = parent.AddImage(Box.Fill(Border), campaign.Backdrop).Node;
        poster.Add(new ClipArea());
        parent.AddImage(Box.Fill(), Frame);
        return poster;
    }

    /// <summary>
    /// Subtracting the inner box from the outer leaves a ring 3.5 units wide. It is painted once
    /// and shared by all framed posters.
    /// </summary>
    private static Sprite Frame =>
        field ??= Paintings.Sprite(
            40,
            40,
            p =>
                p.Outlined(
                    Shape2D.Box(2, 2, 36, 36, 9) - Shape2D.Box(5.5f, 5.5f, 29, 29, 6),
                    Theme.Paper,
                    Theme.Ink,
                    2
                ),
            new(14)
        );

    private static void AddRepeated(Node poster, Vector2 edge, Sprite tile, Vector2 size, int count)
    {
        var row = poster.AddRow(Box.Across(edge, 0, size.Y), spacing: 0);
        for (int i = 0; i < count; i++)
            row.AddImage(Box.Centered(size.X, size.Y), tile);
    }
}
