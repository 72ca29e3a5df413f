using System.Collections;

namespace Zindar.Game.Framework;

/// <summary>Plays an animation table a little while after it wakes.</summary>
public class GameAnimationDemo : Component
{
    const float Delay = 5;

    public GameAnimationThanslator animationThanslator = null!;

    protected override void Awake() => StartRoutine(PlayLater());

    IEnumerator PlayLater()
    {
        yield return Wait.Seconds(Delay);
        animationThanslator.PlayAnimation();
    }
}
