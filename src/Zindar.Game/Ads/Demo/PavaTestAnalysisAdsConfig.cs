/*
 * Holds a demo configuration between its JSON asset and the mediation's model. TestAds reads it,
 * calls Remove for each network that is switched off, and then passes it to
 * PavaMonetizationAdsConfigConvert. The settings of a network and its placements lie in separate
 * objects, which Remove keeps in step for the "global" list.
 */
namespace Zindar.Game.Ads.PavaAmbryAdsDemo;

/// <summary>A demo configuration: the server's shape, with room for every network a tester may meet.</summary>
public sealed class PavaTestAnalysisAdsConfig
{
    /// <summary>
    /// May be null, in which case the conversion uses a cap_reset_interval of 0.
    /// </summary>
    public PavaTestAnalysisManagementConfig? management_config;
    public PavaTestAnalysisPlatformSDKConfig sdk_config = new();
    public PavaTestAnalysisPlacementConfig placement_config = new();

    /// <summary>Takes out a network's settings and its "global" placements.</summary>
    public void Remove(AdPlatform platform)
    {
        sdk_config.Clear(platform);
        // A text that names no network gives null, which equals no platform. It therefore stays in
        // the list, and the conversion reports it with a FormatException.
        placement_config.global.RemoveAll(text => PavaMonetizationAdsConfigConvert.AdPlatfromSource(text) == platform);
    }
}

public sealed class PavaTestAnalysisManagementConfig
{
    /// <summary>Seconds.</summary>
    public int cap_reset_interval;
}

public sealed class PavaTestAnalysisPlacementConfig
{
    /// <summary>
    /// Each entry is a text of the form network#id#cap, for example "admob#abc#5".
    /// </summary>
    public List<string> global = [];
    public List<string> negative = [];
}

public sealed class PavaTestAnalysisSingleSDKConfig : PavaMonetizationAdsInitializationSDK;

public sealed class PavaTestAnalysisPlatformSDKConfig
{
    public PavaTestAnalysisSingleSDKConfig?
        vungle, ambry, adcolony, yeahmobi, apponboard, mopub, mobvista, ironsource, applovin,
        appnext, facebook, admob, chartboost, fyber, bytedance, tapjoy, sen, mintegral;

    public void Clear(AdPlatform platform)
    {
        // Two fields are named differently from their enum value: fb_an clears facebook, and
        // bytedance_union clears bytedance. A value without a case changes nothing, which matters
        // because TestAds runs through the whole enum. A new network needs both a field and a case
        // here, or its settings survive being switched off.
        switch (platform)
        {
            case AdPlatform.fb_an: facebook = null; break;
            case AdPlatform.admob: admob = null; break;
            case AdPlatform.applovin: applovin = null; break;
            case AdPlatform.ironsource: ironsource = null; break;
            case AdPlatform.vungle: vungle = null; break;
            case AdPlatform.fyber: fyber = null; break;
            case AdPlatform.ambry: ambry = null; break;
            case AdPlatform.chartboost: chartboost = null; break;
            case AdPlatform.bytedance_union: bytedance = null; break;
            case AdPlatform.tapjoy: tapjoy = null; break;
            case AdPlatform.adcolony: adcolony = null; break;
            case AdPlatform.sen: sen = null; break;
            case AdPlatform.mintegral: mintegral = null; break;
        }
    }
}
