namespace Content.Kit.UI;

/// <summary>Pieces that show a value. Each returns the part that the value is written to.</summary>
public static class Readouts
{
    extension(Node parent)
    {
        /// <summary>A dark capsule with an icon over its left end. The label's parent is the whole pill.</summary>
        public Label AddPill(Box box, Sprite? icon, string text = "")
        {
            float height = box.Size.Y;
            var pill = parent.AddImage(box, Skin.Plate).Node;
            if (icon is not null)
                pill.AddIcon(Box.At(Anchor.Left, -height * 0.2f, 1, height * 1.2f, height * 1.2f), icon);
            var room = Box.Fill(icon is null ? 14 : height, 0, 14, 0);
            return pill.AddText(room, text, TextStyle.Outlined(MathF.Round(height * 0.56f)));
        }

        /// <summary>In the top right corner unless it is given a box.</summary>
        public Label AddCoinPill(Box? box = null) =>
            parent.AddPill(box ?? Box.At(Anchor.TopRight, -24, -26, 180, 52), Icons.Coin, "0");

        /// <summary>Set the <c>FillAmount</c> of what it returns.</summary>
        public Image AddBar(Box box, Tone tone, float amount = 1)
        {
            var track = parent.AddImage(box, Skin.Track).Node;
            var fill = track.AddImage(Box.Fill(box.Size.Y * 0.12f), tone.Capsule);
            fill.FillAmount = amount;
            return fill;
        }

        /// <summary>A small coloured tag: a count, a price, "NEW". The label's parent is the whole badge.</summary>
        public Label AddBadge(Box box, string text, Tone tone)
        {
            var badge = parent.AddImage(box, Skin.Track).Node;
            badge.AddImage(Box.Fill(2.5f), tone.Capsule);
            return badge.AddText(Box.Fill(6, 1, 6, 0), text, TextStyle.Outlined(MathF.Round(box.Size.Y * 0.6f)));
        }
    }
}
