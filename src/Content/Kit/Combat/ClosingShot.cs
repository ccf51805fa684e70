using Content.App;
using Content.Kit.Play;
using Content.Kit.UI;
using Engine.Cameras;

namespace Content.Kit.Combat;

/// <summary>The end of a fight: the camera closes in on the player, a winner turns to it, and a caption says how it went.</summary>
public sealed class ClosingShot : Component
{
    private const float BlendSeconds = 0.55f;
    private const float TurnSeconds = 0.4f;
    private const float FieldOfView = 42;

    /// <summary>Degrees by which the camera climbs at a time, until it sees over whatever is in the way.</summary>
    private const float Climb = 12;
    private const float SteepestPitch = 55;

    private static readonly Vector3 Chest = Vector3.Up * 0.95f;

    public required Fighter player;
    public required VirtualCamera view;

    public static void AddTo(Scene scene, PlayScreen screen, Fighter player, string praise)
    {
        var view = scene.AddView("Closing", from: default, at: Vector3.Forward, FieldOfView);
        var shot = scene.Add(new ClosingShot { player = player, view = view });
        var caption = Callout.AddBanner(screen.Hud, y: -255);
        scene.On(Channels.Shared.GameWin, shot.ShowWinner);
        scene.On(Channels.Shared.GameWin, () => caption.Show(praise, Theme.Highlight, seconds: 1.4f));
        scene.On(Channels.Shared.GameLose, () => shot.CloseIn(distance: 8.5f, pitch: 44));
        scene.On(Channels.Shared.GameLose, () => caption.Show("Knocked out!", Tone.Red.Light, seconds: 1.4f));
    }

    private void ShowWinner()
    {
        CloseIn(distance: 5.4f, pitch: 13);
        var (from, to) = (player.Node.Rotation, Quaternion.Look(view.FollowOffset.Flat()));
        this.TweenValue(0, 1, TurnSeconds, t => player.Walker.Motor.SetRotation(Quaternion.Slerp(from, to, t)));
    }

    private void CloseIn(float distance, float pitch)
    {
        var camera = Camera.Main!.Node;
        float yaw = camera.Rotation.ToEuler().Y;
        Vector3 Back() => Quaternion.Euler(pitch, yaw, 0) * -Vector3.Forward;
        while (pitch < SteepestPitch && IsBlocked(Back(), distance))
            pitch += Climb;

        (view.Follow, view.FollowOffset) = (player.Node, Chest + Back() * distance);
        (view.LookAt, view.LookOffset) = (player.Node, Chest);
        CameraBrain.Main.DefaultBlendTime = BlendSeconds;
        view.Node.SetActive(true);
    }

    private bool IsBlocked(Vector3 direction, float distance) =>
        PhysicsWorld.Current.Raycast(
            new Ray(player.Node.Position + Chest / 2, direction),
            out _,
            distance,
            Layers.Ground | Layers.Prop
        );
}
