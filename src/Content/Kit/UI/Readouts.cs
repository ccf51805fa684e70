using Game.Core.Panels;

namespace Content.Kit.UI;

/// <summary>Pieces that show a value. Each returns the part that the value is written to.</summary>
public static class Readouts
{
    extension(Graphic readout)
    {
        /// <summary>The whole pill, badge, bar or ribbon that it is the changing part of.</summary>
        public Node Holder => readout.Node.Parent!;
    }

    extension(Node parent)
    {
        /// <summary>A dark capsule with an icon over its left end.</summary>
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

        /// <summary>A small coloured tag: a count, a price, "NEW".</summary>
        public Label AddBadge(Box box, string text, Tone tone)
        {
            var badge = parent.AddImage(box, Skin.Track).Node;
            badge.AddImage(Box.Fill(2.5f), tone.Capsule);
            return badge.AddText(Box.Fill(6, 1, 6, 0), text, TextStyle.Outlined(MathF.Round(box.Size.Y * 0.6f)));
        }

        /// <summary>The look of an on/off switch, 124 by 52 at its natural size. A button around it does the switching.</summary>
        public UIToggleStatus AddSwitch(Box box, SOFloatChannel? channel = null)
        {
            var track = parent.AddImage(box, Skin.Track).Node;
            var (on, off) = (AddSide("ON", Tone.Green, Anchor.Right), AddSide("OFF", Tone.Slate, Anchor.Left));
            off.SetActive(false);
            return track.Add(
                new UIToggleStatus
                {
                    floatChannel = channel,
                    on = on,
                    off = off,
                }
            );

            Node AddSide(string text, Tone tone, Vector2 knobEnd)
            {
                float knob = box.Size.Y + 6;
                var side = track.Add(text);
                side.AddImage(Box.Fill(3.5f), tone.Capsule);
                side.AddText(Box.At(Vector2.One - knobEnd, 0, 1, box.Size.X - knob + 12, 40), text, TextStyle.Small);
                side.AddImage(Box.At(knobEnd, (knobEnd.X - 0.5f) * 6, 0, knob, knob), Skin.Knob);
                return side;
            }
        }
    }
}
