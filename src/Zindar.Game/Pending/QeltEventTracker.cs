/*
 * Names the kinds of ad and purchase events, ad formats and ad platforms, and takes tracking calls
 * that it drops. The tracker's methods have empty bodies, and their params arrays accept values of
 * any type in any order, so the compiler does not check that an argument belongs to the right
 * enum. No enum here sets explicit numbers: a member's value is its position from 0, and inserting
 * one shifts those after it.
 */
namespace Zindar.Game.Services;

public enum QeltMonetizationEventEnum { ad_imp, ad_click, video_imp, video_click, interstitial_imp, interstitial_click, iap, subscription }
public enum QeltEventAdSDKInternalEventEnum { launch, request, fill, fill_failed, impression, click, mediation_request, mediation_fill, ready, not_ready, try_play, will_play, close, scan }
public enum QeltAdFormatNameEnum { native, video, interstitials, banner }
/// <summary>
/// The last member is the number of platforms before it: they run from 0 to 22, so count is 23. It
/// stays right only while it comes last.
/// </summary>
public enum QeltEventAdPlatformEnum { fb_an, admob, vungle, applovin, adcolony, youappi, tapjoy, mopub, altamob, duapp, yeahmobi, weinisi, ambry, chartboost, appnext, fyber, ironsource, mobvista, trialpay, promotion, bytedance_union, sen, mintegral, count }

public sealed class QeltEventTracker : Singleton<QeltEventTracker>
{
    public void OnlyMonetizationAdsInternalCall_ConfigSDKVersion(params object?[] values) { }
    public void OnlyMonetizationAdsInternalCall_SetAdInternalEventEnable(params object?[] values) { }
    public void OnlyMonetizationAdsInternalCall_TrackAdSDKLaunchEvent(params object?[] values) { }
    public void OnlyMonetizationAdsInternalCall_TrackAdEvent(params object?[] values) { }
    public void OnlyMonetizationAdsInternalCall_TrackAdSDKInternalEvent(params object?[] values) { }
    public void OnlyMonetizationAdsInternalCall_TrackAdSDKInternalFillEvent(params object?[] values) { }
    public void OnlyMonetizationAdsInternalCall_TrackAdSDKMediationEvent(params object?[] values) { }
    public void OnlyMonetizationAdsInternalCall_TrackAdSDKAdStatus(params object?[] values) { }
    public void OnlyMonetizationAdsInternalCall_TrackTryPlay(params object?[] values) { }
    public void OnlyMonetizationAdsInternalCall_TrackScan(params object?[] values) { }
}
