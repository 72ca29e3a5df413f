/*
 * Takes reports about video, interstitial and native ads and drops them: each method has an empty
 * body, so a call changes nothing. The params arrays accept any number of values of any type,
 * nulls included.
 */
namespace Zindar.Game.Services;

public sealed class EventLogger : Singleton<EventLogger>
{
    public void LogVideoStatus(params object?[] values) { }
    public void LogWatchVideo(params object?[] values) { }
    public void LogInterstitialStatus(params object?[] values) { }
    public void LogDidCloseInterstitial(params object?[] values) { }
    public void LogDidClickInterstitial(params object?[] values) { }
    public void LogInterstitialDidImpression(params object?[] values) { }
    public void LogRegisterNativeAd(params object?[] values) { }
    public void LogClickNativeAd(params object?[] values) { }
    public void LogCloseNativeAd(params object?[] values) { }
}
