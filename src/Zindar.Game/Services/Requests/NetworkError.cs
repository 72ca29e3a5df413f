/*
 * Describes failed requests and routes replies to their callbacks. Of turns an HttpResult into a
 * state, status and message, while ReadReply wraps a typed success callback as one that takes the
 * raw text. Success and failure callbacks may be null, and that outcome then goes unheard.
 */
namespace Zindar.Game.Services;

public enum ErrorState
{
    /// <summary>
    /// Of never gives this state; outcomes it does not list become Error.
    /// </summary>
    Unknown,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}

public delegate void RequestSuccess<in TOutput>(TOutput output);

/// <param name="code">The reply's HTTP status; 0 when no reply came.</param>
public delegate void RequestFail(ErrorState state, int code, string message);

public delegate void OnSuccess(string text);

/// <inheritdoc cref="RequestFail"/>
public delegate void OnFail(ErrorState state, int code, string message);

public readonly record struct NetworkError(ErrorState state, int code, string message)
{
    /// <summary>
    /// An unlisted outcome takes its message from the reply, so reason "Not Found" with text "x"
    /// gives "Not Found:x".
    /// </summary>
    public static NetworkError Of(HttpResult result) => result.Outcome switch
    {
        HttpOutcome.Error =>
            new(ErrorState.Error, result.Status, result.Error is { Length: > 0 } text ? text : "No Exception"),
        HttpOutcome.Aborted => new(ErrorState.Aborted, result.Status, "Request Aborted!"),
        HttpOutcome.ConnectionTimedOut => new(ErrorState.ConnectionTimedOut, result.Status, "Connection Timed Out!"),
        HttpOutcome.TimedOut => new(ErrorState.TimedOut, result.Status, "Processing the request Timed Out!"),
        _ => new(ErrorState.Error, result.Status, $"{result.Reason}:{result.Text}"),
    };

    /// <summary>Passes a successful reply on as its model, or as one failure when the text is not that model.</summary>
    public static OnSuccess ReadReply<TOutput>(
        RequestSuccess<TOutput>? onSuccess, OnFail? onFail) where TOutput : class =>
        text =>
        {
            // Only the text is known at this point, so an unreadable reply is reported with code
            // 0.
            if (GameJson.TryRead(text, out TOutput? output, out string error))
                onSuccess?.Invoke(output);
            else
                onFail?.Invoke(ErrorState.Error, 0, "Unreadable reply: " + error);
        };

    public override string ToString() => $"Req State:{state}, Code:{code}, msg:{message}";
}
