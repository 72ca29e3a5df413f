/*
 * Marks the border to the analytics service: UmengEventLoggerInternal calls Start, then
 * SetLogging, and afterwards the Report methods as events come in.
 */
namespace Zindar.Game.Services;

/// <summary>The outside analytics service.</summary>
public interface IAnalyticsService
{
    void Start(string? appKey, string? channel);
    void SetLogging(bool enabled);

    /// <param name="attributes">Null for the bare event.</param>
    void Report(string eventName, IReadOnlyDictionary<string, string>? attributes);

    /// <summary>
    /// Attributes may be null here too, when the event came without a dictionary.
    /// </summary>
    void ReportCount(string eventName, IReadOnlyDictionary<string, string>? attributes, int number);
    void ReportItemBought(string item, int number, double price);
    void ReportItemUsed(string item, int number, double price);
    void ReportPayment(double money, double coins, int source);
    void ReportItemBonus(string item, int number, double price, int trigger);
    void ReportCoinBonus(double coins, int trigger);
}
