namespace Zindar.Game.Services;

public sealed record PavaAPIBaseInfo(
    string? pava_domain_development, string? pava_domain_production, string? pava_client_name);

/// <summary>The base addresses and the client name that all requests share.</summary>
public static class PavaAPIBaseHelper
{
    static PavaAPIBaseInfo info = new(null, null, null);

    public static string? pava_domain_development => info.pava_domain_development;
    public static string? pava_domain_production => info.pava_domain_production;
    public static string? pava_client_name => info.pava_client_name;

    /// <summary>The base address that this build talks to.</summary>
    public static string? apiDomain => App.IsDebugBuild ? pava_domain_development : pava_domain_production;

    public static void ConfigAPIBaseInfo(string development, string production, string? clientName) =>
        info = new PavaAPIBaseInfo(development, production, clientName);
}
