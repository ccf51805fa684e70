using Engine.Cameras;

namespace Game.Core.Cameras;

public sealed class CameraStep
{
    /// <summary>This camera stays live after the sequence.</summary>
    public bool isMain;
    public required VirtualCamera camera;
    public float stayDuration = 2;
    public Action? onStart;

    /// <summary>Runs when the view has arrived at this camera.</summary>
    public Action? onSuccess;

    public bool ShowDuration => !isMain;

    public void SetActive(bool active)
    {
        camera.Node.SetActive(active);
        if (active)
            onStart?.Invoke();
    }
}
