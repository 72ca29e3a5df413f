namespace Zindar.Game.Ads;

// How an adapter tells the mediation what its network did. Reports are for the main thread only: see Post.
public abstract partial class PavaAdTurk
{
    /// <summary>Runs the handling of a network's event on the main thread, in the order the events came.</summary>
    protected static void Post(Action handling) => PavaAmbryAdsMainThreadDispatcher.Enqueue(handling);

    protected void ReportRequest(AdFormat format, string id) =>
        MonetizationAdsDelegate.monetizationAdsDidRequest(format, Platform, id);

    protected void ReportLoaded(AdFormat format, string id) =>
        MonetizationAdsDelegate.monetizationAdsLoaded(format, Platform, id);

    protected void ReportLoadFailed(AdFormat format, string id, string error) =>
        MonetizationAdsDelegate.monetizationAdsDidLoadFailed(format, Platform, id, error);

    protected void ReportStart(AdFormat format, string id) =>
        MonetizationAdsDelegate.monetizationAdsWillStart(format, Platform, id, error: null);

    protected void ReportShowFailed(AdFormat format, string id, string error) =>
        MonetizationAdsDelegate.monetizationAdsWillStart(format, Platform, id, error);

    protected void ReportImpression(AdFormat format, string id, bool receivedReward) =>
        MonetizationAdsDelegate.monetizationAdsDidImpression(format, Platform, id, receivedReward);

    protected void ReportClose(AdFormat format, string id, bool receivedReward) =>
        MonetizationAdsDelegate.monetizationAdsClosedWithReward(format, Platform, id, receivedReward);

    /// <summary>For the networks that count an impression only when the ad closes.</summary>
    protected void ReportImpressionAndClose(AdFormat format, string id, bool receivedReward)
    {
        ReportImpression(format, id, receivedReward);
        ReportClose(format, id, receivedReward);
    }

    protected void ReportClick(AdFormat format, string id) =>
        MonetizationAdsDelegate.monetizationAdsDidClick(format, Platform, id);
}
