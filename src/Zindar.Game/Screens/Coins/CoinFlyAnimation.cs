namespace Zindar.Game.Screens;

/// <summary>Coins that burst out of a point, hang for a moment and fly to the counter.</summary>
public sealed class CoinFlyAnimation : Component
{
    public const string ContainerViewName = "TovelCoinFlyAnimationContainer";

    public Template? CoinTemplate;
    public CoinFlyParamAsset AnimationParam = new();

    /// <summary>The window layer that the coins fly on.</summary>
    public int distance = WindowManagerV2.PopUpWindowDistance;

    /// <summary>The flights that may still be under way, oldest first.</summary>
    readonly List<CoinFlight> distanceQueue = [];

    /// <summary>Flies coins between two screen points. Flights may overlap.</summary>
    /// <param name="coinReachEndPositionHandler">Told at the first arrival how many seconds the last is behind.</param>
    /// <param name="animationCompletedHandler">
    /// Runs exactly once, so that it can credit the coins: at the last arrival, or as soon as the flight cannot finish.
    /// </param>
    public void PlayAnimationInView(
        Vector2 coinFlyStartPosition,
        Vector2 coinFlyEndPosition,
        Action<float>? coinReachEndPositionHandler,
        Action? animationCompletedHandler)
    {
        if (!IsRunning || CoinTemplate is null
            || WindowManagerV2.ShowView(ContainerViewName, distance, hidePreviousView: false) is not { } container)
        {
            animationCompletedHandler?.Invoke();
            return;
        }

        var flight = container.Add(new CoinFlight(distance, coinReachEndPositionHandler, animationCompletedHandler));
        distanceQueue.RemoveAll(earlier => !earlier.IsAlive);
        distanceQueue.Add(flight);

        TovelSoundPlayer.PlayOnLevelPassCelebration();
        VibrationControl.Haptic(HapticPattern.MediumImpact);
        var from = container.RectTransform.ScreenToLocal(coinFlyStartPosition);
        var to = container.RectTransform.ScreenToLocal(coinFlyEndPosition);
        var times = new float[AnimationParam.CoinNumber];
        for (var i = 0; i < times.Length; i++)
            times[i] = Fly(CoinTemplate.Instantiate(container.Transform).Transform, from, to);

        var (first, last) = times.Length > 0 ? (times.Min(), times.Max()) : (0, 0);
        flight.ExpectArrivals(first, last);
    }

    protected override void OnDisable()
    {
        foreach (var flight in distanceQueue.ToArray())
            flight.Finish();
    }

    /// <returns>The seconds until the coin arrives.</returns>
    float Fly(Transform coin, Vector2 from, Vector2 to)
    {
        var tuning = AnimationParam;
        var burstTo = from + new Vector2(tuning.BurstSingleAxisMovingDistance, tuning.BurstSingleAxisMovingDistance);
        coin.LocalPosition = new Vector3(from, 0);
        coin.LocalScale = new Vector3(tuning.BurstStartSize);

        var (burst, still, flight) = (tuning.BurstDuration, tuning.KeepStillDuration, tuning.CoinFlyDuration);
        Tweens.Sequence(coin)
            .Append(coin.TweenScale(tuning.BurstEndSize, burst).WithEase(tuning.BurstSizeChangeEase))
            .Join(coin.TweenLocalPosition(new Vector3(burstTo, 0), burst).WithEase(tuning.BurstMovingEase))
            .AppendInterval(still)
            .Append(coin.TweenLocalPosition(new Vector3(to, 0), flight).WithEase(tuning.CoinFlyMovingEase))
            .Join(coin.TweenScale(tuning.CoinFlyEndSize, flight).WithEase(tuning.CoinFlySizeChangeEase))
            .Unscaled()
            .OnComplete(() =>
            {
                VibrationControl.Haptic(HapticPattern.LightImpact);
                coin.SceneObject.Destroy();
            });
        return burst + still + flight;
    }
}
