/*
 * Checks work that a component starts and that ends later: routines, frame tasks, delayed calls
 * and tweens. Each of them belongs to `owner` and raises `fired` when it comes through, so the
 * count tells what has run. The tests step the world by hand, which makes the moments exact.
 */
namespace Engine.Tests.Core;

public sealed class TimedWorkTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Owner owner;
    private int fired;

    public TimedWorkTests() => owner = test.Add(new Owner());

    public void Dispose() => test.Dispose();

    [Fact]
    public void RoutinesTasksAndTweensFireOnTimeAndNotWhileFrozen()
    {
        StartOneOfEach();
        Time.Scale = 0;
        test.Run(2);
        Time.Scale = 1;
        // One frame short of the full second. The two frozen seconds before must not have counted.
        test.Step(59);
        Assert.Equal(0, fired);
        test.Step();
        Assert.Equal(3, fired);
    }

    [Fact]
    public void NothingOutlivesItsOwner()
    {
        StartOneOfEach();
        test.Run(0.5f);
        owner.Node.Destroy();
        test.Run(2);
        Assert.Equal(0, fired);
        // The task cut off with its owner must not be logged as a failure either.
        Assert.Empty(test.Log.Entries);
    }

    [Fact]
    public void AStallAdvancesGameTimeByATenthOfASecondAtMost()
    {
        test.World.Step(5);
        // Only game time is capped; unscaled time takes the full 5 seconds.
        Assert.Equal((0.1f, 5f), (Time.Now, Time.UnscaledNow));
    }

    [Fact]
    public void ACancelledWaitThrowsInItsTaskAndOnlyUnawaitedFailuresAreLogged()
    {
        using var source = new CancellationTokenSource();
        _ = Outer();
        _ = Failing();
        source.Cancel();
        test.Step(2);
        // The cancellation passes from Inner to Outer, which catches it and counts.
        Assert.Equal(1, fired);
        // Nobody awaits Failing, so its exception is the one error in the log.
        Assert.IsType<FormatException>(Assert.Single(test.Log.Errors).Exception);

        async FrameTask Inner() => await owner.Delay(9, source.Token);

        async FrameTask Outer()
        {
            try
            {
                await Inner();
            }
            catch (OperationCanceledException)
            {
                fired++;
            }
        }

        async FrameTask Failing()
        {
            await owner.NextFrame();
            throw new FormatException();
        }
    }

    [Fact]
    public void ASequencePlaysItsStepsInOrderAndAYoyoComesBack()
    {
        var node = owner.Node;
        owner
            .Sequence()
            .Append(owner.TweenMove(node, new(2, 0, 0), 1).SetEase(Ease.Linear))
            .AppendCallback(() => fired++)
            .Append(owner.TweenMove(node, new(2, 4, 0), 1).SetEase(Ease.Linear).SetLoops(2, LoopMode.Yoyo));
        test.Run(1.5f);
        Assert.Equal(1, fired);
        // The first move took one second, and half of the second move leads to height 2 of 4.
        Assert.True(Vector3.Distance(new(2, 2, 0), node.Position) < 1e-3f);
        test.Run(1.5f);
        // Two loops of one second each, up and back, end at 3 seconds where the second move began.
        Assert.Equal(new Vector3(2, 0, 0), node.Position);
    }

    private void StartOneOfEach()
    {
        owner.StartRoutine(Routine());
        _ = Task();
        owner.DelayedCall(1, () => fired++);

        IEnumerable<Wait> Routine()
        {
            yield return Wait.Seconds(1);
            fired++;
        }

        async FrameTask Task()
        {
            await owner.Delay(1);
            fired++;
        }
    }

    private sealed class Owner : Component;
}
