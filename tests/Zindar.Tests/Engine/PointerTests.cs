namespace Zindar.Tests.Engine;

public class PointerTests
{
    [Fact]
    public void Instant_clicks_and_drags_are_each_seen_held() => Play.Engine(static host =>
    {
        Pointer.PostDown(new Vector2(1, 0));
        Pointer.PostUp(new Vector2(1, 0));
        Pointer.PostDown(new Vector2(2, 0));
        Pointer.PostMove(new Vector2(3, 0));
        Pointer.PostMove(new Vector2(4, 0));
        Pointer.PostUp(new Vector2(4, 0));

        var seen = new List<(bool, float)>();
        for (var frame = 0; frame < 5; frame++)
        {
            host.Step();
            seen.Add((Pointer.IsHeld, Pointer.Position.X));
        }

        Assert.Equal([(true, 1), (false, 1), (true, 2), (true, 4), (false, 4)], seen);
    });

    [Fact]
    public void A_second_finger_counts_but_does_not_lead() => Play.Engine(static host =>
    {
        Pointer.PostDown(new Vector2(10, 10), finger: 7);
        Pointer.PostDown(new Vector2(90, 90), finger: 3);
        host.Step();

        Assert.Equal((2, new Vector2(10, 10)), (Pointer.TouchCount, Pointer.Position));
    });
}
