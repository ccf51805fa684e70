using Engine.Cameras;

namespace Content.RedLight;

/// <summary>Tilts the follow camera up and widens it on the last stretch, where the doll would outgrow the picture.</summary>
internal sealed class DollFraming(VirtualCamera view, Node runner) : Component
{
    /// <summary>Metres before the finish line.</summary>
    private const float Stretch = 30;

    /// <summary>Degrees, at the finish line.</summary>
    private const float Tilt = 5;
    private const float Widening = 7;

    public static void AddTo(Node followCamera, Node runner)
    {
        var view = followCamera.Add("DollFraming").Add(new VirtualCamera());
        view.Node.Add(new DollFraming(view, runner));
    }

    protected override void LateUpdate()
    {
        float nearness = Math.Clamp(1 - (RedLightSet.FinishLine - runner.Position.Z) / Stretch, 0, 1);
        Node.LocalRotation = Quaternion.Euler(-Tilt * nearness, 0, 0);
        view.FieldOfView = RedLightTuning.View.FieldOfView + Widening * nearness;
    }
}
