using Content.App;
using Content.GlassBridge;
using MiniGame.GlassBridge;
using Playtest.Hosting;

namespace Playtest.Players.Games;

/// <summary>Jumps only onto a pane that it has seen hold a bot, or whose neighbour it has seen break.</summary>
public sealed class GlassBridgePlayer : GamePlayer
{
    /// <summary>With so few seconds left for each step to go, it stops waiting and guesses.</summary>
    private const float HurrySecondsPerStep = 2;

    public override string Target => "bridge";
    public override GameId Game => GameId.GlassBridge;
    public override (float From, float To) Busiest => (2, 22);
    protected override float TimeLimit => 130;

    /// <summary>Runs at a point, jumps near the edge, and steers in the air until it is down again.</summary>
    public static void Leap(Session session, Node player, Vector3 target, float edge)
    {
        const float Near = 0.45f;
        float takeOff = edge - session.Whim.Range(0.1f, 0.7f);
        float giveUp = session.Seconds + 3;
        bool hasJumped = false;
        while (session.Seconds < giveUp && Helper.DistanceXZ(player.Position, target) > Near)
        {
            session.Steer(target - player.Position);
            if (!hasJumped && player.Position.Z > takeOff)
            {
                hasJumped = true;
                session.Press(Key.Space);
            }
            session.Step();
        }
        session.Steer(Vector3.Zero);
    }

    protected override void StartClock(Session session) => session.Click("Start");

    protected override void PlayWell(Session session)
    {
        StartClock(session);
        float end = session.Seconds + session.Find<GlassBridgeController>().totalTime;
        var player = session.Find<MCGlassBridge>().Node;
        var steps = session.Find<Bridge>().AllSteps;
        var lookout = new Lookout(steps, session.FindAll<BotGlassBridge>().ConvertAll(bot => bot.Node));
        var known = session.Watch(lookout.Look);

        for (int step = 0; step < steps.Length; step++)
        {
            float hurry = end - HurrySecondsPerStep * (steps.Length - step + 1);
            while (Lookout.SafeLane(known.Value, step) is null && session.Seconds < hurry)
                session.Step();

            var pane = steps[step].GetCenterOfCell(Lookout.SafeLane(known.Value, step) ?? session.Whim.Range(0, 2));
            Leap(session, player, pane, pane.Z - BridgeLayout.FirstStep);
            session.Run(session.Whim.Range(0.3f, 0.8f));
            if (player.Position.Y < -1 || session.Result is not null)
                return;
            if (step == 2)
                session.Shot("middle");
        }
        Leap(
            session,
            player,
            player.Position with
            {
                Z = BridgeLayout.FarEdge + 1,
            },
            BridgeLayout.FarEdge - BridgeLayout.Gap
        );
    }

    /// <summary>Remembers, one bit for each pane, those that have been shown to be safe on the screen.</summary>
    private sealed class Lookout(Step[] steps, List<Node> bots)
    {
        /// <summary>A bot that stays level with a pane for this many frames is standing on it, not passing through.</summary>
        private const int FramesToTrust = 20;

        private readonly int[] framesStoodOn = new int[steps.Length * 2];
        private int safePanes;

        public static int? SafeLane(int safePanes, int step) =>
            (safePanes >> (step * 2) & 3) switch
            {
                1 => 0,
                2 => 1,
                _ => null,
            };

        public int Look()
        {
            for (int i = 0; i < framesStoodOn.Length; i++)
            {
                var pane = steps[i / 2].AllCells[i % 2];
                if (!Camera.Main!.IsInView(pane.Center))
                    continue;
                framesStoodOn[i] = IsStoodOn(pane.Center) ? framesStoodOn[i] + 1 : 0;
                if (!pane.meshGlass.IsRunning)
                    safePanes |= 1 << (i ^ 1);
                else if (framesStoodOn[i] > FramesToTrust)
                    safePanes |= 1 << i;
            }
            return safePanes;
        }

        private bool IsStoodOn(Vector3 pane)
        {
            foreach (var bot in bots)
            {
                var offset = bot.Position - pane;
                if (MathF.Abs(offset.Y) < 0.1f && offset.Length() < BridgeLayout.PaneSize / 2)
                    return true;
            }
            return false;
        }
    }
}
