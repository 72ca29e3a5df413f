namespace Zindar.Game.Ads;

/// <summary>
/// The base of the network adapters. Its front doors check a call and pass it to the operation of its format; loads
/// asked for before the network has started wait here.
/// </summary>
public abstract partial class PavaAdTurk
{
    readonly Dictionary<AdFormat, PavaMonetizationAdsInitializationSDK> _monetizationAdsInitializationSdks = [];
    readonly PerFormat<List<string>> _allPlacementIds = new(() => []);
    readonly PerFormat<bool> _hasConfigPlatform = new(false);
    readonly List<(AdFormat Format, string Id)> _adNeedLoadBeforeInit = [];
    bool _isPlatformInitialized;

    /// <summary>Who hears the adapter's reports; the builder sets it before the first configuration.</summary>
    public IPavaMonetizationAdsManager MonetizationAdsDelegate { get; set; } = null!;

    public abstract AdPlatform Platform { get; }

    /// <summary>The most loads under way at once; a format without an entry has no limit.</summary>
    protected virtual Dictionary<AdFormat, int> MaxRequestConcurrentNumber => [];

    /// <summary>Only a format's first configuration reaches the network; later ones change the limits.</summary>
    public void InitMonetizationAds(
        AdFormat adsFormat, PavaMonetizationAdsInitializationSDK? monetizationAdsConfig, List<string>? placementIds)
    {
        if (monetizationAdsConfig is null || placementIds is null)
            return;

        _monetizationAdsInitializationSdks[adsFormat] = monetizationAdsConfig;
        _allPlacementIds[adsFormat].AddRange(placementIds);
        if (_hasConfigPlatform[adsFormat])
            return;

        _hasConfigPlatform[adsFormat] = true;
        switch (adsFormat)
        {
            case AdFormat.video: InitVideo(monetizationAdsConfig, placementIds); break;
            case AdFormat.interstitials: InitInterstitial(monetizationAdsConfig, placementIds); break;
            case AdFormat.banner: InitBanner(monetizationAdsConfig, placementIds); break;
        }
    }

    public bool CanExplicitLoadMonetizationAds(AdFormat adsFormat, string placementId)
    {
        if (!HasConfigPlatform(adsFormat) || string.IsNullOrEmpty(placementId))
            return false;

        if (!_isPlatformInitialized
            && (_adNeedLoadBeforeInit.Contains((adsFormat, placementId))
                || _adNeedLoadBeforeInit.Count(load => load.Format == adsFormat) >= GetMaxConcurrentNumber(adsFormat)))
            return false;

        return adsFormat switch
        {
            AdFormat.video => CanExplicitLoadVideo(placementId),
            AdFormat.interstitials => CanExplicitLoadInterstitial(placementId),
            AdFormat.banner => CanExplicitLoadBanner(placementId),
            _ => false,
        };
    }

    public void LoadMonetizationAds(AdFormat adsFormat, string placementId)
    {
        if (!HasConfigPlatform(adsFormat))
            return;

        if (!_isPlatformInitialized)
        {
            _adNeedLoadBeforeInit.Add((adsFormat, placementId));
            return;
        }

        switch (adsFormat)
        {
            case AdFormat.video: LoadVideo(placementId); break;
            case AdFormat.interstitials: LoadInterstitial(placementId); break;
            case AdFormat.banner: LoadBanner(placementId); break;
        }
    }

    public bool CanShowMonetizationAds(AdFormat adsFormat, string placementId) =>
        HasConfigPlatform(adsFormat) && _isPlatformInitialized && CanShow(adsFormat, placementId);

    /// <summary>Shows the placement's ad, or reports at once that it is not playable.</summary>
    public void ShowMonetizationAds(AdFormat adsFormat, string placementId)
    {
        if (!HasConfigPlatform(adsFormat) || !Integrates(adsFormat))
            return;

        if (!CanShow(adsFormat, placementId))
        {
            ReportShowFailed(adsFormat, placementId, "not playable");
            return;
        }

        switch (adsFormat)
        {
            case AdFormat.video: PlayVideo(placementId); break;
            case AdFormat.interstitials: ShowInterstitial(placementId); break;
            case AdFormat.banner: ShowBanner(placementId); break;
        }
    }

    /// <summary>The network has finished starting. After a failure the waiting loads go on waiting.</summary>
    public void OnPlatformInitialized(bool success)
    {
        if (!success)
            return;

        _isPlatformInitialized = true;
        foreach (var (format, id) in _adNeedLoadBeforeInit)
            LoadMonetizationAds(format, id);
        _adNeedLoadBeforeInit.Clear();
    }

    public bool HasConfigPlatform(AdFormat adsFormat) => _hasConfigPlatform[adsFormat];

    public bool HasConfigInPlacementIdList(AdFormat adsFormat, string placementId) =>
        _allPlacementIds[adsFormat].Contains(placementId);

    /// <summary>The most ads of the format that this network may hold at once.</summary>
    public virtual int GetMaxConcurrentNumber(AdFormat adsFormat) =>
        Math.Max(
            SdkConfig(adsFormat)?.max_concurrent_placement_number ?? 0,
            PavaMonetizationAdsRequestState.mDefaultMaxConcurrentPlacementNumber);

    public int GetMaxRequestConcurrentNumber(AdFormat adsFormat) =>
        MaxRequestConcurrentNumber.SafeGetValue(adsFormat, int.MaxValue);

    protected PavaMonetizationAdsInitializationSDK? SdkConfig(AdFormat adsFormat) =>
        _monetizationAdsInitializationSdks.SafeGetValue(adsFormat);

    bool CanShow(AdFormat adsFormat, string placementId) => placementId.IsValid() && adsFormat switch
    {
        AdFormat.video => CanPlayVideo(placementId),
        AdFormat.interstitials => CanShowInterstitial(placementId),
        AdFormat.banner => CanShowBanner(placementId),
        _ => false,
    };
}
