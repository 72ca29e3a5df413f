/*
 * Passes events to a wrapper around the service, which is static and so shared by all instances.
 * The order of set-up matters: Service is assigned first, then ConfigUmeng builds the wrapper, and
 * only then do events get through. Key and value pairs are turned into a one-entry dictionary, so
 * both forms take the same path.
 */
namespace Zindar.Game.Services;

/// <summary>Feeds the outside analytics service. It does nothing until it is configured, or without a service.</summary>
public sealed class UmengEventLogger : IEventLogger
{
    /// <summary>
    /// While this is null the calls below are dropped, not kept for later.
    /// </summary>
    static IUmengEventLoggerInternal? wrapper;

    /// <summary>
    /// Read only by ConfigUmeng, so a new service takes effect at the next configuration.
    /// </summary>
    public static IAnalyticsService? Service { get; set; }

    public static string? UMENG_APP_KEY { get; private set; }
    public static string? CHANNEL_ID { get; private set; }

    public static void ConfigUmeng(string? appKey, string channelId, bool logEnabled)
    {
        UMENG_APP_KEY = appKey;
        CHANNEL_ID = channelId;
        // Replaces an earlier wrapper, or clears it when there is no service, which stops the
        // events again.
        wrapper = Service is null ? null : new UmengEventLoggerInternal(Service);
        wrapper?.ConfigUmeng(UMENG_APP_KEY, CHANNEL_ID, logEnabled);
    }

    public void LogEvent(string eventName, string? key, string? value) => LogEvent(eventName, Single(key, value));

    public void LogEvent(string eventName, Dictionary<string, string>? dictionary)
    {
        // Null is dropped here, while an empty dictionary goes on and is reported as a bare event.
        if (dictionary is not null)
            wrapper?.LogEvent(eventName, dictionary);
    }

    public void calEvent(string eventName, string? key, string? value, int number) =>
        calEvent(eventName, Single(key, value), number);

    public void calEvent(string eventName, Dictionary<string, string>? dictionary, int number)
    {
        if (dictionary is not null)
            wrapper?.CalEvent(eventName, dictionary, number);
    }

    public void SetUserLevel(int level) => wrapper?.SetUserLevel(level);
    public void OnStartGameLevel(string level) => wrapper?.OnStartGameLevel(level);
    public void OnFinishGameLevel(string level) => wrapper?.OnFinishGameLevel(level);
    public void OnFailGameLevel(string level) => wrapper?.OnFailGameLevel(level);
    public void OnGameBuy(string item, int number, double price) => wrapper?.OnGameBuy(item, number, price);
    public void OnGameUse(string item, int number, double price) => wrapper?.OnGameUse(item, number, price);
    public void OnGamePay(double money, double coin, int source) => wrapper?.OnGamePay(money, coin, source);
    public void OnGameBonus(double price, int trigger, int num, string? item) =>
        wrapper?.OnGameBonus(price, trigger, num, item);

    /// <summary>
    /// A null key becomes the empty key, which the wrapper does not accept as an attribute: a plain
    /// event then goes out bare, and a counted one is not reported.
    /// </summary>
    static Dictionary<string, string> Single(string? key, string? value) => new() { [key ?? ""] = value ?? "" };
}
