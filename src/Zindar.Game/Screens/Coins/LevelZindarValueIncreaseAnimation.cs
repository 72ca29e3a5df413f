namespace Zindar.Game.Screens;

/// <summary>Counts the text of its object from one number to another in a fixed number of frames.</summary>
public sealed class LevelZindarValueIncreaseAnimation : Component
{
    const int Frames = 12;

    long shown;
    long target;
    int framesLeft;

    public void IncreaseWithAnimation(long oldValue, long newValue) =>
        (shown, target, framesLeft) = (oldValue, newValue, Frames);

    protected override void Update()
    {
        if (framesLeft == 0)
            return;

        shown += (target - shown) / framesLeft--;
        Get<Text>()?.ShowNumber(shown);
    }
}
