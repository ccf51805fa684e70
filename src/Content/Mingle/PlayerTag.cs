using Content.Kit.UI;

namespace Content.Mingle;

/// <summary>Keeps "YOU" over the player, who is small in the wide view and may be behind the canopy or a door.</summary>
internal sealed class PlayerTag : Component
{
    private const float AboveFeet = 2.5f;

    public required Node player;
    public required Label word;

    public static Node AddTo(Node hud, Node player)
    {
        var node = hud.Add("You", Box.Centered(0, 0));
        var tag = node.Add("Tag", Box.Centered(66, 54, 0, 20)).Bobbing(3, 0.9f);
        tag.AddImage(Box.At(Anchor.Bottom, 0, -2, 32, 32), Icons.Down, Theme.Highlight);
        var word = tag.AddText(Box.At(Anchor.Top, 0, 0, 66, 28), "YOU", TextStyle.Outlined(23, Theme.Highlight));
        return node.Add(new PlayerTag { player = player, word = word }).Node;
    }

    protected override void Present()
    {
        // In a room the word would cover the sign.
        word.Node.SetActive(player.Position.Flat().Length() < Court.Radius);
        if (Camera.Main is { } camera)
            Node.MoveToScreenPoint(camera.WorldToScreen(player.Position + Vector3.Up * AboveFeet).AsVector2());
    }
}
