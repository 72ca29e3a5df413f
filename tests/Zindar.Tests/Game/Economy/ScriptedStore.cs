namespace Zindar.Tests.Economy;

/// <summary>A store that answers only when the test makes it.</summary>
sealed class ScriptedStore : IPurchaseService
{
    IReadOnlyDictionary<string, ProductKind> products = new Dictionary<string, ProductKind>();

    public IPurchaseListener Listener { get; private set; } = null!;

    /// <summary>What the player was asked to pay for.</summary>
    public List<StoreProduct> Asked { get; } = [];

    public static ScriptedStore Install() => (ScriptedStore)(PavaIAPController.Service = new ScriptedStore());

    public void Connect(IReadOnlyDictionary<string, ProductKind> productsById, IPurchaseListener listener) =>
        (products, Listener) = (productsById, listener);

    public StoreProduct? Find(string productId) =>
        products.TryGetValue(productId, out var kind) ? new StoreProduct(productId, kind, "Title", 1.5m, "EUR") : null;

    public void Buy(StoreProduct product) => Asked.Add(product);

    /// <returns>Whether the game took the goods.</returns>
    public bool Pay() => Listener.ProcessPurchase(Asked[^1]);
}
