namespace Zindar.Game.Framework;

/// <summary>
/// Events by name, delivered at once and in the order in which the handlers were added. All handlers of a name take
/// the same argument types: adding or removing another kind throws, and notifying with another kind reaches nobody.
/// </summary>
public static partial class QuixEventCenter
{
    static readonly EventTable s_GlobalEventTable = new();

    public static void AddHandler(string eventName, Action handler) =>
        s_GlobalEventTable.Add(eventName, handler);

    public static void AddHandler<T>(string eventName, Action<T> handler) =>
        s_GlobalEventTable.Add(eventName, handler);

    public static void AddHandler<T1, T2>(string eventName, Action<T1, T2> handler) =>
        s_GlobalEventTable.Add(eventName, handler);

    public static void AddHandler<T1, T2, T3>(string eventName, Action<T1, T2, T3> handler) =>
        s_GlobalEventTable.Add(eventName, handler);

    public static void AddHandler<T1, T2, T3, T4>(string eventName, Action<T1, T2, T3, T4> handler) =>
        s_GlobalEventTable.Add(eventName, handler);

    public static void DelHandler(string eventName, Action handler) =>
        s_GlobalEventTable.Remove(eventName, handler);

    public static void DelHandler<T>(string eventName, Action<T> handler) =>
        s_GlobalEventTable.Remove(eventName, handler);

    public static void DelHandler<T1, T2>(string eventName, Action<T1, T2> handler) =>
        s_GlobalEventTable.Remove(eventName, handler);

    public static void DelHandler<T1, T2, T3>(string eventName, Action<T1, T2, T3> handler) =>
        s_GlobalEventTable.Remove(eventName, handler);

    public static void DelHandler<T1, T2, T3, T4>(string eventName, Action<T1, T2, T3, T4> handler) =>
        s_GlobalEventTable.Remove(eventName, handler);

    public static void Notify(string eventName) =>
        s_GlobalEventTable.Find<Action>(eventName)?.Invoke();

    public static void Notify<T>(string eventName, T arg) =>
        s_GlobalEventTable.Find<Action<T>>(eventName)?.Invoke(arg);

    public static void Notify<T1, T2>(string eventName, T1 arg1, T2 arg2) =>
        s_GlobalEventTable.Find<Action<T1, T2>>(eventName)?.Invoke(arg1, arg2);

    public static void Notify<T1, T2, T3>(string eventName, T1 arg1, T2 arg2, T3 arg3) =>
        s_GlobalEventTable.Find<Action<T1, T2, T3>>(eventName)?.Invoke(arg1, arg2, arg3);

    public static void Notify<T1, T2, T3, T4>(string eventName, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        s_GlobalEventTable.Find<Action<T1, T2, T3, T4>>(eventName)?.Invoke(arg1, arg2, arg3, arg4);

    /// <summary>Refuses an argument whose type is unknown, since no chain could be chosen for it.</summary>
    public static void Notify(string eventName, object untyped) =>
        throw new NotImplementedException($"The argument of the event {eventName} needs a type.");
}
