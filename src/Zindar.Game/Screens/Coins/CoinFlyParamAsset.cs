namespace Zindar.Game.Screens;

/// <summary>
/// The tuning of a coin flight. Sizes are scales, distances canvas units and durations seconds. Every read of a
/// property draws anew: a base plus up to its range.
/// </summary>
public sealed class CoinFlyParamAsset
{
    public int CoinNumber = 40;
    public float BurstStartSizeBase = 1, BurstStartSizeRange = 0.3f;
    public float BurstEndSizeBase = 2, BurstEndSizeRange = 0.3f;
    public Ease BurstSizeChangeEase = Ease.Linear;
    public float BurstSingleAxisMovingDistanceMin = 80, BurstSingleAxisMovingDistanceMax = 600;
    public float BurstDurationBase = 1, BurstDurationRange = 0.2f;
    public Ease BurstMovingEaseA = Ease.Linear, BurstMovingEaseB = Ease.Linear;
    public float KeepStillDurationBase = 0.3f, KeepStillDurationRange = 0.2f;
    public float CoinFlyEndSize = 0.1f;
    public Ease CoinFlySizeChangeEase = Ease.Linear;
    public float CoinFlyDurationBase = 1, CoinFlyDurationRange = 0.3f;
    public Ease CoinFlyMovingEase = Ease.Linear;

    public float BurstStartSize => Draw(BurstStartSizeBase, BurstStartSizeRange);

    public float BurstEndSize => Draw(BurstEndSizeBase, BurstEndSizeRange);

    public float BurstDuration => Draw(BurstDurationBase, BurstDurationRange);

    public float KeepStillDuration => Draw(KeepStillDurationBase, KeepStillDurationRange);

    public float CoinFlyDuration => Draw(CoinFlyDurationBase, CoinFlyDurationRange);

    /// <summary>To either side with equal chance.</summary>
    public float BurstSingleAxisMovingDistance =>
        (Heads ? 1 : -1) * Rng.Range(BurstSingleAxisMovingDistanceMin, BurstSingleAxisMovingDistanceMax);

    public Ease BurstMovingEase => Heads ? BurstMovingEaseA : BurstMovingEaseB;

    static bool Heads => Rng.Value >= 0.5f;

    static float Draw(float least, float range) => least + Rng.Value * range;
}
