namespace Content.Race;

/// <summary>Keeps a piece of the screen over a point of the scene, whatever happens to the window or the camera.</summary>
internal sealed class Pinned(Vector3 point) : Component
{
    protected override void Present()
    {
        var pixel = Camera.Main!.WorldToScreen(point);
        Node.MoveToScreenPoint(new(pixel.X, pixel.Y));
    }
}
