/*
 * Covers the debugging aids: the log, which is read back through host.LogLines, and the shape
 * drawing, which is read back from the list in Gizmos.Shapes. The drawing helpers have to leave
 * the shared colour and matrix of Gizmos as they found them, since later drawing uses the same
 * state.
 */
namespace Zindar.Tests.Framework;

public class DebuggingTests
{
    [Fact]
    public void The_log_takes_messages_while_it_is_on_but_no_assertions_or_tagged_lines() => Play.Engine(static host =>
    {
        PavaLogger.LogWarningFormat(new SceneObject("Runner"), "{0} blocks", 1.5);
        PavaLogger.LogAssertion("assertion");
        QuixLog.Open(QuixLogTag.TAG_ACTOR);
        QuixLog.E(QuixLogTag.TAG_ACTOR, "tagged");
        PavaLogger.LogEnabledInEditor = false;
        PavaLogger.LogError("off");

        Assert.Equal(["1.5 blocks (Runner)"], host.LogLines);
    });

    /// <summary>
    /// The number of lines is not simply theta. Zero gives a single line that starts and ends at
    /// one point, and a negative value draws nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(8, 9)]
    [InlineData(0, 1)]
    [InlineData(-3, 0)]
    public void A_circle_is_a_closed_ring_of_lines(int theta, int count) => Play.Engine(_ =>
    {
        QuixDraw.DrawGizmosCircle(new SceneObject("Range").Transform, 2, theta, Color.Black);

        var lines = Gizmos.Shapes.Cast<Gizmo.Line>().ToList();
        var ends = lines.SelectMany(line => new[] { line.From, line.To }).ToList();
        Assert.Equal((count, Color.White), (lines.Count, Gizmos.Color));
        Assert.All(ends, end => Assert.Equal((2, 0), (MathF.Round(end.Length(), 3), end.Y)));
        // In a closed ring each point is the end of an even number of lines. The points are
        // compared exactly, so neighbouring lines must share identical values.
        Assert.All(ends.CountBy(end => end), end => Assert.True(end.Value % 2 == 0));
    });

    [Fact]
    public void Shapes_stand_in_their_own_frame_for_one_frame_of_the_game() => Play.Engine(static host =>
    {
        var node = new SceneObject("Node").Transform;
        (node.LocalPosition, node.LocalScale) = (new Vector3(1, 2, 3), new Vector3(1, 2, 4));
        // With uneven scale and a rotation about three axes, a frame multiplied in the wrong order
        // would not match.
        node.LocalRotation = Quaternion.CreateFromYawPitchRoll(1, 2, 3);

        QuixDraw.DrawGizmosCapsule(node, Color.Black);
        QuixDraw.DrawGizmosCapsule(node.LocalPosition, node.LocalRotation, node.LocalScale, Color.Black);

        var expected = new Gizmo.Model(Mesh.Capsule) { Frame = node.LocalToWorld, Color = Color.Black };
        Assert.Equal([expected, expected], Gizmos.Shapes);
        Assert.Equal(Matrix4x4.Identity, Gizmos.Matrix);
        host.Step();
        Assert.Empty(Gizmos.Shapes);
    });
}
