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

    /// <summary>Metres to which rivals draw back from a loser, whom they would otherwise stand on.</summary>
    private const float RoomToFall = 3;

    /// <summary>Degrees round the player from where the camera is. The first with a clear view is taken.</summary>
    private static readonly float[] Turns = [0, 40, -40, 80, -80, 120, -120];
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
        scene.On(Channels.Shared.GameLose, shot.ShowFallen);
        scene.On(Channels.Shared.GameLose, () => caption.Show("Knocked out!", Tone.Red.Light, seconds: 1.4f));
    }

    private void ShowWinner()
    {
        // The dance would wave the weapon in front of the face.
        player.Walker.Figure.RightHand.SetActive(false);
        CloseIn(distance: 5.4f, pitch: 13);
        var (from, to) = (player.Node.Rotation, Quaternion.Look(view.FollowOffset.Flat()));
        this.TweenValue(0, 1, TurnSeconds, t => player.Walker.Motor.SetRotation(Quaternion.Slerp(from, to, t)));
    }

    private void ShowFallen()
    {
        foreach (var rival in player.Attacker.combatCenter.AllDamageReceiver!)
        {
            float gap = Helper.DistanceXZ(rival.GetBody().Position, player.Node.Position);
            if (gap < RoomToFall)
                rival.ReceiveKnockback(player.Node, RoomToFall - gap);
        }
        CloseIn(distance: 9, pitch: 52);
        (view.LookAt, view.LookOffset) = (player.Walker.Visual.HeadTrans, Vector3.Zero);
    }

    private void CloseIn(float distance, float pitch)
    {
        var camera = Camera.Main!.Node;
        float yaw = camera.Rotation.ToEuler().Y;
        Vector3 Back(float turn) => Quaternion.Euler(pitch, yaw + turn, 0) * -Vector3.Forward;
        var back = Back(Turns.FirstOrDefault(turn => IsClear(Back(turn), distance)));

        (view.Follow, view.FollowOffset) = (player.Node, Chest + back * distance);
        (view.LookAt, view.LookOffset) = (player.Node, Chest);
        CameraBrain.Main.DefaultBlendTime = BlendSeconds;
        view.Node.SetActive(true);
    }

    private bool IsClear(Vector3 direction, float distance)
    {
        var ray = new Ray(player.Node.Position + Chest / 2, direction);
        return !PhysicsWorld.Current.Raycast(ray, out _, distance, Layers.Ground | Layers.Prop)
            && !player.HasRivalAt(ray.Origin + direction * distance / 2, radius: distance / 3);
    }
}
