namespace Zindar.Game.Services;

/// <param name="route">The path after the base address, with any query already attached.</param>
public abstract class PavaAPIOperation(string method, string route)
{
    public const string Post = "POST";
    public const string Get = "GET";

    public string method = method;
    public string route = route;
}

/// <summary>What every request body carries, taken at the moment the body is written.</summary>
public class PavaAPIInput
{
    public string? client_name => PavaAPIBaseHelper.pava_client_name;
    public string client_version => App.Version;

    /// <summary>Milliseconds since 1970, rounded to the nearest.</summary>
    public long timestamp => (long)Math.Round((Time.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalMilliseconds);
}

public class PavaAPIOutput;

/// <summary>The three objects of one server operation. A reply is read into a new output, not into this one.</summary>
public sealed class PavaAPI<TOperation, TInput, TOutput>
    where TOperation : PavaAPIOperation, new()
    where TInput : PavaAPIInput, new()
    where TOutput : PavaAPIOutput, new()
{
    public TOperation operation = new();
    public TInput input = new();
    public TOutput output = new();
}
