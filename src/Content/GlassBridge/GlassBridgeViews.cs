using Content.Kit.Play;
using Engine.Cameras;

namespace Content.GlassBridge;

/// <summary>The viewpoints that take over from the follow camera: before the start, at a win and in a fall.</summary>
internal sealed class GlassBridgeViews
{
    private readonly Node player;
    private readonly VirtualCamera fall;

    public GlassBridgeViews(Scene scene, Node player)
    {
        this.player = player;
        fall = scene.AddView("FallView", from: default, at: new(0, -1, 0.22f), fieldOfView: 55);

        scene.AddOpeningView(from: new(-13, 9, -13), at: new(0, -1.2f, 11));

        // From between the lanes, where no bot stands in the way and the gate's posts frame the winner.
        var farEdge = scene.Add("FarEdge", Vector3.Forward * BridgeLayout.FarEdge);
        scene.AddWinView(farEdge, from: new(0, 1.7f, -4.2f), at: new(0, 2.4f, 1), fieldOfView: 58);
    }

    /// <summary>The camera stays above the bridge: following a fall, it would dive through the mist.</summary>
    public void LookDownAfterPlayer()
    {
        var hole = player.Position;
        fall.Node.Position = new(hole.X, 6, MathF.Max(0.3f, hole.Z - 1));
        fall.RushIn();
    }
}
