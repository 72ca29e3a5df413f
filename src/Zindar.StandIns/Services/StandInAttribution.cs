namespace Zindar.StandIns;

/// <summary>No campaign leads to a desktop, so a moment after the start it reports an organic installation.</summary>
public sealed class StandInAttribution : IAttributionService
{
    const float SecondsToReport = 0.5f;

    public void Start(AttributionSetup setup)
    {
        var callbacks = Scene.Find(setup.CallbackObject)?.Get<AppsFlyerTrackerCallbacks>();
        callbacks?.CallAfter(SecondsToReport, () => callbacks.OnReport("""{"af_status":"Organic"}"""));
    }

    public void ReportEvent(string name, IReadOnlyDictionary<string, string> values) { }
}
