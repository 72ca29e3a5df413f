/*
 * Keeps events private to one owner object, so the same event name on two owners, or in the global
 * table, reaches separate handlers. The public overloads only fix the delegate type: adding and
 * removing go through Register and Unregister, while Notify looks up the owner's table and runs
 * the chain on the caller's thread before it returns. A null owner is logged when adding or
 * removing, but ignored by Notify.
 */
namespace Zindar.Game.Framework;

// The same operations on a table that belongs to one owner.
public static partial class QuixEventCenter
{
    /// <summary>
    /// Keyed by reference, so two owners that are equal by value still have separate tables, and an
    /// owner whose hash code changes is still found.
    /// </summary>
    static readonly Dictionary<object, EventTable> s_EventTable = new(ReferenceEqualityComparer.Instance);

    public static void AddHandler(object? owner, string eventName, Action handler) =>
        Register(owner, eventName, handler);

    public static void AddHandler<T>(object? owner, string eventName, Action<T> handler) =>
        Register(owner, eventName, handler);

    public static void AddHandler<T1, T2>(object? owner, string eventName, Action<T1, T2> handler) =>
        Register(owner, eventName, handler);

    public static void AddHandler<T1, T2, T3>(object? owner, string eventName, Action<T1, T2, T3> handler) =>
        Register(owner, eventName, handler);

    public static void AddHandler<T1, T2, T3, T4>(object? owner, string eventName, Action<T1, T2, T3, T4> handler) =>
        Register(owner, eventName, handler);

    public static void DelHandler(object? owner, string eventName, Action handler) =>
        Unregister(owner, eventName, handler);

    public static void DelHandler<T>(object? owner, string eventName, Action<T> handler) =>
        Unregister(owner, eventName, handler);

    public static void DelHandler<T1, T2>(object? owner, string eventName, Action<T1, T2> handler) =>
        Unregister(owner, eventName, handler);

    public static void DelHandler<T1, T2, T3>(object? owner, string eventName, Action<T1, T2, T3> handler) =>
        Unregister(owner, eventName, handler);

    public static void DelHandler<T1, T2, T3, T4>(object? owner, string eventName, Action<T1, T2, T3, T4> handler) =>
        Unregister(owner, eventName, handler);

    /// <summary>
    /// An owner typed as string does not get here: the global Notify with one argument matches
    /// better and takes that string as the event name.
    /// </summary>
    public static void Notify(object? owner, string eventName) =>
        TableOf(owner)?.Find<Action>(eventName)?.Invoke();

    /// <summary>
    /// The compiler infers T from the argument's static type, and the chain must match it exactly:
    /// passing 5 reaches Action&lt;int&gt; handlers, not Action&lt;long&gt; ones.
    /// </summary>
    public static void Notify<T>(object? owner, string eventName, T arg) =>
        TableOf(owner)?.Find<Action<T>>(eventName)?.Invoke(arg);

    public static void Notify<T1, T2>(object? owner, string eventName, T1 arg1, T2 arg2) =>
        TableOf(owner)?.Find<Action<T1, T2>>(eventName)?.Invoke(arg1, arg2);

    public static void Notify<T1, T2, T3>(object? owner, string eventName, T1 arg1, T2 arg2, T3 arg3) =>
        TableOf(owner)?.Find<Action<T1, T2, T3>>(eventName)?.Invoke(arg1, arg2, arg3);

    public static void Notify<T1, T2, T3, T4>(object? owner, string eventName, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        TableOf(owner)?.Find<Action<T1, T2, T3, T4>>(eventName)?.Invoke(arg1, arg2, arg3, arg4);

    static EventTable? TableOf(object? owner) => owner is null ? null : s_EventTable.GetValueOrDefault(owner);

    static void Register(object? owner, string eventName, Delegate handler)
    {
        if (owner is null)
        {
            Log.Error("EventHandler.RegisterEvent error: target object cannot be null.");
            return;
        }

        // The owner's first registration makes its table; later ones extend it.
        if (!s_EventTable.TryGetValue(owner, out var table))
            s_EventTable[owner] = table = new EventTable();
        table.Add(eventName, handler);
    }

    /// <summary>
    /// An owner or event name without a registration is passed over silently. A handler added twice
    /// needs two removals, as each takes out one occurrence.
    /// </summary>
    static void Unregister(object? owner, string eventName, Delegate handler)
    {
        if (owner is null)
            Log.Error("EventHandler.UnregisterEvent error: target object cannot be null.");
        else
            TableOf(owner)?.Remove(eventName, handler);
    }
}
