/*
 * Answers each query that no guide arrow is to be shown.
 */
namespace Zindar.Game.Screens;

public sealed class FennicShowGuideControl : Singleton<FennicShowGuideControl>
{
    public bool ShouldShowGuideArrow() => false;
}
