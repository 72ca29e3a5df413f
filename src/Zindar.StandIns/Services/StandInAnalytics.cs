/*
 * Lets the game report events, payments and item use on a desktop with no analytics behind it.
 * Each method is empty, so arguments are ignored, null attributes do no harm, and nothing is kept
 * to read back later.
 */
namespace Zindar.StandIns;

/// <summary>Sends nothing anywhere.</summary>
public sealed class StandInAnalytics : IAnalyticsService
{
    public void Start(string? appKey, string? channel) { }
    public void SetLogging(bool enabled) { }
    public void Report(string eventName, IReadOnlyDictionary<string, string>? attributes) { }
    public void ReportCount(string eventName, IReadOnlyDictionary<string, string>? attributes, int number) { }
    public void ReportItemBought(string item, int number, double price) { }
    public void ReportItemUsed(string item, int number, double price) { }
    public void ReportPayment(double money, double coins, int source) { }
    public void ReportItemBonus(string item, int number, double price, int trigger) { }
    public void ReportCoinBonus(double coins, int trigger) { }
}
