namespace Engine.UI;

/// <summary>
/// Gives its node a rectangle; a node without one fills its parent. The node's local position, scale and turn about z
/// apply on top, so the ordinary tweens animate UI without disturbing its layout.
/// </summary>
public sealed class Widget(Box box) : Component
{
    public Box Box { get; set; } = box;

    public Vector2 Offset
    {
        get => Box.Offset;
        set => Box = Box with { Offset = value };
    }

    public Vector2 Size
    {
        get => Box.Size;
        set => Box = Box with { Size = value };
    }
}

public static class Widgets
{
    extension(Node node)
    {
        public Widget Widget => node.Require<Widget>();

        /// <summary>The pixels that a node of a screen canvas covers now.</summary>
        public Rect ScreenRect => Placement.Of(node).Bounds;

        /// <summary>The pixel at which its pivot lies.</summary>
        public Vector2 ScreenPoint => Placement.Of(node).ToSurface.Translation;

        /// <summary>The size of its rectangle in canvas units.</summary>
        public Vector2 LayoutSize => Placement.Of(node).Rect.Size;

        /// <summary>Adds a child with a rectangle.</summary>
        public Node Add(string name, Box box)
        {
            var child = node.Add(name);
            child.Add(new Widget(box));
            return child;
        }

        /// <summary>Adds a child with a rectangle and one component.</summary>
        public T Add<T>(string name, Box box, T component)
            where T : Component => node.Add(name, box).Add(component);

        /// <summary>Shifts a node of a screen canvas so that its pivot lies on a pixel.</summary>
        public void MoveToScreenPoint(Vector2 pixel)
        {
            var parent = Placement.Of(node.Parent!);
            node.LocalPosition += new Vector3(parent.ToLocal(pixel) - parent.ToLocal(node.ScreenPoint), 0);
        }
    }
}
