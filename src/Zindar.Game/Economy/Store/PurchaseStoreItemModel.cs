namespace Zindar.Game.Economy;

public enum PurchaseType { Coin, Video }

/// <summary>An offer of the coin store.</summary>
/// <param name="Price">In the store's currency.</param>
public sealed record PurchaseStoreItemModel(PurchaseType RevenueType, string SKU, int CoinCount, int PropCount, double Price)
{
    public string PriceLabel => FormattableString.Invariant($"$ {Price}");
}
