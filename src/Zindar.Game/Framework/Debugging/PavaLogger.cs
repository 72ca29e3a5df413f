/*
 * Builds log text and hands it to the engine's log as information, a warning or an error. The
 * format methods fill in their text first and then go through Log, LogWarning or LogError, where
 * Line adds the object.
 */
using System.Globalization;

namespace Zindar.Game.Framework;

/// <summary>
/// The engine's log for the services. A line about an object names it at its end. Assertions are not written.
/// </summary>
public static class PavaLogger
{
    /// <summary>
    /// No state is kept here: a change also affects code that writes to Engine.Log directly.
    /// </summary>
    public static bool LogEnabledInEditor
    {
        get => Engine.Log.Enabled;
        set => Engine.Log.Enabled = value;
    }

    public static void Log(object? message, IInScene? context = null) => Engine.Log.Info(Line(message, context));

    public static void LogWarning(object? message, IInScene? context = null) => Engine.Log.Warning(Line(message, context));

    public static void LogError(object? message, IInScene? context = null) => Engine.Log.Error(Line(message, context));

    /// <summary>
    /// The text is the exception's own ToString, which includes its stack trace once it has been
    /// thrown.
    /// </summary>
    public static void LogException(Exception exception, IInScene? context = null) => LogError(exception, context);

    public static void LogFormat(string format, params object?[] args) => Log(Text(format, args));

    /// <summary>
    /// The object must come first; after the format it would count as one more argument.
    /// </summary>
    public static void LogFormat(IInScene context, string format, params object?[] args) =>
        Log(Text(format, args), context);

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Text(format, args));

    public static void LogWarningFormat(IInScene context, string format, params object?[] args) =>
        LogWarning(Text(format, args), context);

    public static void LogErrorFormat(string format, params object?[] args) => LogError(Text(format, args));

    public static void LogErrorFormat(IInScene context, string format, params object?[] args) =>
        LogError(Text(format, args), context);

    public static void LogAssertion(object? message, IInScene? context = null) { }

    public static void LogAssertionFormat(string format, params object?[] args) { }

    public static void LogAssertionFormat(IInScene context, string format, params object?[] args) { }

    /// <summary>
    /// The invariant culture writes 1.5 with a point on every device. A placeholder without a
    /// matching argument throws a FormatException.
    /// </summary>
    static string Text(string format, params object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>
    /// The message goes in as an argument, not as the format, so braces in it are printed as they
    /// are. A null message gives empty text.
    /// </summary>
    static string Line(object? message, IInScene? context) =>
        Text(context is null ? "{0}" : "{0} ({1})", message, context?.SceneObject);
}
