/*
 * Sets what EventLogger can ask of a back-end: the four event methods have to be written, while
 * the level and item calls have empty bodies that a class may replace.
 */
namespace Zindar.Game.Services;

/// <summary>A back-end of the <see cref="EventLogger"/>. One that tracks no levels or items leaves those out.</summary>
public interface IEventLogger
{
    void LogEvent(string eventName, string? key, string? value);
    /// <summary>
    /// The dictionary may be null, since EventLogger passes on what it was given.
    /// </summary>
    void LogEvent(string eventName, Dictionary<string, string>? dictionary);
    void calEvent(string eventName, string? key, string? value, int number);
    void calEvent(string eventName, Dictionary<string, string>? dictionary, int number);
    void SetUserLevel(int level) { }
    void OnStartGameLevel(string level) { }
    void OnFinishGameLevel(string level) { }
    void OnFailGameLevel(string level) { }
    void OnGameBuy(string item, int number, double price) { }
    void OnGameUse(string item, int number, double price) { }
    void OnGamePay(double money, double coin, int source) { }
    void OnGameBonus(double price, int trigger, int num, string? item) { }
}
