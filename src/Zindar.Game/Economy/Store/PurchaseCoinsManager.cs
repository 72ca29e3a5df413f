/*
 * Passes the configured products to PavaIAPController and routes a purchase's result back to the
 * caller that asked for it. InitPurchaseData starts the store, and InitCallBack notes whether that
 * worked. OnCoinPurchase keeps the caller's handler in m_PurchseFinished, which doubles as the
 * mark that a purchase is under way, until PurchaseCoinResultCallback clears it and passes the
 * result on.
 */
namespace Zindar.Game.Economy;

/// <summary>Starts the purchase wrapper with the game's products, and carries out one purchase at a time.</summary>
public sealed class PurchaseCoinsManager : MonoSingleton<PurchaseCoinsManager>
{
    PurchaseResultHandler? m_PurchseFinished;
    DateTimeOffset m_StartInitTime;

    public bool IsInitSuccess { get; private set; }

    /// <summary>A store that fails to start never holds up the game.</summary>
    public void InitPurchaseData()
    {
        // Stands before the try and the store's start, so coins paid for earlier are credited even
        // when the store fails.
        PaidCoins.CreditLeftovers();
        try
        {
            var setup = GameSetup.appConfig;
            List<PavaAmbryIAPConfigModel> products =
            [
                .. Entries(setup.ConsumableProducts, ProductKind.Consumable),
                .. Entries(setup.NonConsumableProducts, ProductKind.NonConsumable),
                .. Entries(setup.SubscriptionProducts, ProductKind.Subscription),
            ];
            // Taken before the call, as InitCallBack measures from it.
            m_StartInitTime = Time.Clock.GetUtcNow();
            PavaIAPController.Instance.StartInitialization(products, InitCallBack);
        }
        catch (Exception failure)
        {
            Log.Warning($"Purchases could not be started: {failure.Message}");
        }
    }

    /// <param name="handler">
    /// Called once. It must deliver the goods on a success, which the store then counts as used.
    /// </param>
    public void OnCoinPurchase(string sku, PurchaseResultHandler handler)
    {
        // A second request is refused at once through its own handler, and the one under way keeps
        // its place.
        if (m_PurchseFinished is not null)
        {
            handler(PavaIAPPurchaseResult.AnotherIsPending, null);
            return;
        }

        // Kept before the call, so that a result arriving during it finds the handler.
        m_PurchseFinished = handler;
        PavaIAPController.Instance.PurchaseWithSKU(sku, PurchaseCoinResultCallback);
    }

    static IEnumerable<PavaAmbryIAPConfigModel> Entries(List<PavaIAPProductConfig> products, ProductKind kind) =>
        products.Select(product => new PavaAmbryIAPConfigModel(product.ProductId, product.SKU, kind));

    void InitCallBack(PavaIAPInitializeStatu status, string? message)
    {
        IsInitSuccess = status == PavaIAPInitializeStatu.InitializeSuccess;
        // Counted from the start of the initialization and rounded up: 0.2 seconds is reported as
        // 1.
        var seconds = (int)Math.Ceiling((Time.Clock.GetUtcNow() - m_StartInitTime).TotalSeconds);
        EventLogger.Instance.LogEvent("load_iap_result", new Dictionary<string, string>
        {
            ["result"] = IsInitSuccess ? "sucess" : "failed",
            ["time_since_launch"] = FormattableString.Invariant($"{seconds}"),
        });
    }

    void PurchaseCoinResultCallback(PavaIAPPurchaseResult result, StoreProduct? product)
    {
        var handler = m_PurchseFinished;
        // Cleared before the handler runs, so that the handler may start another purchase.
        m_PurchseFinished = null;
        if (result.Result)
        {
            new FacebookInit().LogAppEvent("fb_mobile_purchase");
            AppsFlyerTracker.Service?.ReportEvent("purchased", new Dictionary<string, string>());
        }

        handler?.Invoke(result, product);
    }
}
