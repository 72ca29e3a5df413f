/*
 * Stands between UmengEventLogger, which keeps the static set-up, and the class that talks to the
 * service; ConfigUmeng is called before any event.
 */
namespace Zindar.Game.Services;

/// <summary>Puts the back-end's calls into the analytics service's terms. The service takes no levels.</summary>
public interface IUmengEventLoggerInternal
{
    void ConfigUmeng(string? appKey, string? channelId, bool logEnabled);
    void LogEvent(string eventName, Dictionary<string, string>? dictionary);
    void CalEvent(string eventName, Dictionary<string, string>? dictionary, int number);
    /// <summary>
    /// These default bodies can be called only through the interface type, which is how
    /// UmengEventLogger holds its wrapper.
    /// </summary>
    void SetUserLevel(int level) { }
    void OnStartGameLevel(string level) { }
    void OnFinishGameLevel(string level) { }
    void OnFailGameLevel(string level) { }
    void OnGameBuy(string item, int number, double price);
    void OnGameUse(string item, int number, double price);
    void OnGamePay(double money, double coin, int source);
    void OnGameBonus(double price, int trigger, int num, string? item);
}
