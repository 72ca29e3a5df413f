/*
 * Translates the logger's calls into those of the service. Plain events with unusable attributes
 * are still reported, without them, whereas a counted event with an empty key is left out. A bonus
 * is reported as items or as coins, depending on its arguments.
 */
namespace Zindar.Game.Services;

public sealed class UmengEventLoggerInternal(IAnalyticsService service) : IUmengEventLoggerInternal
{
    public void ConfigUmeng(string? appKey, string? channelId, bool logEnabled)
    {
        service.Start(appKey, channelId);
        service.SetLogging(logEnabled);
    }

    public void LogEvent(string eventName, Dictionary<string, string>? dictionary) =>
        service.Report(eventName, IsInvalidDictionary(dictionary) ? null : dictionary);

    public void CalEvent(string eventName, Dictionary<string, string>? dictionary, int number)
    {
        // Null and empty dictionaries are passed on unchanged, unlike in LogEvent, which turns an
        // empty one into null.
        if (dictionary is null || !dictionary.ContainsKey(""))
            service.ReportCount(eventName, dictionary, number);
    }

    public void OnGameBuy(string item, int number, double price) => service.ReportItemBought(item, number, price);

    public void OnGameUse(string item, int number, double price) => service.ReportItemUsed(item, number, price);

    public void OnGamePay(double money, double coin, int source) => service.ReportPayment(money, coin, source);

    public void OnGameBonus(double price, int trigger, int num, string? item)
    {
        // Three of "gem" at price 0.5 are an item bonus. With number 0 or no item name the price
        // is reported as the amount of coins, and the number is dropped.
        if (num != 0 && !string.IsNullOrEmpty(item))
            service.ReportItemBonus(item, num, price, trigger);
        else
            service.ReportCoinBonus(price, trigger);
    }

    /// <summary>
    /// The pattern also matches null, so ContainsKey runs only on a dictionary that exists.
    /// </summary>
    static bool IsInvalidDictionary(Dictionary<string, string>? dictionary) =>
        dictionary is not { Count: > 0 } || dictionary.ContainsKey("");
}
