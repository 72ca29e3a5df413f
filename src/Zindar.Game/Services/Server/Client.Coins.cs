/*
 * Sends the operations that concern the user's coins: reported changes, spending, video bonuses
 * and store purchases. Each puts TakeCoins in front of the caller's callback, so the reply's user
 * has been handed to the user cache by the time the caller is told.
 */
namespace Zindar.Game.Services;

public static partial class Client
{
    public static void UpdateCoinsChangeList(
        List<PavaUserCoinsChangeItem> changeList, RequestSuccess<UserOutput>? onSuccess, RequestFail? onFail)
    {
        Log.Info("PavaClient will update user coins");
        // Delegates joined with + run from left to right, and a null onSuccess leaves TakeCoins
        // alone.
        Post<UpdateCoinsOperation, UpdateCoinsInput, UserOutput>(
            new() { change_list = changeList }, TakeCoins + onSuccess, onFail);
    }

    public static void DeductCoins(
        long coins, string reason, RequestSuccess<DeductCoinsOutput>? onSuccess, RequestFail? onFail) =>
        Post<DeductCoinsOperation, DeductCoinsInput, DeductCoinsOutput>(
            new() { cost_coins = coins, reason = reason }, TakeCoins + onSuccess, onFail);

    public static void WatchVideoForBonus(int coins, RequestSuccess<VideoBonusOutput>? onSuccess, RequestFail? onFail) =>
        Post<VideoBonusOperation, VideoBonusInput, VideoBonusOutput>(
            new() { game_reward = coins }, TakeCoins + onSuccess, onFail);

    /// <param name="checkOnly">Has the receipt verified without granting the product.</param>
    public static void CommitIAPPurchase(
        PavaIAPProductInfo product, RequestSuccess<PurchaseOutput>? onSuccess, RequestFail? onFail,
        bool checkOnly = false)
    {
        Log.Info("CommitIAPPurchase receipt " + SafeLog.Masked);
        var input = PurchaseInput.For(product);
        // Both branches send the same input and read the same kind of reply; only the operation,
        // and so the route, differs.
        if (checkOnly)
            Post<CheckPurchaseOperation, PurchaseInput, PurchaseOutput>(input, TakeCoins + onSuccess, onFail);
        else
            Post<PurchaseOperation, PurchaseInput, PurchaseOutput>(input, TakeCoins + onSuccess, onFail);
    }

    /// <summary>
    /// Takes the base type UserOutput, so it also fits the reply classes derived from it.
    /// </summary>
    static void TakeCoins(UserOutput reply) => Users.UpdateCoinsInfo(reply.user);
}
