namespace Zindar.Game.Economy;

/// <summary>The tip that a skin costs more than the player has.</summary>
public sealed class NotEnoughCoinsTipsCtr : Component
{
    const float FadeSeconds = 0.2f;
    const float HoldSeconds = 2;

    public Image bg = null!;
    public Text desc = null!;

    public void showTips() => FadeTo(1).OnComplete(() => hideTips(Immediate: false));

    /// <param name="Immediate">False leaves the player time to read it first.</param>
    public void hideTips(bool Immediate) => FadeTo(0).WithDelay(Immediate ? 0 : HoldSeconds);

    /// <summary>Takes the place of a fade that is running or waiting.</summary>
    Sequence FadeTo(float alpha)
    {
        Tweens.Kill(this);
        return Tweens.Sequence(this)
            .Append(bg.TweenAlpha(alpha, FadeSeconds).WithEase(Ease.Linear))
            .Join(desc.TweenAlpha(alpha, FadeSeconds).WithEase(Ease.Linear));
    }
}
