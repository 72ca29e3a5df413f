namespace Zindar.Engine.Network;

public enum HttpOutcome
{
    /// <summary>A whole reply came, with whatever status.</summary>
    Finished,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}

/// <param name="Status">The reply's status code; 0 when no reply came.</param>
/// <param name="Error">What the transport gave as the reason of an <see cref="HttpOutcome.Error"/>.</param>
public sealed record HttpResult(
    HttpOutcome Outcome, int Status = 0, string Reason = "", string Text = "", string? Error = null)
{
    public bool IsSuccess => Outcome == HttpOutcome.Finished && Status is >= 200 and <= 299;
}
