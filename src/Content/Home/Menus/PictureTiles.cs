using Content.Kit.Painting;
using Content.Kit.UI;

namespace Content.Home;

/// <summary>The parts that the cells of the lists are made of.</summary>
internal static class PictureTiles
{
    private const float MountWidth = 4;

    /// <summary>Paper with an inked, rounded window, which hides the corners of what lies under it.</summary>
    private static Sprite Mount => field ??= Paintings.Sprite(48, 48, PaintMount, new(20));

    extension(Node parent)
    {
        /// <summary>Makes the node a paper tile that is a button and rises under the pointer.</summary>
        /// <returns>The button, and the node that takes what is shown on the tile.</returns>
        public (Button Button, Node Face) MakeTile(Vector2 size)
        {
            parent.Add(new Widget(Box.Centered(size.X, size.Y)));
            var button = parent.MakeButton();
            var face = parent.AddImage(Box.Fill(), Skin.Tile).Node;
            face.Add(new HoverLift { control = button });
            return (button, face);
        }

        /// <summary>A square picture on paper, cropped to the box.</summary>
        public Image AddPicture(Box box, Sprite? picture = null)
        {
            var mount = parent.Add("Picture", box);
            float side = MathF.Max(box.Size.X, box.Size.Y) - MountWidth;
            var crop = mount.Add("Crop", Box.Fill(MountWidth / 2), new ClipArea()).Node;
            var image = crop.AddImage(Box.Centered(side, side), picture);
            mount.AddImage(Box.Fill(), Mount);
            return image;
        }

        /// <summary>A symbol on a coloured disc.</summary>
        public Node AddMark(Box box, Tone tone, Sprite symbol)
        {
            float size = box.Size.Y;
            var disc = parent.AddIcon(box, tone.RoundButton.Normal).Node;
            disc.AddIcon(Box.Centered(size * 0.56f, size * 0.56f, 0, size * 0.04f), symbol);
            return disc;
        }
    }

    private static void PaintMount(Painter p)
    {
        var window = Shape2D.Box(MountWidth, MountWidth, p.Width - 2 * MountWidth, p.Height - 2 * MountWidth, 11);
        p.Fill(Shape2D.Box(0, 0, p.Width, p.Height, 6) - window, Theme.Paper);
        p.Stroke(window, Theme.Ink, 2.5f);
    }

    private sealed class HoverLift : Component
    {
        private const float Height = 6;
        private const float Sharpness = 20;

        public required Selectable control;

        protected override void Animate()
        {
            var goal = Vector3.Up * (control.State == ControlState.Hovered ? Height : 0);
            Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, goal, Mathf.Damp(Sharpness, Time.UnscaledDeltaTime));
        }
    }
}
