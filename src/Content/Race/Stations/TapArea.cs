namespace Content.Race;

/// <summary>Takes a tap anywhere in its rectangle. It acts on the press, not the release, as timing is the game.</summary>
internal sealed class TapArea(Action tapped) : Selectable
{
    public static void AddTo(Node parent, Action tapped, bool takesSpace = true) =>
        parent.Add("Tap").Add(new TapArea(tapped) { Shortcuts = takesSpace ? [Key.Space] : [] });

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        tapped();
    }
}
