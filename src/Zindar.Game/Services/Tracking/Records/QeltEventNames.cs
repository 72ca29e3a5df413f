namespace Zindar.Game.Services;

// The collector receives these names as they stand.

public enum QeltMonetizationEventEnum
{
    ad_imp, ad_click, video_imp, video_click, interstitial_imp, interstitial_click, iap, subscription,
}

public enum QeltEventAdSDKInternalEventEnum
{
    launch, request, fill, fill_failed, impression, click, mediation_request, mediation_fill, ready, not_ready,
    try_play, will_play, close, scan,
}

public enum QeltAdFormatNameEnum
{
    native, video, interstitials, banner,
}

public enum QeltEventAdPlatformEnum
{
    fb_an, admob, vungle, applovin, adcolony, youappi, tapjoy, mopub, altamob, duapp, yeahmobi, weinisi, ambry,
    chartboost, appnext, fyber, ironsource, mobvista, trialpay, promotion, bytedance_union, sen, mintegral, count,
}
