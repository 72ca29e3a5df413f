namespace Zindar.Game.Ads;

// Names and numbers both travel: the names in keys and tracker records, the numbers in the saved configuration.

public enum PavaMonetizationAdsFormat
{
    native = 0,
    video = 1,
    interstitials = 2,
    banner = 3,
}

public enum PavaMonetizationAdsPlatform
{
    vungle = 0,
    applovin = 1,
    adcolony = 2,
    ironsource = 3,
    fyber = 4,
    ambry = 5,
    admob = 6,
    fb_an = 7,
    chartboost = 8,
    bytedance_union = 9,
    tapjoy = 10,
    sen = 11,
    mintegral = 12,

    /// <summary>No network: what the events of a show that found no ad carry.</summary>
    count = 13,
}

public enum PavaMonetizationAdsPlacementKey
{
    global = 0,
}

public enum PavaMonetizationAdsStatus
{
    /// <summary>Shares its number with <see cref="Ready"/>, so a format starts as <see cref="Loading"/>.</summary>
    NotInitialize = 0,
    Ready = 0,
    Loading = 1,
}
