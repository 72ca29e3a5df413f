/*
 * Feeds frame times to a SmoothingBudget and checks whether it allows smoothing.
 */
using Zindar.Desktop.Graphics;

namespace Zindar.Tests.Desktop;

public class SmoothingBudgetTests
{
    [Fact]
    public void Smoothing_survives_hitches_goes_when_frames_stay_slow_and_returns_when_they_are_quick()
    {
        var budget = new SmoothingBudget();
        bool After(params int[] milliseconds)
        {
            for (var frame = 0; frame < 180; frame++)
                budget.Note(TimeSpan.FromMilliseconds(milliseconds[frame % milliseconds.Length]));
            return budget.AllowsSmoothing;
        }

        // The runs share one budget, so their order counts: 14 ms does not undo what 30 ms did, 5
        // ms does.
        Assert.Equal([true, false, false, true], [After(12, 12, 300), After(30), After(14), After(5)]);
    }
}
