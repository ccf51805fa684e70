using Content.App;
using Content.Kit.Play;
using Engine.Cameras;

namespace Content.GlassBridge;

/// <summary>The viewpoints that take over from the follow camera: before the start, at a win and in a fall.</summary>
internal sealed class GlassBridgeViews
{
    private const float FallBlendSeconds = 0.6f;

    private readonly Node player;
    private readonly VirtualCamera fall;

    public GlassBridgeViews(Scene scene, Node player)
    {
        this.player = player;
        fall = scene.AddView("FallView", from: default, at: new(0, -1, 0.22f), fieldOfView: 55);

        var channels = GameAssets.Current.Channels;
        var opening = scene.AddView("OpeningView", from: new(-13, 9, -13), at: new(0, -1.2f, 11), active: true);
        scene.On(channels.GameStart, () => opening.Node.SetActive(false));

        // Over the head of a bot on the last pane.
        var winner = scene.AddView("WinView", from: default, at: Vector3.Forward);
        (winner.Follow, winner.FollowOffset) = (player, new(0, 3.7f, -4.6f));
        (winner.LookAt, winner.LookOffset) = (player, new(0, 2, 0));
        scene.On(channels.GameWin, () => winner.Node.SetActive(true));
    }

    /// <summary>The camera stays above the bridge: following a fall, it would dive through the mist.</summary>
    public void LookDownAfterPlayer()
    {
        var hole = player.Position;
        Camera.Main!.Node.Require<CameraBrain>().DefaultBlendTime = FallBlendSeconds;
        fall.Node.Position = new(hole.X, 6, MathF.Max(0.3f, hole.Z - 1));
        fall.Node.SetActive(true);
    }
}
