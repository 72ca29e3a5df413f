namespace Zindar.Game.Services;

/// <summary>The coin store's catalogue. The store uses its local one unless both of the first lists are given.</summary>
public sealed class PavaIAPConfig
{
    public List<PavaIAPInfo>? pava_bag_iap_list;
    public List<PavaIAPInfo>? coins_iap_list;
    public List<PavaIAPInfo>? iap_list;
}

public sealed class PavaIAPInfo
{
    public int coins_count;
    public int hint_count;
    public int position;
    public string? corner_mark_style;
    public string? product_id;
    public string product_type = "Consumable";
    public string? sku;
    public double price;
    public string? place;
    public int reward_count;
}
