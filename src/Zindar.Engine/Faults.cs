namespace Zindar.Engine;

/// <summary>Exceptions that escaped a callback. They are reported here and the frame goes on.</summary>
public static class Faults
{
    public static event Action<Exception>? Reported;

    public static void Report(Exception fault) => Reported?.Invoke(fault);

    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static action => action());
    }

    /// <summary>Guards a call without allocating a closure for it.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }
}
