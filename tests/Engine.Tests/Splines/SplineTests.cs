/*
 * Drives one follower round a quarter circle of radius 10 in a simulated world, checking its place
 * and heading after one second, its rest while paused and its single arrival.
 */
using Engine.Splines;

namespace Engine.Tests.Splines;

public class SplineTests
{
    [Fact]
    public void AFollowerKeepsItsSpeedRoundABendHoldsItsPlaceAndStopsAtTheEnd()
    {
        const float Radius = 10;

        // Unevenly spaced, so that even steps of the curve's parameter would not be even steps of the way.
        float[] degrees = [0, 5, 12, 22, 36, 52, 66, 77, 85, 90];
        var bend = new Spline(degrees.Select(angle => Quaternion.Euler(0, angle, 0) * Vector3.Left * Radius));
        using var world = new TestWorld();
        var follower = world.Add(
            new SplineFollower
            {
                Course = bend,
                Speed = 5,
                IsFollowing = true,
            }
        );
        int arrivals = 0;
        follower.Arrived += () => arrivals++;

        world.Run(1);
        // Five units of arc at radius 10 are 0.5 radians, about 28.6 degrees.
        var turned = Quaternion.Euler(0, 5 / Radius * Mathf.Rad2Deg, 0);
        Assert.InRange(Vector3.Distance(follower.Node.Position, turned * Vector3.Left * Radius), 0, 0.05f);
        Assert.InRange(Vector3.Angle(follower.Node.Forward, turned * Vector3.Forward), 0, 2);

        follower.IsFollowing = false;
        world.Run(1);
        Assert.Equal(5, follower.Distance, 0.001f);

        follower.IsFollowing = true;
        // Four more seconds would make 25 units in all, but the quarter circle is only about 15.7
        // long, so the follower has to stop at its last point.
        world.Run(4);
        Assert.InRange(Vector3.Distance(follower.Node.Position, Vector3.Forward * Radius), 0, 0.001f);
        Assert.Equal((1, false), (arrivals, follower.IsFollowing));
    }
}
