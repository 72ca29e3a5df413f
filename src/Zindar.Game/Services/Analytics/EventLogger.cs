/*
 * Hands each call to the added back-ends in turn, on the caller's thread. LogEvent and calEvent
 * first ask IsDue whether their once-only key still lets the event through; the level and item
 * calls have no such key. FanOut then writes a log line, if logging is on, and makes the call on
 * each back-end. Events are not stored, so a back-end sees only those sent after it was added.
 */
using System.Globalization;

namespace Zindar.Game.Services;

/// <summary>Passes the game's named events to every analytics back-end, in the order they were added.</summary>
public sealed partial class EventLogger : Singleton<EventLogger>
{
    /// <summary>
    /// List.ForEach throws if the list changes while it runs, so a back-end must not add another
    /// one from inside a call.
    /// </summary>
    readonly List<IEventLogger> EventLoggers = [];

    /// <summary>
    /// Makes a new instance at each call and does not look for duplicates: adding a type twice
    /// delivers each event to it twice.
    /// </summary>
    public void AddEventLogger<T>() where T : IEventLogger, new() => EventLoggers.Add(new T());

    /// <param name="logOnlyOnceKey">A saved key that lets the event through once per installation.</param>
    public void LogEvent(string eventName, string? key, string? value, string? logOnlyOnceKey = null)
    {
        // IsDue claims the key as it answers, so ask it once for an event, and only when the event
        // is really about to go out.
        if (IsDue(logOnlyOnceKey))
            FanOut($"EventLogger: {eventName}, key:{key}, value:{value}", to => to.LogEvent(eventName, key, value));
    }

    /// <summary>
    /// A null dictionary writes no log line but is still passed on, and each back-end decides what
    /// to make of it.
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, string>? dictionary, string? logOnlyOnceKey = null)
    {
        if (IsDue(logOnlyOnceKey))
            FanOut(Describe(eventName, dictionary), to => to.LogEvent(eventName, dictionary));
    }

    /// <summary>An event that carries a number to be summed up.</summary>
    public void calEvent(string eventName, string? key, string? value, int number, string? logOnlyOnceKey = null)
    {
        if (IsDue(logOnlyOnceKey))
        {
            FanOut($"EventLogger: {eventName}, key:{key}, value:{value}, number:{number}",
                to => to.calEvent(eventName, key, value, number));
        }
    }

    /// <summary>
    /// The dictionary is flattened for the log line only. The back-ends all receive the same
    /// instance, so none of them should change it.
    /// </summary>
    public void calEvent(
        string eventName, Dictionary<string, string>? dictionary, int number, string? logOnlyOnceKey = null)
    {
        if (IsDue(logOnlyOnceKey))
            FanOut(Describe(eventName, dictionary), to => to.calEvent(eventName, dictionary, number));
    }

    /// <summary>
    /// With no once-only key, this and the calls below go out each time. A back-end that keeps the
    /// interface's empty default ignores them.
    /// </summary>
    public void SetUserLevel(int level) =>
        FanOut($"[EventLogger_GameTrack]-SetUserLevel: level->{level}", to => to.SetUserLevel(level));

    public void OnStartGameLevel(string level) =>
        FanOut($"[EventLogger_GameTrack]-OnStartGameLevel: level->{level}", to => to.OnStartGameLevel(level));

    public void OnFinishGameLevel(string level) =>
        FanOut($"[EventLogger_GameTrack]-OnFinishGameLevel: level->{level}", to => to.OnFinishGameLevel(level));

    public void OnFailGameLevel(string level) =>
        FanOut($"[EventLogger_GameTrack]-OnFailGameLevel: level->{level}", to => to.OnFailGameLevel(level));

    public void OnGameBuy(string item, int number, double price) =>
        FanOut($"[EventLogger_GameTrack]-OnGameBuy: item->{item}, number->{number}, price->{price}",
            to => to.OnGameBuy(item, number, price));

    public void OnGameUse(string item, int number, double price) =>
        FanOut($"[EventLogger_GameTrack]-OnGameUse: item->{item}, number->{number}, price->{price}",
            to => to.OnGameUse(item, number, price));

    public void OnGamePay(double money, double coin, int source) =>
        FanOut($"[EventLogger_GameTrack]-OnGamePay: money->{money}, coin->{coin}, source->{source}",
            to => to.OnGamePay(money, coin, source));

    public void OnGameBonus(double price, int trigger, int num, string? item) =>
        FanOut($"[EventLogger_GameTrack]-OnGameBonus: price->{price}, trigger->{trigger}, num->{num}, item->{item}",
            to => to.OnGameBonus(price, trigger, num, item));

    /// <summary>A dictionary as one key and one value, for whoever takes no more than that.</summary>
    internal static (string Keys, string Values) Flatten(Dictionary<string, string>? dictionary) =>
        dictionary is null ? ("", "") : (string.Join('_', dictionary.Keys), string.Join('_', dictionary.Values));

    /// <summary>
    /// A null or empty key never reaches OnceKey, so such events are not limited.
    /// </summary>
    static bool IsDue(string? onceKey) => string.IsNullOrEmpty(onceKey) || OnceKey.Claim(onceKey);

    /// <summary>
    /// The entries a=1 and b=2 are described as "keys:a_b, values:1_2". Null in gives null out,
    /// which FanOut takes as nothing to log.
    /// </summary>
    static FormattableString? Describe(string eventName, Dictionary<string, string>? dictionary)
    {
        if (dictionary is null)
            return null;

        var (keys, values) = Flatten(dictionary);
        return $"EventLogger: {eventName}, keys:{keys}, values:{values}";
    }

    /// <summary>
    /// Taking a FormattableString puts off building the text until it is known that logging is on.
    /// </summary>
    void FanOut(FormattableString? line, Action<IEventLogger> call)
    {
        // The invariant culture keeps a price as "1.5" on devices whose own format would write
        // "1,5".
        if (Log.Enabled && line is not null)
            Log.Info(line.ToString(CultureInfo.InvariantCulture));
        // Back-ends are expected not to throw: an exception ends the loop, so those later in the
        // list miss the event and the caller gets the exception.
        EventLoggers.ForEach(call);
    }
}
