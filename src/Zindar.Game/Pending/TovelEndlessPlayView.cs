/*
 * A window whose bonus call leaves the screen unchanged, whatever its arguments.
 */
namespace Zindar.Game.Screens;

public sealed class TovelEndlessPlayView : WindowViewController
{
    public void ShowBonusPerformance(bool good, int segmentIndex) { }
}
