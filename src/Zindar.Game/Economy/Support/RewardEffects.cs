using System.Collections;

namespace Zindar.Game.Economy;

/// <summary>What the screens that hand out coins do alike.</summary>
static class RewardEffects
{
    /// <summary>The journal's reason for the coins that a flight brings.</summary>
    public const string CreditReason = "add coins";

    const float SwapStepSeconds = 0.2f;

    /// <summary>A fraction of a coin from which the count-down shows a whole one.</summary>
    const float RoundUpFrom = 0.4f;

    /// <summary>Flies coins from the middle of an object to a counter, which counts along.</summary>
    /// <param name="credit">Runs exactly once: when the flight ends, or as soon as it cannot go on.</param>
    /// <param name="arriving">Told for how many seconds the coins will be arriving.</param>
    public static void FlyToCounter(
        this CoinFlyAnimation fly, IInScene from, LevelZindarCoinsView counter, int coins, Action credit,
        Action<float>? arriving = null) =>
        fly.PlayAnimationInView(from.RectTransform.ScreenCenter, counter.CoinIconScreenPoint(), seconds =>
        {
            counter.AnimateCoinsCollection(coins, seconds);
            arriving?.Invoke(seconds);
        }, credit);

    public static IEnumerator CountDown(Text text, string prefix, int coins, float seconds)
    {
        for (var left = seconds > 0 ? coins : 0f; ;)
        {
            if (left > 0)
                left -= coins * Time.Delta / seconds;
            var shown = Math.Max(0, (int)left + (left % 1 >= RoundUpFrom ? 1 : 0));
            text.Value = FormattableString.Invariant($"{prefix}{shown}");
            if (shown == 0)
                yield break;
            yield return null;
        }
    }

    /// <summary>Shrinks one face of a card away, grows the other, and then the mark on it.</summary>
    public static Sequence SwapToCompleted(Transform ongoing, Transform completed, Transform mark)
    {
        completed.LocalScale = mark.LocalScale = Vector3.Zero;
        completed.SceneObject.SetActive(true);
        return Tweens.Sequence(completed)
            .Append(ongoing.TweenScale(0, SwapStepSeconds).WithEase(Ease.Linear))
            .Append(completed.TweenScale(1, SwapStepSeconds).WithEase(Ease.Linear))
            .Append(mark.TweenScale(1, SwapStepSeconds).WithEase(Ease.Linear));
    }

    /// <summary>As in "+20".</summary>
    public static string Gain(int amount) => FormattableString.Invariant($"+{amount}");
}
