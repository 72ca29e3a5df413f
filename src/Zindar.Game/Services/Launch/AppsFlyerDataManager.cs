/*
 * Turns the attribution service's JSON reports into a record and keeps the latest one in memory
 * and in the key-value store. The manager starts from the saved report, or from the defaults if
 * there is none that can be read. Each readable report then replaces the record, is saved, and is
 * announced through the events.
 */
namespace Zindar.Game.Services;

public delegate void UserChannelDidConfirmed();

/// <summary>Where the installation came from.</summary>
/// <param name="UserCategory">The attribution status.</param>
public sealed record AppsFlyerConversionInfo(
    string UserCategory = "Organic", string AFChannel = "", string CampaignID = "", string MediaSource = "",
    string AFSiteId = "")
{
    /// <returns>Null when the text is no JSON object.</returns>
    public static AppsFlyerConversionInfo? Read(string text)
    {
        if (GameJson.ReadMembers(text) is not { } members)
            return null;

        // Supplies the default for each key that is absent or null, since ReadMembers leaves nulls
        // out. A report of {"af_status":"X","campaign_id":null} gives category "X" and an empty
        // campaign id.
        var none = new AppsFlyerConversionInfo();
        return new AppsFlyerConversionInfo(
            members.GetValueOrDefault("af_status", none.UserCategory),
            members.GetValueOrDefault("af_channel", none.AFChannel),
            members.GetValueOrDefault("campaign_id", none.CampaignID),
            members.GetValueOrDefault("media_source", none.MediaSource),
            members.GetValueOrDefault("af_siteid", none.AFSiteId));
    }
}

/// <summary>Keeps the attribution service's last report, across restarts.</summary>
public sealed class AppsFlyerDataManager : Singleton<AppsFlyerDataManager>
{
    const string SavedReportKey = "ambry_apps_flyer_conversion_data";

    AppsFlyerConversionInfo conversionInfo = LoadSavedReport() ?? new();

    public event UserChannelDidConfirmed? CategoryChangedCallBack;

    /// <summary>Raised for every report, changed or not.</summary>
    public event UserChannelDidConfirmed? CategoryLoadedCallBack;

    public string? AppsFlyerKey { get; private set; }
    public string? iOSAppId { get; private set; }

    public string UserCategory => conversionInfo.UserCategory;
    public string AFChannel => conversionInfo.AFChannel;
    public string CampaignID => conversionInfo.CampaignID;
    public string MediaSource => conversionInfo.MediaSource;

    public void ConfigureAppsFlyer(string? key, string? iOSAppId)
    {
        AppsFlyerKey = key;
        this.iOSAppId = iOSAppId;
    }

    public void onConversionDataReceived(string? conversionData)
    {
        SafeLog.Info("Did Received Apps Flyer Data: " + conversionData);
        // A null or unreadable report changes nothing: the previous one stays in memory and in the
        // store, and no event is raised.
        if (conversionData is null || AppsFlyerConversionInfo.Read(conversionData) is not { } report)
            return;

        // Must be compared before the assignment below, because UserCategory reads from
        // conversionInfo. A first report of "Organic" equals the default and so counts as
        // unchanged.
        bool categoryChanged = report.UserCategory != UserCategory;
        conversionInfo = report;
        // The raw text is saved rather than the record, so the next start parses it just as it is
        // parsed here.
        KeyValueStore.SetString(SavedReportKey, conversionData);
        KeyValueStore.Save();
        SafeLog.Info("Did Save Conversion Data: " + conversionData);

        // Raised after the record is replaced and saved, so handlers read the new values; on a
        // change, this event comes before the loaded one.
        if (categoryChanged)
            CategoryChangedCallBack?.Invoke();
        CategoryLoadedCallBack?.Invoke();
    }

    static AppsFlyerConversionInfo? LoadSavedReport()
    {
        if (KeyValueStore.GetString(SavedReportKey) is not { Length: > 0 } saved)
            return null;

        SafeLog.Info("Populate Data: " + saved);
        return AppsFlyerConversionInfo.Read(saved);
    }
}
