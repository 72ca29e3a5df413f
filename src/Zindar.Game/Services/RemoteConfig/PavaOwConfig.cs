/*
 * Models the offer walls of the remote configuration; an entry without enable is off.
 */
namespace Zindar.Game.Services;

public sealed class PavaOwConfig
{
    /// <summary>Offer walls by name.</summary>
    public Dictionary<string, OfferConfig>? offerwall_list;
}

public sealed class OfferConfig
{
    public string? app_id;
    public string? client_secret;
    public bool enable;
}
