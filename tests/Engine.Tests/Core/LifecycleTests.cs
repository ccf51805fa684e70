/*
 * Checks the order in which components are created, enabled, updated and destroyed, along with
 * node poses, input and statics that belong to a world. Probe writes the name of each hook it runs
 * into the shared list `calls`, so a test compares the whole order as text. Hooked runs a given
 * action from inside a hook, to change the node tree while the engine is walking it. Most tests
 * build a world and step it by hand.
 */
namespace Engine.Tests.Core;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AHeldLoadRunsNoHookAndActivationCreatesEverythingBeforeEnablingAnything()
    {
        using var test = new TestWorld(
            new SceneDefinition(
                "Yard",
                scene =>
                {
                    scene.Add(new Probe("a", calls));
                    scene.Add(new Probe("b", calls));
                }
            )
        );
        var load = test.World.Scenes.Load("Yard");
        load.AllowActivation = false;
        test.Step(3);
        // A held load stops at 0.9; the rest is the activation.
        Assert.Equal(0.9f, load.Progress);
        Assert.Empty(calls);

        load.AllowActivation = true;
        test.Step();
        // Each stage runs for both components before the next stage begins, so a hook in Enable
        // can count on every Awake of the scene having run.
        Assert.Equal("a.Awake b.Awake a.Enable b.Enable a.Start b.Start a.Update b.Update", string.Join(' ', calls));

        calls.Clear();
        test.World.Scenes.Unload("Yard");
        test.Step();
        Assert.Equal("a.Disable b.Disable a.Destroy b.Destroy", string.Join(' ', calls));
    }

    [Fact]
    public void AComponentSwitchedOffAndOnUpdatesOnceAFrameAndStartsOnlyOnce()
    {
        using var test = new TestWorld();
        var probe = test.Add(new Probe("a", calls));
        test.Step();
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        // Cleared after the switching, so the Disable and Enable it caused are not compared. A
        // component registered twice would now update four times in two frames.
        calls.Clear();
        test.Step(2);
        Assert.Equal(["a.Update", "a.Update"], calls);
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        using var test = new TestWorld();
        test.Add(new Probe("a", calls) { Throws = true });
        test.Add(new Probe("b", calls));
        test.Step();
        // The second probe comes after the one that throws, so its entry shows that the frame went
        // on.
        Assert.Contains("b.Update", calls);
        Assert.Single(test.Log.Errors);
    }

    [Fact]
    public void ANewWorldSeesNoStaticOfTheLast()
    {
        // The same object serves both worlds, but its value belongs to the current one: the 7 ends
        // with the first world, and the second starts from the default 0.
        var counter = new WorldStatic<int>();
        using (new TestWorld())
            counter.Value = 7;
        using (new TestWorld())
            Assert.Equal(0, counter.Value);
    }

    [Fact]
    public void AChildFollowsItsParentInALeftHandedWorld()
    {
        var parent = new Node("Parent");
        var child = parent.Add("Child", at: new(0, 0, 2));
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        parent.SetPose(new(1, 0, 0), Quaternion.Euler(0, 90, 0));
        // A quarter turn about Y takes the child's offset from (0, 0, 2) to (2, 0, 0), and the
        // parent's position adds 1.
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-5f);
        // Angles come back in the range from 0 to 360, so -60 returns as 300.
        Assert.True(Vector3.Distance(new(20, 300, 40), Quaternion.Euler(20, -60, 40).ToEuler()) < 1e-2f);
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameAreSeenOneAfterTheOther()
    {
        using var test = new TestWorld();
        var input = test.World.Input;
        input.PostPointerDown(Touch.MouseId, new(5, 5));
        input.PostPointerUp(Touch.MouseId, new(5, 5));
        // Both events are already waiting, but this frame shows only the press. The release is
        // kept for the next, so a quick click isn't lost to code that looks once a frame.
        test.Step();
        Assert.True(input.PointerPressed && !input.PointerReleased);
        test.Step();
        Assert.True(input.PointerReleased);

        input.PostKey(Key.W, isDown: true);
        test.Step();
        // No key-up was posted; losing the focus must release the key by itself.
        test.World.SetFocus(false);
        test.Step();
        Assert.False(input.IsHeld(Key.W));
    }

    [Fact]
    public void ANodeThatLeavesItsSceneWhileBeingCreatedStartsLikeAnyOther()
    {
        using var test = new TestWorld(
            new SceneDefinition(
                "Yard",
                scene =>
                {
                    var node = scene.Add(new Probe("a", calls)).Node;
                    // Moves the node to the persistent scene in the middle of its own Awake,
                    // before its child's Awake has run.
                    node.Add(new Hooked { Created = () => node.SetParent(World.Current.Scenes.Persistent.Root) });
                    node.Add("Child").Add(new Probe("b", calls));
                }
            )
        );
        test.World.Scenes.LoadNow(0);
        // Each hook still runs once and in the usual order. Start is missing because no frame has
        // been stepped.
        Assert.Equal("a.Awake b.Awake a.Enable b.Enable", string.Join(' ', calls));
    }

    [Fact]
    public void ANodeThatDestroysItselfWhenDisabledLeavesNoSiblingRunning()
    {
        using var test = new TestWorld();
        var parent = test.Root.Add("Parent");
        var first = parent.Add("First");
        // The node destroys itself while its parent is being switched off, which changes the
        // children during the walk. The sibling after it must still be reached.
        first.Add(new Hooked { Disabled = first.Destroy });
        var sibling = parent.Add("Second").Add(new Probe("b", calls));
        parent.SetActive(false);
        Assert.False(sibling.IsRunning);
    }

    private sealed class Hooked : Component
    {
        public Action? Created { get; init; }
        public Action? Disabled { get; init; }

        protected override void Awake() => Created?.Invoke();

        protected override void OnDisable() => Disabled?.Invoke();
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public bool Throws { get; init; }

        protected override void Awake() => calls.Add(name + ".Awake");

        protected override void OnEnable() => calls.Add(name + ".Enable");

        protected override void Start() => calls.Add(name + ".Start");

        /// <summary>
        /// The exception comes before the entry is added, so a probe that throws leaves no Update
        /// in the list.
        /// </summary>
        protected override void Update() =>
            calls.Add(Throws ? throw new InvalidOperationException() : name + ".Update");

        protected override void OnDisable() => calls.Add(name + ".Disable");

        protected override void OnDestroy() => calls.Add(name + ".Destroy");
    }
}
