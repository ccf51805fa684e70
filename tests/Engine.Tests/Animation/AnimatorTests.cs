/*
 * Checks how the animator fades, layers and takes triggers, and how a clip player starts and
 * stops. The states only lift two bones to a fixed height, so a bone's Y tells directly how far
 * each state is mixed in. Animate adds an animator for given layers to the test world, which the
 * tests then step by hand.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly int Go = Animator.Hash("go");
    private static readonly int Back = Animator.Hash("back");

    private static readonly AnimatorState Low = AtHeight(0);
    private static readonly AnimatorState High = AtHeight(1);

    private static readonly AnimatorLayer UpAndDown = new(
        Low,
        new Transition(High)
        {
            From = Low,
            Trigger = Go,
            Fade = 0.5f,
        },
        new Transition(Low)
        {
            From = High,
            When = told => told.GetBool(Back),
            Fade = 0.5f,
        }
    );

    private readonly TestWorld world = new();
    private readonly Node[] bones;

    /// <summary>
    /// The second bone rests at 10, which shows that poses are offsets from the rest position.
    /// </summary>
    public AnimatorTests() => bones = [world.Root.Add("First"), world.Root.Add("Second", new(0, 10, 0))];

    public void Dispose() => world.Dispose();

    [Fact]
    public void AnInterruptedFadeGoesOnFromWhereItWas()
    {
        var animator = Animate(UpAndDown);
        animator.SetTrigger(Go);
        world.Run(0.25f);
        // Half of the 0.5 second fade has passed, so the bone is halfway from 0 to 1.
        Assert.Equal(0.5f, bones[0].LocalPosition.Y, 0.02f);

        animator.SetBool(Back, true);
        world.Step();
        // The way back must start from the mixed pose. Starting from High's full pose would make
        // the bone jump to 1.
        Assert.Equal(0.5f, bones[0].LocalPosition.Y, 0.02f);
        world.Run(0.5f);
        Assert.Equal(0, bones[0].LocalPosition.Y);
    }

    [Fact]
    public void LayersReplaceOrAddByTheirWeightAndMask()
    {
        var animator = Animate(
            new AnimatorLayer(High),
            new AnimatorLayer(AtHeight(5)) { Weight = 0, Mask = [0, 1] },
            new AnimatorLayer(AtHeight(0.25f)) { IsAdditive = true }
        );
        animator.SetLayerWeight(1, 0.5f);
        world.Step();
        // The mask holds a weight for each bone. The first has 0 and ignores the middle layer: 1 +
        // 0.25. The second goes halfway from 1 to 5, which is 3, then adds 0.25 and its rest
        // height of 10.
        Assert.Equal([1.25f, 13.25f], bones.Select(bone => bone.LocalPosition.Y));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ATriggerSetWhileDisabledCountsOnlyInItsOwnFrame(int framesLater, bool isTaken)
    {
        var animator = Animate(UpAndDown);
        animator.Enabled = false;
        animator.SetTrigger(Go);
        // With 0 no frame passes before the animator is enabled again, so the trigger still
        // counts; after one frame it has lapsed.
        world.Step(framesLater);
        animator.Enabled = true;
        world.Step();
        Assert.Same(isTaken ? High : Low, animator.GetState());
    }

    [Fact]
    public void AClipEndsOnItsLastMomentAndRestartsOnlyAfterAStop()
    {
        float shown = -1;
        var clip = world.Add(new ClipPlayer { Duration = 1, Sample = time => shown = time });
        clip.Play();
        world.Run(0.5f);
        clip.Play();
        // The second Play came while the clip was running and must not rewind it.
        Assert.Equal(0.5f, shown, 0.001f);

        clip.Stop();
        clip.Play();
        // Play shows the first moment at once, without a step.
        Assert.Equal(0, shown);
        world.Run(2);
        // Two seconds overshoot the duration of 1, and the last sample is still exactly 1.
        Assert.Equal((1, false), (shown, clip.IsPlaying));
    }

    private static AnimatorState AtHeight(float y) =>
        new(
            $"At {y}",
            (pose, _, _) =>
            {
                pose.Move(0, 0, y);
                pose.Move(1, 0, y);
            }
        );

    private Animator Animate(params AnimatorLayer[] layers) => world.Add(new Animator(new(layers), bones));
}
