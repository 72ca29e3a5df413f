namespace Zindar.Game.Ads;

/// <summary>The outside networks that the adapters call. The program chooses them before the game starts.</summary>
public sealed record AdNetworks(
    IAdmobNetwork Admob,
    IAudienceNetwork Audience,
    IIronSourceNetwork IronSource,
    IAmbryNetwork Ambry,
    IApplovinNetwork Applovin,
    IVungleNetwork Vungle)
{
    public static AdNetworks Installed
    {
        get => field ?? throw new InvalidOperationException("Ads were configured, but no ad networks are installed.");
        set;
    }

    /// <summary>Whether the adapters ask their networks for test ads, as they do in a debug build.</summary>
    public bool UsesTestAds { get; init; } = App.IsDebugBuild;
}

public enum ScreenEdge
{
    Top,
    Bottom,
}
