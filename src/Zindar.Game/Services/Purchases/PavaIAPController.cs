/*
 * Connects the configured products to the device's store and turns the store's callbacks into
 * results for the caller. StartInitialization must end in success before a purchase can reach the
 * store; it comes back through OnInitialized or OnInitializeFailed. A purchase call then records
 * its product and handler in pending and calls Buy, and ProcessPurchase or OnPurchaseFailed
 * settles it through HandlePurchaseResult. Requests refused earlier answer their handler directly
 * and leave pending alone.
 */
namespace Zindar.Game.Services;

/// <summary>
/// Buys one product at a time from the device's store, and reports exactly one result for each attempt.
/// </summary>
public sealed class PavaIAPController : PavaAmbryAdsHelper.Singleton<PavaIAPController>, IPurchaseListener
{
    const string NotReadyMessage = "Purchase not initialized or not initialized success";

    List<PavaAmbryIAPConfigModel> catalogue = [];
    InitializeResultHandler? initializationHandler;
    (string ProductId, PurchaseResultHandler? Handler)? pending;

    /// <summary>
    /// Raised on a change of status only, and before the initialization handler is called, because
    /// EndInitialization sets the status first.
    /// </summary>
    public event Action<PavaIAPInitializeStatu>? InitializeStatuUpdateEvent;

    /// <summary>Null on a device without a store.</summary>
    public static IPurchaseService? Service { get; set; }

    public PavaIAPInitializeStatu InitializeStatu
    {
        get;
        private set
        {
            if (field == value)
                return;

            // The value is stored before the event is raised, so a subscriber that reads
            // InitializeStatu sees the new one.
            field = value;
            InitializeStatuUpdateEvent?.Invoke(value);
        }
    }

    public bool IsInitializeSuccess => InitializeStatu == PavaIAPInitializeStatu.InitializeSuccess;

    /// <summary>
    /// Names the stage that blocks a purchase; for example, a call while the store is still
    /// connecting gets IAPIsInitializing.
    /// </summary>
    PavaIAPPurchaseResult NotReady => new(false, InitializeStatu switch
    {
        PavaIAPInitializeStatu.NoneInitialize => PavaIAPPurchaseErrorCode.IAPNotInitialize,
        PavaIAPInitializeStatu.IsInitializing => PavaIAPPurchaseErrorCode.IAPIsInitializing,
        PavaIAPInitializeStatu.InitializeFail => PavaIAPPurchaseErrorCode.IAPInitializeFail,
        _ => PavaIAPPurchaseErrorCode.Unknown,
    }, NotReadyMessage);

    /// <summary>Without products the handler hears two failures, one from each step.</summary>
    public void StartInitialization(List<PavaAmbryIAPConfigModel>? configs, InitializeResultHandler? initializationHandler)
    {
        (catalogue, this.initializationHandler) = (configs ?? [], initializationHandler);
        // Set before the store is asked, since the outcome may arrive before Initialize returns
        // and must not be overwritten.
        InitializeStatu = PavaIAPInitializeStatu.IsInitializing;
        Initialize(ConfigProductInfo());
    }

    /// <summary>
    /// An SKU that is not in the catalogue becomes a null product id, so the handler hears
    /// ProductIDIsEmpty and not ProductIDNotExist.
    /// </summary>
    public void PurchaseWithSKU(string? sku, PurchaseResultHandler? resultHandler)
    {
        if (string.IsNullOrEmpty(sku))
            Refuse(PavaIAPPurchaseErrorCode.SKUIsEmpty, "Sku is empty", resultHandler);
        else
            PurchaseWithProductId(catalogue.Find(entry => entry.SKU == sku)?.ProductID, resultHandler);
    }

    /// <summary>
    /// The checks run in a fixed order, and the first that fails decides the error code. An unknown
    /// product is therefore reported as such even while another purchase is pending.
    /// </summary>
    public void PurchaseWithProductId(string? productId, PurchaseResultHandler? resultHandler)
    {
        if (string.IsNullOrEmpty(productId))
            Refuse(PavaIAPPurchaseErrorCode.ProductIDIsEmpty, "ProductId is empty", resultHandler);
        else if (!IsInitializeSuccess)
            resultHandler?.Invoke(NotReady, null);
        else if (Service?.Find(productId) is not { } product)
            Refuse(PavaIAPPurchaseErrorCode.ProductIDNotExist, "ProductId is not exist", resultHandler);
        else if (pending is not null)
            resultHandler?.Invoke(PavaIAPPurchaseResult.AnotherIsPending, null);
        else
        {
            // Recorded before Buy, because HandlePurchaseResult ignores a result that finds
            // nothing pending, and the store could answer within the call.
            pending = (productId, resultHandler);
            Service.Buy(product);
        }
    }

