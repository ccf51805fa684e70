using Content.App;
using Engine.Cameras;
using Game.Core.Controls;

namespace Content.Race;

/// <summary>
/// Travels ahead of the player's team and looks back at it, with the rivals' lanes beside it. It turns with the
/// track, on top of whatever the player has dragged it to.
/// </summary>
internal sealed class RaceCamera(CharacterCamera orbit, Node team) : Component
{
    private const float Distance = 9;
    private const float Pitch = 11;
    private const float Yaw = 186;

    private Vector3 heading = team.Forward;

    /// <summary>Returns the area in which a drag turns the camera.</summary>
    public static Node Add(Scene scene, Node team, Node dragLayer)
    {
        // Its own: the shared one may still hold another game's last steering, which would turn the view.
        var input = new SOPlayerCharacterInputs();
        var config = GameAssets.Current.MovementConfig;
        var rig = scene.Add("FollowCamera", euler: new(Pitch, team.Rotation.ToEuler().Y + Yaw, 0));
        rig.Add(new VirtualCamera { Priority = -1 });
        var orbit = new CharacterCamera
        {
            sharedInput = input,
            movementConfig = config,
            DefaultDistance = Distance,
            FollowPointFraming = new(1.5f, 0.9f),
            MinVerticalAngle = 4,
            MaxVerticalAngle = 50,
            ObstructionLayers = Layers.Ground,
        };
        orbit.SetFollowTransform(team.Add("CameraFollowPoint", Vector3.Up * 1.2f));
        rig.Add(new RaceCamera(orbit, team));
        rig.Add(orbit);
        return dragLayer.Add("Look").Add(new InputRotateCamera { config = config, sharedInput = input }).Node;
    }

    protected override void LateUpdate()
    {
        orbit.PlanarDirection = Quaternion.FromTo(heading, team.Forward) * orbit.PlanarDirection;
        heading = team.Forward;
    }
}
