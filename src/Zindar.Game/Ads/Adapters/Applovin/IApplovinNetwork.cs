namespace Zindar.Game.Ads;

/// <summary>
/// What the AppLovin adapter needs of its network, which calls a placement a zone, takes its switches as the texts
/// "true" and "false", and reports everything as short texts that name no zone.
/// </summary>
public interface IApplovinNetwork
{
    string VerboseLog { set; }

    string Consent { set; }

    string TestAds { set; }

    /// <summary>The scene object whose <see cref="AmbryAdSDKInitializtionCoordinator"/> gets the event texts.</summary>
    string ListenerName { set; }

    void Start(string key);

    void Load(AdFormat format, string zoneId);

    bool HasAd(AdFormat format, string zoneId);

    void Show(AdFormat format, string zoneId);
}
