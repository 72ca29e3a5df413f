/*
 * Holds one ad format's settings for each network and finds them by platform.
 * PavaVideoAdConfigConvert fills the set by converting the server's sdk_config, so a renamed field
 * would no longer receive its value. A network the configuration leaves out stays null, and
 * GetSDKConfig passes that null on to its caller.
 */
namespace Zindar.Game.Ads;

/// <summary>One network's settings for one format. A limit of 0 or below means its default.</summary>
public class PavaMonetizationAdsInitializationSDK
{
    public string? app_id;

    /// <summary>A secret: write it out only through <see cref="AdJson"/>.</summary>
    public string? api_key;
    public bool is_child_directed;
    public int id_failure_retry_interval;
    public int id_max_failure_count;
    public int id_max_continous_failure_count;
    public int max_concurrent_placement_number;
}

public sealed class PavaMonetizationAdsInitializationSDKModels
{
    public PavaMonetizationAdsInitializationSDK? vungle;
    public PavaMonetizationAdsInitializationSDK? ambry;
    public PavaMonetizationAdsInitializationSDK? ironsource;
    public PavaMonetizationAdsInitializationSDK? applovin;
    public PavaMonetizationAdsInitializationSDK? facebook;
    public PavaMonetizationAdsInitializationSDK? admob;
    public PavaMonetizationAdsInitializationSDK? chartboost;
    public PavaMonetizationAdsInitializationSDK? bytedance;
    public PavaMonetizationAdsInitializationSDK? tapjoy;
    public PavaMonetizationAdsInitializationSDK? adcolony;
    public PavaMonetizationAdsInitializationSDK? sen;
    public PavaMonetizationAdsInitializationSDK? mintegral;

    /// <summary>
    /// Two fields differ in name from their platform, so the mapping is written out rather than
    /// derived: fb_an gives facebook and bytedance_union gives bytedance. The answer is null both
    /// for a platform with no field here, such as fyber or count, and for a network without
    /// settings, so a caller must test it.
    /// </summary>
    public PavaMonetizationAdsInitializationSDK? GetSDKConfig(AdPlatform platform) => platform switch
    {
        AdPlatform.vungle => vungle,
        AdPlatform.ambry => ambry,
        AdPlatform.ironsource => ironsource,
        AdPlatform.applovin => applovin,
        AdPlatform.fb_an => facebook,
        AdPlatform.admob => admob,
        AdPlatform.chartboost => chartboost,
        AdPlatform.bytedance_union => bytedance,
        AdPlatform.tapjoy => tapjoy,
        AdPlatform.adcolony => adcolony,
        AdPlatform.sen => sen,
        AdPlatform.mintegral => mintegral,
        _ => null,
    };
}
