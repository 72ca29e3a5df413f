namespace Zindar.Game.Services;

/// <summary>The reward cards that the user has redeemed.</summary>
public sealed class PavaWallet
{
    public int redeemed_card_count;
    public List<PavaWalletCardItem>? redeemed_card_list;
}

public sealed class PavaWalletCardItem : PavaAPIOutput
{
    public string? currency;
    public string? worth;
    public string? card_type;

    /// <summary>Identifies the card within the wallet.</summary>
    public int card_timestamp;

    public int cool_down_remain_time;
    public string? status;
    public string? claim_code;
}

/// <summary>A card on offer.</summary>
public sealed class PavaRedeemCardItem
{
    public string? currency;
    public string? worth;
    public double price;
    public string? card_type;
}

public sealed class PavaCardCurrencyConfig
{
    public string? currency;
    public string? desc;
}

public sealed class PavaCardTypeConfig
{
    public string? card_type;
    public string? desc;
}
