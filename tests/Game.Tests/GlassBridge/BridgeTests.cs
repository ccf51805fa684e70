/*
 * Builds a Bridge of twenty steps by hand and checks how safe panes are dealt, how a guess is made
 * and what a pane does when something enters it. The deal waits for `ready`, the scene-loaded
 * channel, so tests that don't raise it work with panes they break or mark themselves. AddPane
 * gives a pane the parts that breaking touches, such as the glass to stand on and the shards.
 */
using Content.Kit.Sound;
using MiniGame.GlassBridge;

namespace Game.Tests.GlassBridge;

/// <summary>The rules of the panes, on a bare bridge with three to a step.</summary>
public sealed class BridgeTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly SOVoidChannel ready = new();
    private readonly Bridge bridge;

    public BridgeTests()
    {
        Step AddStep(int _) => test.Add(new Step { allCells = [AddPane(), AddPane(), AddPane()] });
        bridge = test.Add(
            new Bridge
            {
                sceneLoadedChannel = ready,
                readyPoints = [Vector3.Zero],
                allSteps = [.. Enumerable.Range(0, 20).Select(AddStep)],
            }
        );
    }

    private CellOfBridge[] FirstStep => bridge.AllSteps[0].AllCells;

    [Fact]
    public void EachStepIsDealtExactlyOneSafePaneWhenTheSceneIsReady()
    {
        Assert.Null(bridge.GetSafeCellOfStep(0));

        ready.Raise();

        Assert.All(bridge.AllSteps, step => Assert.Single(step.AllCells, cell => cell.IsSafe));
        // All three lanes must turn up over the steps. With an even draw, twenty steps miss a lane
        // about once in a thousand runs: 3 * (2/3)^20 is 0.0009.
        var lanes = bridge.AllSteps.Select((step, i) => Array.IndexOf(step.AllCells, bridge.GetSafeCellOfStep(i)));
        Assert.Equal([0, 1, 2], lanes.Distinct().Order());
    }

    /// <summary>
    /// One broken pane ends the randomness: the results match the highest lane still whole (2 when
    /// 1 broke, 1 when 2 broke), and lane 0 when none is left.
    /// </summary>
    [Theory]
    [InlineData(new int[] { }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 1 }, new[] { 2 })]
    [InlineData(new[] { 2 }, new[] { 1 })]
    [InlineData(new[] { 0, 1, 2 }, new[] { 0 })]
    public void AGuessIsRandomUntilAPaneOfTheStepHasBroken(int[] broken, int[] guessed)
    {
        foreach (int lane in broken)
            FirstStep[lane].Break();

        var guesses = Enumerable.Range(0, 40).Select(_ => Array.IndexOf(FirstStep, bridge.GetRandomCellOfStep(0)));

        Assert.Equal(guessed, guesses.Distinct().Order());
    }

    [Theory]
    [InlineData(false, Tags.Actor, true, true)]
    [InlineData(true, Tags.Actor, true, false)]
    [InlineData(false, Tags.Item, true, false)]
    [InlineData(false, Tags.Actor, false, false)]
    public void OnlyAnUnsafePaneDropsAContestantAndItDoesSoAtEveryEntry(
        bool isSafe,
        string tag,
        bool isContestant,
        bool breaks
    )
    {
        var pane = FirstStep[0];
        pane.isSafe = isSafe;
        var visitor = test.Add(new SphereCollider());
        visitor.Node.Tag = tag;
        // In the last case the contestant is not on the visitor's node, so the pane can't find it
        // there and the count must stay 0.
        var contestant = isContestant ? visitor.Node.Add(new Contestant()) : new Contestant();

        pane.OnTriggerEnter(visitor);
        // In the breaking case the pane is already broken by now, yet this entry must drop the
        // contestant again, hence 2 falls.
        pane.OnTriggerEnter(visitor);

        Assert.Equal(breaks ? 2 : 0, contestant.Falls);
        Assert.Equal(
            (breaks, breaks, !breaks),
            (pane.IsBroken, pane.effectBreak.IsRunning, pane.standingBox.ActiveSelf)
        );
    }

    public void Dispose() => test.Dispose();

    private CellOfBridge AddPane()
    {
        var node = test.Root.Add("Pane");
        var (glass, shards) = (node.Add("Glass"), node.Add("Shards"));
        shards.SetActive(false);
        return node.Add(
            new CellOfBridge
            {
                standingBox = glass,
                audioBreak = Sounds.GlassShatter,
                matHighlight = new(),
                meshGlass = glass.Add(new MeshRenderer { Mesh = new([], []) }),
                effectBreak = shards.Add(new EffectBreak { _meshRenderers = [] }),
            }
        );
    }

    private sealed class Contestant : Component, IActorGlassBridge
    {
        public int Falls { get; private set; }

        public void FallDown() => Falls++;

        public void Die() { }

        public void Finish() { }
    }
}
