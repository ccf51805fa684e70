using Engine.Cameras;

namespace MiniGame.Dalgona;

/// <summary>The view from above the chosen tin.</summary>
public sealed class CameraPlay : Component
{
    /// <summary>From the tin, in x and z.</summary>
    public Vector2 offset;
    public required SOVector3Channel focusCaseChannel;
    public required VirtualCamera cam;

    public void OnFocusCaseChannel(Vector3 position)
    {
        cam.Enabled = true;
        Node.Position = new Vector3(position.X + offset.X, Node.Position.Y, position.Z + offset.Y);
    }

    protected override void Awake() => cam.Enabled = false;

    protected override void OnEnable() => focusCaseChannel.Register(OnFocusCaseChannel);

    protected override void OnDisable() => focusCaseChannel.Unregister(OnFocusCaseChannel);
}
