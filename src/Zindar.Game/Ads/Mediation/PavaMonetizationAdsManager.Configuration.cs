/*
 * Brings a format's configuration into use. ConfigMonetizationAds picks the given model or the
 * saved copy, numbers its placements, hands it to the dispatcher and then works out the format's
 * status. The copy is kept per format, while the sampling decision and the launch event are shared
 * by all formats and happen once per manager.
 */
namespace Zindar.Game.Ads;

// Taking a format's configuration, keeping a copy of it, and sampling the players whose ad steps are recorded.
public sealed partial class PavaMonetizationAdsManager
{
    const string local_saved_config_key = "pava_monetization_ads_local_saved_config_key";
    const string SampledPercentageKey = "pava_ad_internal_event_percentage";
    const string SampledDecisionKey = "pava_ad_internal_event_state_key";

    bool mIsFirstConfigMonetizationAds = true;
    bool _hasConfigAdInternalEventPercentage;

    public PavaMonetizationAdsInitializationModel? GetMonetizationInitializationConfig(AdFormat adsFormat) =>
        mWorkDispatcher.GetMonetizationInitializationConfig(adsFormat);

    /// <summary>Without a model, uses the copy saved last time. Held ads and placement states survive.</summary>
    public void ConfigMonetizationAds(AdFormat adsFormat, PavaMonetizationAdsInitializationModel? model)
    {
        model = CheckUseLocalInitializationData(adsFormat, model);
        foreach (var placements in model?.placementModels ?? [])
        {
            // Orders start at 1 in each list, so the third placement gets 3 and 0 stays free to
            // mean not configured.
            foreach (var (index, placement) in placements.placementIdModels.Index())
                placement.placementOrder = index + 1;
        }

        // The cache must have the new placement lists before the status below is read; an ad still
        // held can make the format Ready right here.
        mWorkDispatcher.OnInitializationConfig(adsFormat, model, this);
        if (mIsFirstConfigMonetizationAds)
        {
            mIsFirstConfigMonetizationAds = false;
            QeltEventTracker.Instance.OnlyMonetizationAdsInternalCall_TrackAdSDKLaunchEvent();
        }

        mUpdateMonetizationAdsStatus(adsFormat, AdPlacementKey.global);
    }

    PavaMonetizationAdsInitializationModel? CheckUseLocalInitializationData(
        AdFormat adsFormat, PavaMonetizationAdsInitializationModel? model)
    {
        var key = $"{local_saved_config_key}_{adsFormat}";
        var chosen = model ?? GameJson.Read<PavaMonetizationAdsInitializationModel>(KeyValueStore.GetString(key));
        // With neither a model nor a copy, the sampling stays open for a later configuration.
        if (chosen is not null)
            mEnableAdInternalEventByPercentage(chosen.internalEventPercentage);

        if (model is not null)
        {
            // Saved before the placements are numbered; a copy read back is numbered again by the
            // caller.
            KeyValueStore.SetString(key, AdJson.WithoutSecrets(model));
            KeyValueStore.Save();
        }

        return chosen;
    }

    /// <summary>The run's first configuration decides. A player is drawn anew only when the share changes.</summary>
    void mEnableAdInternalEventByPercentage(int percentage)
    {
        if (_hasConfigAdInternalEventPercentage)
            return;

        _hasConfigAdInternalEventPercentage = true;
        if (KeyValueStore.GetInt(SampledPercentageKey) != percentage)
        {
            KeyValueStore.SetInt(SampledPercentageKey, percentage);
            // A share of 10 gives 1 for a draw of 7 and -1 for a draw of 10. The result is stored,
            // so later runs reuse it.
            KeyValueStore.SetInt(SampledDecisionKey, Rng.Range(0, 100) < percentage ? 1 : -1);
        }

        QeltEventTracker.Instance.OnlyMonetizationAdsInternalCall_SetAdInternalEventEnable(
            KeyValueStore.GetInt(SampledDecisionKey) > 0);
    }
}
