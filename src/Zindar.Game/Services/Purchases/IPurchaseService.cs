namespace Zindar.Game.Services;

/// <summary>The device's store, which takes the player's money. Everything happens on the main thread.</summary>
public interface IPurchaseService
{
    /// <summary>Makes exactly these products known, and tells the listener whether that worked.</summary>
    void Connect(IReadOnlyDictionary<string, ProductKind> productsById, IPurchaseListener listener);

    /// <summary>Null for a product that the store does not sell.</summary>
    StoreProduct? Find(string productId);

    /// <summary>Asks the player to pay. The listener hears how it ended.</summary>
    void Buy(StoreProduct product);
}

public interface IPurchaseListener
{
    void OnInitialized();

    void OnInitializeFailed(StoreConnectionFailure reason);

    /// <param name="product">With its receipt.</param>
    /// <returns>
    /// Whether the goods were delivered. Until they are, the store keeps the purchase and offers it again.
    /// </returns>
    bool ProcessPurchase(StoreProduct product);

    /// <param name="reason">Numbered as the first values of <see cref="PavaIAPPurchaseErrorCode"/>.</param>
    void OnPurchaseFailed(StoreProduct? product, int reason);

    /// <summary>The payment waits for somebody's approval; its result comes later.</summary>
    void OnDeferred(StoreProduct product);
}

public enum ProductKind { Consumable, NonConsumable, Subscription }

public enum StoreConnectionFailure { NoStore, NothingOnSale }

/// <param name="Title">In the player's language.</param>
/// <param name="Currency">The three-letter code of the price's currency.</param>
public sealed record StoreProduct(string Id, ProductKind Kind, string Title, decimal Price, string Currency)
{
    /// <summary>JSON; null until the product is bought.</summary>
    public string? Receipt { get; init; }
}
