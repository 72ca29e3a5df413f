namespace Zindar.Tests;

public enum FrameRate
{
    Sixty,
    Thirty,

    /// <summary>Anything from 4 to 300 ms: a long frame covers more than the gap between two rows.</summary>
    Uneven,
}

public sealed partial class TestHost
{
    public void RunAt(FrameRate rate)
    {
        var lengths = new Random(7);
        FrameTime = rate switch
        {
            FrameRate.Sixty => () => 1.0 / 60,
            FrameRate.Thirty => () => 1.0 / 30,
            _ => () => double.Lerp(0.004, 0.3, Math.Pow(lengths.NextDouble(), 3)),
        };
    }
}
