/*
 * A window that accepts a bonus result and segment index but displays nothing for them.
 */
namespace Zindar.Game.Screens;

public sealed class TovelGamePlayView : WindowViewController
{
    public void ShowBonusPerformance(bool good, int segmentIndex) { }
}
