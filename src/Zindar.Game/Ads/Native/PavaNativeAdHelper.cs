/*
 * Forwards the game's native-ad calls to a manager that comes from a builder type chosen at run
 * time. InitializeBuilder has to succeed before the other calls have any effect, since nothing is
 * queued for a manager that comes later. The handlers are passed straight on as well, so they must
 * be set after the builder and before a show.
 */
namespace Zindar.Game.Ads;

/// <summary>The door to the native-ads component. Without one, calls do nothing and shows answer false.</summary>
public sealed class PavaNativeAdHelper : Singleton<PavaNativeAdHelper>
{
    static IPavaNativeAdsManager? internalManager;

    /// <summary>A type that is no builder, or cannot be created, leaves the manager in use as it was.</summary>
    public void InitializeBuilder(Type builderType)
    {
        // Activator.CreateInstance throws for an abstract type or one without a public
        // parameterless constructor, so both are ruled out first. An interface counts as abstract
        // here.
        var isCreatable = !builderType.IsAbstract && builderType.GetConstructor(Type.EmptyTypes) is not null;
        // The type is tested after creation, so the constructor of a class that is no builder
        // still runs once before its object is dropped.
        if (isCreatable && Activator.CreateInstance(builderType) is IPavaNativeAdsManagerBuilder builder)
            internalManager = builder.NativeAdManager();
    }

    /// <summary>
    /// The constraint asks for a constructor, not for the builder interface: a T that is no builder
    /// compiles and then changes nothing.
    /// </summary>
    public void InitializeBuilder<T>() where T : new() => InitializeBuilder(typeof(T));

    public void StartNativeAds(List<PavaAmbryNativeAdsPlacementModel> placementModels) =>
        internalManager?.StartNativeAds(placementModels);

    public void ShowSoAd(string place) => internalManager?.ShowSoAds(place);

    /// <summary>
    /// Without a manager the conditional call yields null, which becomes false, so the caller sees
    /// the same answer as for an ad that will not appear.
    /// </summary>
    public bool ShowBannerAd(string place) => internalManager?.ShowBannerAdAtPlace(place) ?? false;

    public void DismissBannerAd(string place) => internalManager?.DismissBannerAdAtPlace(place);

    public void ShowStandardBannerAds(string place) => internalManager?.ShowStandardBannerAds(place);

    public void DismissStandardBannerAds(string place) => internalManager?.DismissStandardBannerAds(place);

    public bool ShowBigWinAds(int reward, string place, string adStyle, string chestStyle) =>
        internalManager?.ShowBigWinAds(reward, place, adStyle, chestStyle) ?? false;

    public bool ShowCardAd(string style, string place) => internalManager?.ShowCardAd(style, place) ?? false;

    /// <summary>
    /// A handler is not kept here. After another builder replaces the manager, it must be set again
    /// to reach the new one.
    /// </summary>
    public void SetNativeAdsDidRegesterHandler(NativeAdsDidRegester handler) =>
        internalManager?.SetNativeAdsDidRegesterHandler(handler);

    public void SetNativeAdsDidClickHandler(NativeAdsDidClick handler) =>
        internalManager?.SetNativeAdsDidClickHandler(handler);

    public void SetNativeAdsDidCloseHandler(NativeAdsDidClose handler) =>
        internalManager?.SetNativeAdsDidCloseHandler(handler);
}
