using System.Text;

namespace Zindar.Game.Services;

/// <summary>Where the maker's services are, and what the game shares with them.</summary>
public sealed record ServiceSettings
{
    const int CollectorKeyLength = 16;

    /// <summary>The address that the game server's stand-in answers for. No name server ever resolves it.</summary>
    public const string StandInServerUrl = "https://server.invalid";

    public const string StandInCollectorUrl = "https://collector.invalid";

    /// <summary>Set by the host before the game boots.</summary>
    public static ServiceSettings Current { get; set; } = new();

    /// <summary>The game server's base address; empty to play against the stand-in.</summary>
    public string ServerUrl { get; init; } = "";

    /// <summary>The event collector's base address; empty to drop events.</summary>
    public string CollectorUrl { get; init; } = "";

    /// <summary>Goes into the signature of every request body.</summary>
    public string SigningSalt { get; init; } = "";

    /// <summary>Goes into the proof value of a submitted purchase.</summary>
    public string ReceiptWord { get; init; } = "";

    public string CollectorKey { get; init; } = "Qw7pLm2Zr9Tx4Kb6";

    public string FeedbackEmail { get; init; } = "support@zindar.example";

    /// <summary>The stand-in server's remote configuration: the name of a shipped one, or a JSON file's path.</summary>
    public string RemoteConfig { get; init; } = "default";

    /// <summary>The base address in use, without a closing slash.</summary>
    public string ServerAddress => ServerUrl == "" ? StandInServerUrl : ServerUrl.TrimEnd('/');

    /// <inheritdoc cref="ServerAddress"/>
    public string CollectorAddress => CollectorUrl == "" ? StandInCollectorUrl : CollectorUrl.TrimEnd('/');

    /// <returns>One line that says why the game cannot start with these settings, or null when it can.</returns>
    public string? FindProblem()
    {
        if (AddressProblem(nameof(ServerUrl), ServerUrl) is { } serverProblem)
            return serverProblem;
        if (AddressProblem(nameof(CollectorUrl), CollectorUrl) is { } collectorProblem)
            return collectorProblem;
        if (ServerUrl != "" && SigningSalt == "")
            return "ServerUrl needs a SigningSalt: the server checks every request's signature with it.";
        if (CollectorKey.Length != CollectorKeyLength || !Ascii.IsValid(CollectorKey))
            return $"CollectorKey must be exactly {CollectorKeyLength} ASCII characters.";
        return null;
    }

    /// <summary>Names the addresses only: the rest is secret.</summary>
    public override string ToString() => $"{ServerAddress}, {CollectorAddress}";

    static string? AddressProblem(string setting, string url)
    {
        if (url == "")
            return null;
        if (url.Any(char.IsWhiteSpace) || !Uri.TryCreate(url, UriKind.Absolute, out var address))
            return $"{setting} must be an https:// address, and is no address at all.";
        if (!Http.IsSecure(address))
            return $"{setting} must be an https:// address (http:// is accepted for this machine only).";
        if (address.Query != "" || address.Fragment != "" || address.UserInfo != "")
            return $"{setting} must be a base address, without a user, a query or a fragment.";
        return null;
    }
}
