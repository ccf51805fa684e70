namespace Content.Kit.UI;

/// <summary>Cards, ribbons and the festive trimmings around them.</summary>
public static class Ornaments
{
    private const float RibbonHeight = 92;

    extension(Node parent)
    {
        /// <summary>Framed paper that stops the pointer. Keep its contents 30 units from its edges.</summary>
        public Node AddCard(Box box)
        {
            var card = parent.Add("Card", box, new Image { Color = Color.Clear }).Node;
            card.AddImage(Box.Fill(-Skin.CardShadow), Skin.Card);
            return card;
        }

        /// <summary>A title band; 92 high is its natural size.</summary>
        public Label AddRibbon(Box box, string title, Tone tone)
        {
            float scale = box.Size.Y / RibbonHeight;
            var ribbon = parent.AddImage(box, tone.Ribbon).Node;
            return ribbon.AddText(Box.Fill(52, 24 * scale, 52, 4 * scale), title, TextStyle.Outlined(38 * scale));
        }

        /// <summary>A picture in front of turning rays, with sparkles around it.</summary>
        public Image AddEmblem(Box box, Sprite? picture, Color glow)
        {
            var emblem = parent.Add("Emblem", box);
            float size = box.Size.Y;
            emblem.AddImage(Box.Centered(size * 1.9f, size * 1.9f), Skin.Rays, glow).Node.Spinning();
            (float X, float Y, float Size)[] sparkles =
            [
                (-0.76f, 0.24f, 0.2f),
                (0.72f, 0.33f, 0.15f),
                (0.8f, -0.18f, 0.22f),
                (-0.64f, -0.28f, 0.13f),
            ];
            foreach (var (x, y, share) in sparkles)
                emblem
                    .AddImage(
                        Box.Centered(size * share, size * share, size * x, size * y),
                        Skin.Sparkle,
                        glow.WithAlpha(1)
                    )
                    .Node.Pulsing(0.35f, 1.5f, phase: x + y);
            var icon = emblem.AddIcon(Box.Fill(), picture);
            icon.Node.Bobbing(3).Swaying(3, 3.4f);
            return icon;
        }

        /// <summary>A glowing lantern that swings from a point.</summary>
        public Node AddLantern(Vector2 anchor, float x, float y, float height, Tone tone)
        {
            var hook = parent.Add("Lantern", Box.At(anchor, x, y, 0, 0)).Swaying(phase: x / 170);
            hook.AddImage(
                Box.Centered(height * 1.5f, height * 1.5f, 0, -height * 0.42f),
                Skin.Glow,
                Tone.Gold.Light.WithAlpha(0.6f)
            );
            hook.AddImage(Box.At(Anchor.Top, 0, 0, height / 2, height), tone.Lantern);
            return hook;
        }
    }
}
