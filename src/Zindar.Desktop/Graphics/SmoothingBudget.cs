namespace Zindar.Desktop.Graphics;

/// <summary>
/// Decides whether a software renderer can afford multisampling, which doubles its work. Steering to music needs a
/// steady frame rate more than smooth edges.
/// </summary>
public sealed class SmoothingBudget
{
    const int FramesPerVerdict = 90;

    static readonly TimeSpan TooSlow = TimeSpan.FromMilliseconds(24);

    /// <summary>Well under half of <see cref="TooSlow"/>, so that the verdict doesn't swing back and forth.</summary>
    static readonly TimeSpan QuickEnough = TimeSpan.FromMilliseconds(8);

    int frames;
    int votesForChange;

    public bool AllowsSmoothing { get; private set; } = true;

    /// <summary>Counts a frame. It takes most of a run of frames to change the verdict, so a hitch never does.</summary>
    public void Note(TimeSpan frameTime)
    {
        if (AllowsSmoothing ? frameTime > TooSlow : frameTime < QuickEnough)
            votesForChange++;
        if (++frames < FramesPerVerdict)
            return;

        AllowsSmoothing ^= votesForChange > FramesPerVerdict * 2 / 3;
        frames = votesForChange = 0;
    }
}
