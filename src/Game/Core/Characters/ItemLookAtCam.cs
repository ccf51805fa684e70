using Engine.Animation;

namespace Game.Core.Characters;

/// <summary>Keeps a label or a mark turned to the camera.</summary>
public sealed class ItemLookAtCam : Component
{
    public required LookAtConstraint lookAtConstraint;
    public Camera? specialCam;

    private Camera? camReference;

    protected override void OnEnable() => FaceCamera();

    // A scene's camera may be enabled after this, and while scenes overlap the main camera is the last scene's.
    protected override void Start() => FaceCamera();

    private void FaceCamera()
    {
        camReference = specialCam ?? Camera.Main;
        lookAtConstraint.Sources.Clear();
        if (camReference is not null)
            lookAtConstraint.Sources.Add((camReference.Node, 1));
        lookAtConstraint.IsActive = true;
    }
}
