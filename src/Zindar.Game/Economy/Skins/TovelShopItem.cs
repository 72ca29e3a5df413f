/*
 * Handles one tile of the skin shop, whose number, tab, price and status TovelShopView sets when
 * it draws its tabs. The status decides what a tap does: an unowned tile is paid for and chosen,
 * or shows the tip when coins are short; an owned one is chosen; a chosen one only makes the click
 * sound. The choice goes back through the view, which saves it and redraws both tabs, this tile
 * included.
 */
namespace Zindar.Game.Economy;

public enum ShopItemStatus { Held, Checked, havenot }

/// <summary>A tile of the skin shop. A tap chooses its skin, buying it first if need be.</summary>
public sealed class TovelShopItem : Component
{
    public Button itembtn = null!;
    public Text PriceText = null!;
    public Text NameText = null!;
    public SceneObject CheckedMark = null!;
    public int Price;
    public int ItemID;

    /// <summary>The tile's tab: <see cref="TovelShopView.Towers"/> or <see cref="TovelShopView.Tracks"/>.</summary>
    public string shopname = "";

    public ShopItemStatus mStatus { get; private set; }

    static TovelShopView Shop => TovelShopView.Instance;

    /// <summary>A chosen tile keeps its label, so one that was just bought still shows what it cost.</summary>
    public void SetItemStatus(ShopItemStatus status)
    {
        mStatus = status;
        CheckedMark.SetActive(status == ShopItemStatus.Checked);
        if (status == ShopItemStatus.Checked)
            return;

        PriceText.SceneObject.SetActive(status == ShopItemStatus.havenot);
        NameText.SceneObject.SetActive(status == ShopItemStatus.Held);
    }

    protected override void Start()
    {
        itembtn.Clicked += OnTap;
        // Written once, so the price must be set by then; the shop does that in its Awake.
        PriceText.Value = FormattableString.Invariant($"{Price}");
    }

    void OnTap()
    {
        TovelSoundPlayer.PlayButtonClick();
        var wallet = GameCoinsManager.Instance;
        switch (mStatus)
        {
            // Having exactly the price is enough: 300 coins buy a tile at 300.
            case ShopItemStatus.havenot when wallet.GetCurrentCoins() < Price:
                LogPurchase("no_enough_coins");
                Shop.NotEnoughCoins.showTips();
                break;
            case ShopItemStatus.havenot:
                // The order is price, record, goods: Choose writes to disk, so the record must be
                // made before it for one save to hold both.
                wallet.UseCoins(Price, true, "buy_item_" + NameText.Value);
                PurchaseRecords.Record(shopname, ItemID);
                Choose();
                LogPurchase("success");
                break;
            case ShopItemStatus.Held:
                Choose();
                break;
        }
    }

    void Choose()
    {
        // Comes first, since the track texture below is read from the choice that this stores.
        Shop.ChangeItemStatus(ItemID, ShopItemStatus.Checked, shopname);
        LevelZindar.current?.UpdateTowers();
        LevelZindarTheme.UpdateRoadTexture(TovelShopDataManager.Instance.CurData.CurCheckedRoadItemID);
        Shop.NotEnoughCoins.hideTips(Immediate: true);
    }

    void LogPurchase(string outcome) =>
        EventLogger.Instance.LogEvent("buy_skin", "result", FormattableString.Invariant($"<{Price}>_{outcome}"));
}
