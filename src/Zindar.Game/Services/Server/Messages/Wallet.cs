/*
 * Describes the requests for refreshing the wallet, claiming a card and getting a card's code.
 * Their routes come from Route.ForWallet rather than Route.ForUser.
 */
namespace Zindar.Game.Services;

public sealed class RefreshWalletOperation() : PavaAPIOperation(Post, Route.ForWallet("/wallet/refresh_status/"));

public sealed class RefreshWalletOutput : PavaAPIOutput
{
    public List<PavaCardCurrencyConfig>? available_currency_list;
    public List<PavaCardTypeConfig>? available_card_type_list;
    public List<PavaRedeemCardItem>? card_list;
    public PavaWallet? wallet;
}

public sealed class RedeemCardOperation() : PavaAPIOperation(Post, Route.ForWallet("/wallet/claim_card/"));

public sealed class RedeemCardInput : PavaAPIInput
{
    public string? currency;
    public string? worth;
    public string? card_type;
}

/// <summary>
/// Derives from UserOutput because a redemption also reports the user, whom TakeCoins passes to the
/// user cache.
/// </summary>
public sealed class RedeemCardOutput : UserOutput
{
    public List<PavaRedeemCardItem>? card_list;
    public PavaWallet? wallet;
}

public sealed class WalletCardCodeOperation() : PavaAPIOperation(Post, Route.ForWallet("/wallet/get_code/"));

public sealed class WalletCardCodeInput : PavaAPIInput
{
    /// <summary>
    /// Selects the card by its timestamp, the same key by which the cache matches the reply.
    /// </summary>
    public int card_timestamp;
}
