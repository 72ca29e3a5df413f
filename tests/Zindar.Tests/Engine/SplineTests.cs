/*
 * Checks that a spline is measured by distance along its curve rather than by the spacing of its
 * points, both when it is read directly and when a follower travels it in simulated time.
 */
namespace Zindar.Tests.Engine;

public class SplineTests
{
    [Fact]
    public void Equal_distances_are_equal_steps_however_the_points_are_spaced()
    {
        var spline = Spline.Through([new(0, 0, 0), new(20, 5, 60), new(-30, 0, 200), new(0, 0, 290)]).ScaledTo(400);

        Assert.Equal(400, spline.Length, 0.001);
        for (var distance = 0; distance < 400; distance++)
            Assert.Equal(1, Vector3.Distance(spline.PositionAt(distance), spline.PositionAt(distance + 1)), 0.03);
    }

    /// <summary>
    /// In 4 seconds at speed 30 the follower covers 120 units of a ring that is 100 long, so Clamp
    /// holds it at 100 and Loop carries it on to 120 - 100 = 20.
    /// </summary>
    [Theory]
    [InlineData(SplineClamping.Clamp, 100)]
    [InlineData(SplineClamping.Loop, 20)]
    public void A_follower_stops_at_the_end_or_goes_round(SplineClamping clamping, float expected) => Play.Engine(host =>
    {
        var ring = Spline.Through([new(1, 0, 0), new(0, 0, 1), new(-1, 0, 0), new(0, 0, -1)], closed: true).ScaledTo(100);
        var path = new SceneObject("Road").Add(new SplinePath { Spline = ring });
        var follower = new SceneObject("Runner").Add(new SplineFollower { Path = path, Clamping = clamping, Speed = 30 });

        host.Pass(4);

        Assert.Equal(expected, follower.Position, 0.001);
        Assert.True(Vector3.Distance(ring.PositionAt(expected), follower.Transform.Position) < 0.01);
        Assert.True(Vector3.Dot(ring.DirectionAt(expected), follower.Transform.Forward) > 0.999);
    });
}
