using System.Globalization;

namespace Zindar.Game.Ads;

/// <summary>A placement as configurations write it: "network#id#cap", the last two parts optional.</summary>
readonly struct PlacementText(string? text)
{
    const int DefaultCap = 1;

    readonly string[] parts = (text ?? "").Split('#');

    public string Network => parts[0];

    /// <summary>Null for a name that is no network's. A number is not a name, though it would parse as one.</summary>
    public AdPlatform? Platform
    {
        get
        {
            if (Network == "facebook")
                return AdPlatform.fb_an;

            foreach (var platform in Enum.GetValues<AdPlatform>())
            {
                if (Network.Equals(platform.ToString(), StringComparison.OrdinalIgnoreCase))
                    return platform;
            }

            return null;
        }
    }

    /// <summary>Null when the cap is no whole number.</summary>
    public PavaMonetizationAdsPlacementIdModel? ToModel(AdPlatform platform)
    {
        var cap = DefaultCap;
        if (parts.Length > 2 && !int.TryParse(parts[2], CultureInfo.InvariantCulture, out cap))
            return null;

        return new() { platform = platform, placementId = parts.Length > 1 ? parts[1] : "", cap = cap };
    }
}
