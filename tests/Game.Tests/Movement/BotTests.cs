/*
 * Drives the bot state machine, the auto-jump area and the waypoint manager on a real character in
 * a Playground. The constructor puts a BotActorMachine on the character's node, with a Param that
 * carries the movement component and a call log. The nested states then either write to that log
 * or walk the character. Each test switches state or builds props, advances physics, and checks
 * the outcome; Dispose hands over to the playground, which also rejects logged errors.
 */
using Bot;
using Game.Core.Areas;
using Game.Core.Movement;

namespace Game.Tests.Movement;

public sealed class BotTests : IDisposable
{
    private readonly Playground play = new();
    private readonly BotActorMachine<Param> bot;

    public BotTests() =>
        bot = play.Character.Node.Add(new BotActorMachine<Param> { contextParam = new(play.Character) });

    public void Dispose() => play.Dispose();

    [Fact]
    public void EverySwitchExitsTheOldStateAndEntersAFreshOne()
    {
        var first = bot.SwitchToState<Idle>();
        play.Step();
        var second = bot.SwitchToState<Idle>();
        Assert.NotSame(first, second);
        Assert.Same(second, bot.currentState);
        // The single step between the switches accounts for the one "stay"; the second state has
        // not been stepped yet, so the log ends at its "enter".
        Assert.Equal(["enter", "stay", "exit", "enter"], bot.contextParam.Calls);
    }

    [Fact]
    public void AWalkWaitsOutItsDelayOnTheOldInputsThenArrivesAndStandsStill()
    {
        play.Steer(Vector3.Right);
        bot.SwitchToState<Walk>();
        // 49 steps of 0.02 s make 0.98 s, just inside the delay of 1, so the steering given before
        // the switch still applies.
        play.Step(49);
        Near.Equal(Vector3.Right * 5, play.Motor.Velocity);

        play.Step(150);
        // The target's height of 7 is ignored: arrival is judged on the ground plane.
        Near.Equal(new(0, 0, -4), bot.Node.Position, play.Motor.MaxStepHeight);
        Assert.Equal(Vector3.Zero, play.Motor.Velocity);
    }

    [Theory]
    [InlineData(true, Tags.Actor, true)]
    [InlineData(false, Tags.Actor, false)]
    [InlineData(true, Tags.Enemy, false)]
    public void AJumpAreaLaunchesOnlyActorsWithAJumper(bool hasJumper, string tag, bool jumps)
    {
        bot.Node.Tag = tag;
        if (hasJumper)
            bot.Node.Add(new BotAutoJumper { botMovement = play.Character });
        play.Block(new(-1, 0, -1), new(1, 1, 1)).Node.Add(new ForceJumpArea());
        play.Step(3);
        Assert.Equal(jumps, play.Motor.Velocity.Y > 0);
    }

    [Fact]
    public void WaypointsAreHandedOutInTurn()
    {
        BotMovePoint[] points = [.. Enumerable.Range(0, 3).Select(_ => play.Test.Add(new BotMovePoint()))];
        play.Test.Add(new BotMovePointManager { points = points });
        // The fourth request wraps round to the first point.
        Assert.Equal(
            [.. points, points[0]],
            Enumerable.Range(0, 4).Select(_ => BotMovePointManager.Required.GetPoint()).ToArray()
        );
    }

    private sealed class Param(CharacterMovement movement) : BotContextParamBase
    {
        public CharacterMovement Movement => movement;
        public List<string> Calls { get; } = [];
    }

    private sealed class Idle(BotActorMachine<Param> context, Param contextParam)
        : BotState<Param>(context, contextParam)
    {
        public override void Enter() => contextParam.Calls.Add("enter");

        public override void Stay() => contextParam.Calls.Add("stay");

        public override void Exit() => contextParam.Calls.Add("exit");
    }

    private sealed class Walk(BotActorMachine<Param> context, Param contextParam)
        : StateCommonMoveToPoint<Param>(context, contextParam)
    {
        public override void Enter()
        {
            base.Enter();
            // Set after base.Enter so that nothing the base does on entry can replace it.
            delay = 1;
        }

        protected override Vector3 GetTargetPoint() => new(0, 7, -4);

        protected override CharacterMovement GetMovement() => contextParam.Movement;
    }
}