    /// <summary>Asks the store nothing.</summary>
    public void RestorePurchases(RestoreResultHandler? resultHandler) =>
        resultHandler?.Invoke(IsInitializeSuccess, IsInitializeSuccess ? null : NotReadyMessage);

    public void OnInitialized() => EndInitialization(PavaIAPInitializeStatu.InitializeSuccess, null);

    public void OnInitializeFailed(StoreConnectionFailure reason) =>
        EndInitialization(PavaIAPInitializeStatu.InitializeFail, reason.ToString());

    /// <summary>
    /// The returned value tells the store whether to let go of the purchase, so a status other than
    /// success keeps it there as undelivered.
    /// </summary>
    public bool ProcessPurchase(StoreProduct product) =>
        HandlePurchaseResult(IsInitializeSuccess ? PavaIAPPurchaseResult.OKResult : NotReady, product);

    public void OnPurchaseFailed(StoreProduct? product, int reason)
    {
        // Reasons above Unknown (7) are capped to it, so 4 stays UserCancelled while 12 becomes
        // Unknown. Without the cap, a large store number could be taken for one of the game's own
        // codes from 100 on.
        var code = (PavaIAPPurchaseErrorCode)Math.Min(reason, (int)PavaIAPPurchaseErrorCode.Unknown);
        HandlePurchaseResult(new PavaIAPPurchaseResult(false, code, "Purchase Failed"), product);
    }

    /// <summary>The purchase stays pending.</summary>
    public void OnDeferred(StoreProduct product) { }

    static void Refuse(PavaIAPPurchaseErrorCode code, string message, PurchaseResultHandler? handler) =>
        handler?.Invoke(new PavaIAPPurchaseResult(false, code, message), null);

    static void Track(StoreProduct product) => QeltEventTracker.Instance.OnlyMonetizationIAPCall_TrackIAPEvent(
        product.Kind == ProductKind.Subscription ? QeltMonetizationEventEnum.subscription : QeltMonetizationEventEnum.iap,
        product.Id, product.Title, (double)product.Price, product.Currency, product.Receipt);

    /// <summary>
    /// An empty catalogue is reported here, yet the empty dictionary still goes on to Initialize,
    /// which reports the second failure. The status event is raised just once, as the second
    /// failure changes nothing.
    /// </summary>
    Dictionary<string, ProductKind> ConfigProductInfo()
    {
        if (catalogue.Count == 0)
            EndInitialization(PavaIAPInitializeStatu.InitializeFail, "Initialize Fail: AmbryIAPConfigModel is empty!");
        // The first entry for a product id wins, and its kind is the one used. ToDictionary would
        // throw on a repeated id.
        return catalogue.DistinctBy(entry => entry.ProductID)
            .ToDictionary(entry => entry.ProductID, entry => entry.IAPType);
    }

    void Initialize(Dictionary<string, ProductKind> products)
    {
        if (products.Count == 0)
            EndInitialization(PavaIAPInitializeStatu.InitializeFail, "Initialize Fail: builder do not have product");
        else if (Service is null)
            OnInitializeFailed(StoreConnectionFailure.NoStore);
        else
            Service.Connect(products, this);
    }

    void EndInitialization(PavaIAPInitializeStatu status, string? message)
    {
        InitializeStatu = status;
        initializationHandler?.Invoke(status, message);
    }

    /// <returns>
    /// Whether a handler had a success. Any other purchase stays with the store, and is tracked when it is had.
    /// </returns>
    bool HandlePurchaseResult(PavaIAPPurchaseResult result, StoreProduct? product)
    {
        // The store may bring up an old purchase while the player is paying for something else.
        if (pending is not var (productId, handler) || (product is not null && product.Id != productId))
            return false;

        // Cleared before the handler runs, so that the handler can start the next purchase at
        // once.
        pending = null;
        // With nobody to deliver the goods, the purchase is neither tracked nor confirmed to the
        // store.
        if (handler is null)
            return false;

        if (result.Result && product is not null)
            Track(product);
        // A failure may arrive without a product, so the handler must accept null here too.
        handler(result, product);
        return result.Result;
    }
}
