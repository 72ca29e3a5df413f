namespace Zindar.StandIns;

static class BackendStandIns
{
    /// <summary>
    /// The two servers answer for their own addresses only, so a configured address goes to the network.
    /// </summary>
    public static void Install()
    {
        Http.Serve(new Uri(ServiceSettings.StandInServerUrl), new StandInGameServer());
        Http.Serve(new Uri(ServiceSettings.StandInCollectorUrl), new StandInCollector());
        UmengEventLogger.Service = new StandInAnalytics();
        FacebookInit.Platform = new StandInSocialPlatform();
        AppsFlyerTracker.Service = new StandInAttribution();
        CrashReporter.Current = new StandInCrashReporter(Environment.Exit);
    }
}
