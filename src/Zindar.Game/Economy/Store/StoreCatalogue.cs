namespace Zindar.Game.Economy;

/// <summary>
/// What the coin store sells: one bundle of coins and props, and coin packs in the order they are shown.
/// </summary>
public sealed record StoreCatalogue(PurchaseStoreItemModel Bundle, IReadOnlyList<PurchaseStoreItemModel> Packs)
{
    const string LocalAsset = "PurchasData/PurchaseLocalData";

    /// <summary>The remote catalogue when both its lists are sound, or else the local one.</summary>
    public static StoreCatalogue Load()
    {
        var config = PavaConfigCache.Instance.RemoteConfig.iap_config;
        if (!IsSound(config.pava_bag_iap_list) || !IsSound(config.coins_iap_list))
            config = Resources.Require<PavaIAPConfig>(LocalAsset);

        var bundle = config.pava_bag_iap_list![0];
        var packs = config.coins_iap_list!.OrderBy(pack => pack.position).Select(pack => Offer(pack, props: 0));
        return new StoreCatalogue(Offer(bundle, bundle.hint_count), [.. packs]);
    }

    static bool IsSound(List<PavaIAPInfo>? list) => list is { Count: > 0 }
        && list.TrueForAll(entry => entry is { sku.Length: > 0, coins_count: >= 0, hint_count: >= 0, price: >= 0 });

    static PurchaseStoreItemModel Offer(PavaIAPInfo entry, int props) =>
        new(PurchaseType.Coin, entry.sku!, entry.coins_count, props, entry.price);
}
