/*
 * Defines what the purchase code tells its callers: the initialization status, the result of a
 * purchase, and the delegates that carry them. PavaIAPController creates the results, and Result
 * alone says whether a purchase succeeded, with ErrorCode giving the reason.
 */
namespace Zindar.Game.Services;

public delegate void InitializeResultHandler(PavaIAPInitializeStatu status, string? message);

/// <param name="product">Null when the purchase never reached the store.</param>
public delegate void PurchaseResultHandler(PavaIAPPurchaseResult result, StoreProduct? product);

public delegate void RestoreResultHandler(bool success, string? message);

public enum PavaIAPInitializeStatu { NoneInitialize, IsInitializing, InitializeFail, InitializeSuccess }

/// <summary>
/// The first values, 0 to 7, must keep their order, because the controller casts the store's
/// numbers straight to them. The game's own reasons start at 100, clear of that range.
/// </summary>
public enum PavaIAPPurchaseErrorCode
{
    // The store's own reasons.
    PurchasingUnavailable, ExistingPurchasePending, ProductUnavailable, SignatureInvalid, UserCancelled, PaymentDeclined,
    DuplicateTransaction, Unknown,

    IAPNotInitialize = 100, IAPIsInitializing, IAPInitializeFail, SKUIsEmpty, ProductIDIsEmpty, ProductIDNotExist,
    InvalidReceipt,

    PurchaseSuccess = 1000,
}

public readonly record struct PavaIAPPurchaseResult(bool Result, PavaIAPPurchaseErrorCode ErrorCode, string? ErrorMessage)
{
    public static readonly PavaIAPPurchaseResult OKResult = new(true, PavaIAPPurchaseErrorCode.PurchaseSuccess, null);

    public static readonly PavaIAPPurchaseResult AnotherIsPending =
        new(false, PavaIAPPurchaseErrorCode.ExistingPurchasePending, "Another purchase is pending");

    public override string ToString() => $"Result : {Result}; ErrorCode : {ErrorCode}; ErrorMessage : {ErrorMessage}";
}
