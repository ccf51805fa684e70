/*
 * Tests trigger events and the world's casts and queries. Recorders on the nodes involved log
 * entries and exits as text, so one comparison covers who was met, in what sequence and how often.
 * The expected texts depend on node names, such as the Block and Walker that the yard assigns.
 */
namespace Engine.Tests.Physics;

public sealed class TriggerAndQueryTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void AGateBlocksUntilItBecomesATriggerAndThenTellsBothSidesOnce()
    {
        var gate = yard.Block(new(-2, -0.5f, 2), new(2, 3, 2.2f));
        var walker = yard.Walker(wish: new(0, 0, 5));
        var (atGate, atWalker) = (gate.Node.Add(new Recorder()), walker.Motor.Node.Add(new Recorder()));
        yard.Run(1);
        Assert.Empty(atGate.Events);

        gate.IsTrigger = true;
        yard.Run(1);
        Assert.Equal(["enter Walker", "exit Walker"], atGate.Events);
        Assert.Equal(["enter Block", "exit Block"], atWalker.Events);
    }

    [Fact]
    public void AMovedNodeEntersAndSwitchingItOffLeaves()
    {
        var zone = yard.Root.Add("Zone", new(0, 5, 0));
        zone.Add(new CylinderCollider { IsTrigger = true });
        var heard = zone.Add(new Recorder());
        var cart = yard.Root.Add("Cart", new(9, 5, 0)).Add(new BoxCollider { IsTrigger = true });
        yard.Frame();
        // Neither node has a body and both colliders are triggers, yet placing one inside the
        // other must be noticed.
        cart.Node.Position = new(0.9f, 5, 0);
        yard.Run(0.1f);
        cart.Enabled = false;
        yard.Run(0.1f);
        Assert.Equal(["enter Cart", "exit Cart"], heard.Events);
    }

    [Fact]
    public void OfTwoWhoArriveTogetherOnlyTheFirstMeetsATriggerThatSwitchesItselfOff()
    {
        var pickUp = yard.Block(new(-2, 0, -1), new(2, 1, 1));
        pickUp.IsTrigger = true;
        pickUp.Node.Add(new Vanisher());
        // Both walkers start inside the trigger. One enter and one exit in total show that
        // switching off during the first event hides it from the second walker and still closes
        // the first meeting.
        Recorder[] heard = [.. new[] { -1, 1 }.Select(x => yard.Walker(new(x, 0, 0)).Motor.Node.Add(new Recorder()))];
        yard.Run(0.1f);
        Assert.Equal(["enter Block", "exit Block"], heard.SelectMany(each => each.Events));
    }

    [Fact]
    public void ATriggerOnAFallingBodyNoticesTheFloorButNotItsOwnBody()
    {
        var body = yard.Drop(new(0, 2, 0), new BoxCollider());
        // It overlaps its own body's box from the start, which must go unreported. Its events
        // reach the recorder on the body's node above it.
        body.Node.Add("Feeler", Vector3.Down * 0.5f).Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        var heard = body.Node.Add(new Recorder());
        yard.Run(2);
        Assert.Equal(["enter Block"], heard.Events);
    }

    [Fact]
    public void CastsGiveTheNearestHitsOnTheAskedLayers()
    {
        var physics = PhysicsWorld.Current;
        var walls = new[] { 9, 3, 6, 12 }.Select(z => yard.Block(new(-1, 0, z), new(1, 4, z + 1))).ToArray();
        walls[1].IsTrigger = true;
        walls[2].Node.Layer = Layers.Prop;
        // Doubling the depth about the centre at 6.5 moves the near face from 6 to 5.5.
        walls[2].Node.LocalScale = new(1, 1, 2);
        var ray = new Ray(new(0, 2, 0), Vector3.Forward);

        Assert.True(physics.Raycast(ray, out var hit));
        Near.Equal(new(0, 2, 5.5f), hit.Point);
        Near.Equal(Vector3.Back, hit.Normal);
        Assert.True(physics.Raycast(ray, out hit, layers: Layers.Default) && hit.Collider == walls[0]);
        Assert.True(physics.Raycast(ray, out hit, hitTriggers: true) && hit.Collider == walls[1]);
        Assert.False(physics.Raycast(ray, out _, maxDistance: 5));

        var hits = new CastHit[2];
        // The buffer holds two of the three solid walls in reach, and those must be the nearest:
        // 5.5 - 0.5 = 5 and 9 - 0.5 = 8.5.
        Assert.Equal(2, physics.SphereCast(ray, 0.5f, 20, hits));
        Assert.Equal([5, 8.5f], hits.Select(each => MathF.Round(each.Distance, 2)));

        yard.Walker();
        // The trigger, the prop and the walker just added must be missing here.
        Assert.Equal([yard.Floor, walls[0], walls[3]], physics.StaticSolids(~Layers.Prop));
    }

    private sealed class Vanisher : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => Node.SetActive(false);
    }
}
