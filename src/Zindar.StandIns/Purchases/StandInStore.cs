namespace Zindar.StandIns;

/// <summary>A store that takes no money: it shows a sheet with Buy and Cancel.</summary>
public sealed class StandInStore : IPurchaseService
{
    const string Currency = "USD";

    /// <summary>For a product that the coin store doesn't offer.</summary>
    const decimal FallbackPrice = 0.99m;

    /// <summary>
    /// Purchases that the game has not taken, by product id. Buying one again hands it over without the sheet.
    /// </summary>
    readonly Dictionary<string, StoreProduct> undelivered = [];

    IReadOnlyDictionary<string, ProductKind> products = new Dictionary<string, ProductKind>();
    IPurchaseListener listener = null!;

    public void Connect(IReadOnlyDictionary<string, ProductKind> productsById, IPurchaseListener listener)
    {
        (products, this.listener) = (productsById, listener);
        MainThread.Post(listener.OnInitialized);
    }

    /// <summary>A real store has its own listing. This one copies the coin store's, so that the two agree.</summary>
    public StoreProduct? Find(string productId)
    {
        if (!products.TryGetValue(productId, out var kind))
            return null;

        // The asset, not the running configuration: asking for that would launch the game's services in a test scene.
        var setup = Resources.Require<GameSetupRawConfig>(GameSetup.ConfigAsset);
        var sku = setup.Consumable.Find(product => product.ProductId == productId)?.SKU;
        var catalogue = StoreCatalogue.Load();
        return catalogue.Packs.Prepend(catalogue.Bundle).FirstOrDefault(offer => offer.SKU == sku) is { } listed
            ? new StoreProduct(productId, kind, TitleOf(listed), (decimal)listed.Price, Currency)
            : new StoreProduct(productId, kind, productId, FallbackPrice, Currency);
    }

    public void Buy(StoreProduct product)
    {
        if (undelivered.Remove(product.Id, out var paid))
        {
            MainThread.Post(() => Deliver(paid));
            return;
        }

        var sheet = Resources.Require<Template>(PurchaseSheetView.Path).Instantiate().Get<PurchaseSheetView>()!;
        sheet.SceneObject.KeepAcrossScenes();
        sheet.title.Value = product.Title;
        sheet.price.Value = FormattableString.Invariant($"$ {product.Price:0.00}");
        Answer(sheet.buyButton, () => Deliver(product with { Receipt = NewReceipt(product) }));
        Answer(sheet.cancelButton, () => listener.OnPurchaseFailed(product, (int)PavaIAPPurchaseErrorCode.UserCancelled));

        void Answer(Button button, Action report) => button.Clicked += () =>
        {
            sheet.SceneObject.SetActive(false);
            sheet.SceneObject.Destroy();
            report();
        };
    }

    static string TitleOf(PurchaseStoreItemModel offer) => NumbersUtil.FormatNumber(offer.CoinCount) + " coins"
        + (offer.PropCount > 0 ? FormattableString.Invariant($" + {offer.PropCount} boosts") : "");

    static string NewReceipt(StoreProduct product)
    {
        var order =
            new SubData { orderId = Guid.NewGuid().ToString("N"), packageName = App.Identifier, productId = product.Id };
        return GameJson.Write(new QeltMonetizationIAPReceipt
        {
            Store = "stand-in",
            TransactionID = order.orderId,
            Payload = GameJson.Write(new { json = GameJson.Write(order), signature = "" }),
        });
    }

    void Deliver(StoreProduct paid)
    {
        if (!listener.ProcessPurchase(paid))
            undelivered[paid.Id] = paid;
    }
}
