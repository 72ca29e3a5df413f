/*
 * Turns a store purchase into the body that the server verifies, and holds the reply with the user
 * and the purchased items. PurchaseInput.For copies the product's fields and wraps the receipt in
 * a PavaShopReceiptInfo, whose sec getter hashes a configured word together with the receipt, the
 * product id and the sandbox flag. Both operations use the same input and output.
 */
namespace Zindar.Game.Services;

/// <summary>A purchase as the store reported it.</summary>
public sealed class PavaIAPProductInfo
{
    public string? sku;
    public string? productId;
    public string? transactionId;
    public string? price;
    public string? base64Receipt;
}

public sealed class PurchaseOperation() : PavaAPIOperation(Post, Route.ForUser("/shop/purchase/"));

public sealed class CheckPurchaseOperation() : PavaAPIOperation(Post, Route.ForUser("/shop/purchase/iap_check_only/"));

public sealed class PurchaseInput : PavaAPIInput
{
    public PavaShopReceiptInfo? purchase_data;
    public string? sku;
    public string purchase_method = "cash";
    public string? product_id;
    public string? transaction_id;
    public string? language;
    public string? price;

    /// <summary>
    /// The sandbox flag is passed as lower-case text because sec hashes it joined to the receipt
    /// and id; a C# bool would join as "True" and give another hash.
    /// </summary>
    public static PurchaseInput For(PavaIAPProductInfo product) => new()
    {
        purchase_data =
            new PavaShopReceiptInfo(product.base64Receipt, product.productId, GameSetup.InDebugMode ? "true" : "false"),
        sku = product.sku,
        product_id = product.productId,
        transaction_id = product.transactionId,
        language = PavaDeviceCommonInfoFetcher.LocalLanguageCode(),
        price = product.price,
    };
}

/// <param name="data">The receipt, as Base64.</param>
/// <param name="udid">The product's id.</param>
public sealed record PavaShopReceiptInfo(string? data, string? udid, string is_sandbox)
{
    /// <summary>Proves to the server that the receipt comes from the game.</summary>
    public string sec => Md5.Hex(ServiceSettings.Current.ReceiptWord + data + udid + is_sandbox);
}

public sealed class PurchaseOutput : UserOutput
{
    public List<PavaShopPurchasedItem>? user_package;
}

public sealed class PavaShopPurchasedItem
{
    public string? property_id;
    public string? apply_type;
    public string? desc;
    public long remain_time;
    public long expired_timestamp;
}
