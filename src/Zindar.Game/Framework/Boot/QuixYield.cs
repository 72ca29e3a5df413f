/*
 * Shares one Wait for each common delay, so routines that yield repeatedly, like
 * CountDownController's, need not make their own.
 */
namespace Zindar.Game.Framework;

/// <summary>Common waits, made once.</summary>
public static class QuixYield
{
    public static readonly Wait EndOfFrame = Wait.EndOfFrame;
    public static readonly Wait FixedStep = Wait.FixedStep;
    public static readonly Wait Second1 = Wait.Seconds(1);
    public static readonly Wait Second2 = Wait.Seconds(2);
    public static readonly Wait Second3 = Wait.Seconds(3);
}
