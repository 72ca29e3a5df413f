/*
 * Acts as AppLovin, which reports by text message and not by events. Load and Show pass through
 * the player, and each outcome becomes one or more strings sent to a component on the scene object
 * named by ListenerName. The messages are sent straight from the player's callbacks, with no
 * thread in between.
 */
namespace Zindar.StandIns;

public sealed class StandInApplovin(PlaceholderPlayer player) : IApplovinNetwork
{
    readonly HashSet<(PavaMonetizationAdsFormat, string)> ready = [];

    public string VerboseLog { get; set; } = "";

    public string Consent { get; set; } = "";

    public string TestAds { get; set; } = "";

    public string ListenerName { get; set; } = "";

    public string? Key { get; private set; }

    public void Start(string key) => Key = key;

    public void Load(PavaMonetizationAdsFormat format, string zoneId) => player.Load(zoneId, filled =>
    {
        if (filled)
            ready.Add((format, zoneId));
        // A filled video load sends LOADEDREWARDED, and an interstitial load without an ad sends
        // LOADINTERFAILED.
        Send(filled ? $"LOADED{Word(format)}" : $"LOAD{Word(format)}FAILED");
    });

    public bool HasAd(PavaMonetizationAdsFormat format, string zoneId) => ready.Contains((format, zoneId));

    public void Show(PavaMonetizationAdsFormat format, string zoneId)
    {
        ready.Remove((format, zoneId));
        player.Show(new("AppLovin", format)
        {
            Began = () => Send($"DISPLAYED{Word(format)}", "VIDEOBEGAN"),
            Clicked = () => Send("CLICKED"),
            Closed = completed =>
            {
                // The verdict on the reward goes out before the ad is reported hidden. A video
                // closed early sends USERCLOSEDEARLY, VIDEOSTOPPED, HIDDENREWARDED.
                if (format == PavaMonetizationAdsFormat.video)
                    Send(completed ? "REWARDAPPROVED" : "USERCLOSEDEARLY");
                Send("VIDEOSTOPPED", $"HIDDEN{Word(format)}");
            },
        });
    }

    void Send(params string[] texts)
    {
        // Looked up for each send, so ListenerName may change between messages; without such an
        // object or component the texts are dropped.
        var listener = Scene.Find(ListenerName)?.Get<AmbryAdSDKInitializtionCoordinator>();
        foreach (var text in texts)
            listener?.onAppLovinEventReceived(text);
    }

    static string Word(PavaMonetizationAdsFormat format) =>
        format == PavaMonetizationAdsFormat.video ? "REWARDED" : "INTER";
}
