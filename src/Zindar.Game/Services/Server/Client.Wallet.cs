/*
 * Fetches and redeems reward cards, and stores the replies in PavaCardsDataCache before the
 * caller's callback runs. A refresh replaces the currency and card type lists, the cards and the
 * wallet; a redemption updates the cards, the wallet and the coins, and leaves the two lists
 * alone.
 */
namespace Zindar.Game.Services;

public static partial class Client
{
    static PavaCardsDataCache Cards => PavaCardsDataCache.Instance;

    public static void RefreshRedeemAndWalletCard(RequestSuccess<RefreshWalletOutput>? onSuccess, RequestFail? onFail)
    {
        Post<RefreshWalletOperation, PavaAPIInput, RefreshWalletOutput>(new(), TakeReply + onSuccess, onFail);

        static void TakeReply(RefreshWalletOutput reply)
        {
            Cards.LoadConfig(reply.available_currency_list, reply.available_card_type_list);
            Cards.LoadCardsInfo(reply.card_list, reply.wallet);
        }
    }

    public static void RedeemCard(
        string cardType, string worth, string currency, RequestSuccess<RedeemCardOutput>? onSuccess, RequestFail? onFail)
    {
        Post<RedeemCardOperation, RedeemCardInput, RedeemCardOutput>(
            new() { currency = currency, worth = worth, card_type = cardType }, TakeReply + onSuccess, onFail);

        static void TakeReply(RedeemCardOutput reply)
        {
            TakeCoins(reply);
            // The reply has no currency list, so the new cards get their currency from the list
            // that is already cached.
            Cards.LoadCardsInfo(reply.card_list, reply.wallet);
        }
    }

    /// <summary>
    /// The reply is itself a wallet card, which takes the place of the cached one with the same
    /// card_timestamp.
    /// </summary>
    public static void FetchWalletCardCode(
        int card_timestamp, RequestSuccess<PavaWalletCardItem>? onSuccess, RequestFail? onFail) =>
        Post<WalletCardCodeOperation, WalletCardCodeInput, PavaWalletCardItem>(
            new() { card_timestamp = card_timestamp }, Cards.UpdateWalletCardCode + onSuccess, onFail);
}
