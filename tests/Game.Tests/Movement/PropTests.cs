/*
 * Runs moving props, lights and delayed calls in a Playground for a counted number of 0.02 s
 * steps, then checks where they end and that stopping, restarting or disabling them takes hold.
 */
using Game.Core.Props;

namespace Game.Tests.Movement;

public sealed class PropTests : IDisposable
{
    private readonly Playground play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void APlatformSwingsAboutItsStartWithItsRiderUntilStopped()
    {
        var deck = play.Block(new(-2, 0, -2), new(2, 0.2f, 2)).Node;
        var platform = deck.Add(
            new MovingPlatform
            {
                Mover = deck.Add(new Mover()),
                TranslationAxis = new(0, 0, 9),
                TranslationPeriod = 3,
            }
        );
        play.Step(70);
        // TranslationAxis gives only the direction, so its length of 9 drops out and the swing
        // reaches 3, the TranslationPeriod. It is read before Stop, so the 20 further steps must
        // leave the deck there.
        float swing = 3 * MathF.Sin(Time.FixedNow);
        platform.Stop();
        play.Step(20);
        Near.Equal(new(0, 0.1f, swing), deck.Position);
        Near.Equal(new(0, 0.2f, swing), play.Character.Body.Position, 0.2f);
        Assert.InRange(deck.Rotation.ToEuler().Y, 5, 10);
    }

    [Fact]
    public void ASpinnerTurnsAboutItsOwnAxisAndAPushComesOnce()
    {
        // Rolled by 90 degrees so its own axis lies sideways: a quarter turn about it points
        // forward up, whereas a turn about the world's vertical would point it right.
        var wheel = play.Test.Root.Add("Wheel", euler: new(0, 0, 90));
        wheel.Add(new Spiner { speed = 90 });
        var body = play.Test.Add(new RigidBody { UseGravity = false });
        body.Node.Add(new AddForceAtStart { _valueForce = 100 });
        play.Step(50);
        Near.Equal(Vector3.Up, wheel.Forward);
        // A force of 100 for one step adds at most 2 at a mass of 1; repeated on all 50 steps it
        // could reach 100.
        Assert.InRange(body.Velocity.Length(), 0.01f, 2);
    }

    [Fact]
    public void AWarningLightStartedTwiceStillStops()
    {
        var light = play.Test.Add(new Light { Intensity = 2 });
        var warning = light.Node.Add(new ColorLightLooping { source = light, rangeIntensity = new(4, 8) });
        warning.PlayLoop();
        // A second start must not leave a loop behind that StopLoop cannot reach; the light has to
        // return to its original white and 2.
        warning.PlayLoop();
        play.Step(25);
        Assert.Equal(8, light.Intensity, 0.1);
        warning.StopLoop();
        play.Step(5);
        Assert.Equal((Color.White, 2), (light.Color, light.Intensity));
    }

    [Fact]
    public void ADelayedCallStartsOverAndEndsWhenDisabled()
    {
        int calls = 0;
        var invoker = play.Test.Add(new DelayInvoker { delay = 1, callback = () => calls++ });
        // The first two waits last 0.8 s, short of the delay of 1, and each new call restarts the
        // count. Only the third, at 1.2 s, fires; the fourth is cancelled by disabling.
        foreach (int steps in new[] { 40, 40, 60 })
        {
            invoker.DelayInvoke();
            play.Step(steps);
        }
        invoker.DelayInvoke();
        invoker.Enabled = false;
        play.Step(60);
        Assert.Equal(1, calls);
    }
}
