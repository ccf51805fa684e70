using Content.App;
using Content.Kit.Characters;
using Content.Kit.Play;

namespace Content.RedLight;

/// <summary>The viewpoints that take over from the follow camera when the play is decided.</summary>
internal static class RedLightViews
{
    /// <summary>From below, so that the doll towers behind the winner.</summary>
    private static readonly Vector3 BeforeWinner = new(0, 0.9f, -3.7f);

    /// <summary>Degrees round the winner, the best first.</summary>
    private static readonly float[] Turns = [0, 22, -22, 44, -44];

    public static void AddEndings(Scene scene, Walker player, List<Node> bots)
    {
        var win = scene.AddWinView(player.Node, BeforeWinner, at: new(0, 1.65f, 0), fieldOfView: 58);
        scene.On(Channels.Shared.GameWin, () => win.FollowOffset = ClearOfRunners(player.Node, bots));

        // The shot throws the body back towards the follow camera, and out under its picture.
        var loss = scene.AddView("LossView", from: default, at: Vector3.Forward);
        (loss.Follow, loss.LookAt, loss.LookOffset) = (player.Visual.HeadTrans, player.Visual.HeadTrans, Vector3.Up);
        scene.On(
            Channels.Shared.GameLose,
            () =>
            {
                float towardsMiddle = player.Node.Position.X > 0 ? -1 : 1;
                loss.FollowOffset = new(4 * towardsMiddle, 2.8f, -3.8f);
                loss.RushIn();
            }
        );
    }

    /// <summary>Runners who were caught by a red light may stand just behind the line.</summary>
    private static Vector3 ClearOfRunners(Node winner, List<Node> bots)
    {
        const float room = 1.7f;
        return Turns.Select(turn => Quaternion.Euler(0, turn, 0) * BeforeWinner).MinBy(RunnersInTheWay);

        int RunnersInTheWay(Vector3 offset) =>
            bots.Count(bot => Helper.DistanceXZ(bot.Position, winner.Position + offset * 0.6f) < room);
    }
}
