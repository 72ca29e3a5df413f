/*
 * Gives gameplay moments, such as a hit, a jump or a landing, a call of their own; the bodies are
 * empty, so no sound starts.
 */
namespace Zindar.Game.Screens;

public static class TovelSoundPlayer
{
    public static void PlayOnHitSameTovel() { }
    public static void PlayOnHitDifferentTovelAndAlive() { }
    public static void PlayOnHitDifferentTovelAndDie() { }
    public static void PlayOnStackJump() { }
    public static void PlayOnStackLand() { }
    public static void PlayOnHitCoin() { }
    public static void PlayOnLevelPassCelebration() { }
}
