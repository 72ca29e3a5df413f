namespace Zindar.Game.Screens;

/// <summary>The coin counter. It follows the wallet, can count along with flying coins, and opens the coin store.</summary>
public sealed class LevelZindarCoinsView : Component
{
    const float ChangeScale = 1.4f;
    const float ChangeStepSeconds = 0.1f;
    const float CountingHoldSeconds = 0.3f;

    static readonly float[] CountingPulse = [1.2f, 1.1f, 1.2f, 1.1f, 1.2f, 1];
    static readonly float[] ClosingPulse = [1.2f, 1];

    public Button mCoinsbtn = null!;
    public Image mCoinImage = null!;
    public Text mCoinsText = null!;
    public bool ShouldObserveCoinNumber = true;

    double currentCoins;
    long targetCoinCount;
    bool shouldIncreaseAnimation;

    /// <summary>Coins a second, whichever way the counting goes.</summary>
    double coinIncreasingRate;

    static long Balance => GameCoinsManager.Instance.GetCurrentCoins();

    /// <summary>Where coin flights end.</summary>
    public Vector2 CoinIconScreenPoint() => mCoinImage.RectTransform.ScreenCenter;

    /// <summary>Counts from the wallet's balance by so many coins, up or down. The wallet itself is left alone.</summary>
    public void AnimateCoinsCollection(long coinsReceived, float duration)
    {
        targetCoinCount = Balance + coinsReceived;
        currentCoins = duration > 0 ? Balance : targetCoinCount;
        coinIncreasingRate = duration > 0 ? Math.Abs(coinsReceived) / (double)duration : 0;
        shouldIncreaseAnimation = true;

        var pulse = Tweens.Sequence(this);
        var step = duration / CountingPulse.Length;
        foreach (var scale in CountingPulse)
            AppendScale(pulse, scale, step);
        pulse.AppendInterval(CountingHoldSeconds);
        foreach (var scale in ClosingPulse)
            AppendScale(pulse, scale, step);
    }

    public void CoinsDidChange(int newCoinsValue)
    {
        var pulse = Tweens.Sequence(this);
        AppendScale(pulse, ChangeScale, ChangeStepSeconds);
        pulse.Append(Tweens.Text(mCoinsText, () => mCoinsText.Value, mCoinsText.Show,
            NumbersUtil.FormatNumber(newCoinsValue), ChangeStepSeconds));
        AppendScale(pulse, 1, ChangeStepSeconds);
    }

    public void onClickCoinsbtn() => TovelPurchaseStoreView.ShowShopView();

    public void ForceUpdateDisplayedCoin(long coins) => mCoinsText.Value = NumbersUtil.FormatNumber(coins);

    protected override void Start()
    {
        ForceUpdateDisplayedCoin(Balance);
        mCoinsbtn.Clicked += onClickCoinsbtn;
        if (ShouldObserveCoinNumber)
            GameCoinsManager.Instance.GameCoinsObservers += CoinsDidChange;
    }

    /// <summary>After the tweens, so that the counting wins over a change of the wallet that is being written.</summary>
    protected override void LateUpdate()
    {
        if (!shouldIncreaseAnimation)
            return;

        var step = Time.Delta * coinIncreasingRate;
        var left = targetCoinCount - currentCoins;
        shouldIncreaseAnimation = Math.Abs(left) > step;
        currentCoins += Math.Clamp(left, -step, step);
        ForceUpdateDisplayedCoin(shouldIncreaseAnimation ? (long)(currentCoins + 0.5) : targetCoinCount);
    }

    protected override void OnDestroy() => GameCoinsManager.Instance.GameCoinsObservers -= CoinsDidChange;

    void AppendScale(Sequence pulse, float scale, float seconds) => pulse
        .Append(mCoinsText.Transform.TweenScale(scale, seconds))
        .Join(mCoinImage.Transform.TweenScale(scale, seconds));
}
