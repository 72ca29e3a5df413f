/*
 * Keeps the card lists and the wallet from the latest replies for other code to read. LoadConfig
 * and LoadCardsInfo each replace their share and then run OfferCardsInFirstCurrency, so the cards
 * get the first currency in whichever order the two are called.
 */
namespace Zindar.Game.Services;

/// <summary>What the server last said about reward cards.</summary>
public sealed class PavaCardsDataCache : Singleton<PavaCardsDataCache>
{
    public List<PavaCardCurrencyConfig> available_currency_list = [];
    public List<PavaCardTypeConfig> available_card_type_list = [];
    public List<PavaRedeemCardItem>? redeemCards;
    public PavaWallet? wallet;

    /// <summary>When the cards were last loaded, in seconds since 1970.</summary>
    public int dataTimestamp;

    public void LoadConfig(List<PavaCardCurrencyConfig>? currencyConfig, List<PavaCardTypeConfig>? cardTypeConfig)
    {
        available_currency_list = currencyConfig ?? [];
        available_card_type_list = cardTypeConfig ?? [];
        OfferCardsInFirstCurrency();
    }

    public void LoadCardsInfo(List<PavaRedeemCardItem>? card_list, PavaWallet? walletInfo)
    {
        redeemCards = card_list;
        wallet = walletInfo;
        dataTimestamp = (int)Time.Clock.GetUtcNow().ToUnixTimeSeconds();
        OfferCardsInFirstCurrency();
    }

    public void UpdateWalletCardCode(PavaWalletCardItem walletCard)
    {
        if (wallet?.redeemed_card_list is not { } cards)
            return;

        // FindIndex gives -1 for an unknown timestamp, and the cached list then stays as it is; of
        // several matches, the first is replaced.
        int index = cards.FindIndex(card => card.card_timestamp == walletCard.card_timestamp);
        if (index >= 0)
            cards[index] = walletCard;
    }

    void OfferCardsInFirstCurrency()
    {
        // An empty currency list leaves each card's own currency unchanged.
        if (available_currency_list is [var first, ..])
            redeemCards?.ForEach(card => card.currency = first.currency);
    }
}
