/*
 * Runs the two tabs of the skin shop and draws their tiles from the saved skins in
 * TovelShopDataManager. Awake collects the tiles and draws them, which also gives them their
 * number and tab; Start wires the tab toggles and the exit button. A tapped tile calls
 * ChangeItemStatus, which updates the saved record, redraws both tabs from it and writes it to
 * disk.
 */
namespace Zindar.Game.Economy;

/// <summary>The skin shop: a tab of towers and a tab of tracks. Only the towers change the look of a run.</summary>
public sealed class TovelShopView : MonoSingleton<TovelShopView>
{
    public const string Towers = "tower";
    public const string Tracks = "track";

    static readonly Color IdleTabLabel = Color.Bytes(176, 96, 204);

    /// <summary>A tab has a child text named "Label".</summary>
    public Toggle RoadShopBtn = null!, BlockShopBtn = null!;

    public SceneObject BlockShopArea = null!, RoadShopArea = null!;
    public Button Exitbtn = null!;

    /// <summary>The parents of the tiles, and of nothing else.</summary>
    public Transform ItemArea = null!, RoadItemArea = null!;

    public Template coinsTemplate = null!;
    public NotEnoughCoinsTipsCtr NotEnoughCoins = null!;

    public List<TovelShopItem> BlockItems { get; private set; } = [];

    public List<TovelShopItem> RoadItems { get; private set; } = [];

    static TovelShopDataManager Skins => TovelShopDataManager.Instance;

    public void ChangeItemStatus(int ID, ShopItemStatus status, string from)
    {
        var data = Skins.CurData;
        // Only Checked changes the record; another status, or an unknown tab, just redraws and
        // saves what is there.
        if (status == ShopItemStatus.Checked && from is Towers or Tracks)
        {
            // Choosing also makes the skin owned, which is how a bought one is delivered; a skin
            // already owned is not added again.
            TovelShopDataManager.Own(data, from, ID);
            if (from == Towers)
                data.CurCheckedBlockItemID = ID;
            else
                data.CurCheckedRoadItemID = ID;
        }

        DrawTabs();
        Skins.SaveData();
        SavedData.WriteToDisk();
    }

    public void onClickEmptyPos() => NotEnoughCoins.hideTips(Immediate: true);

    protected override void Awake()
    {
        // Inactive tiles are included, as the tab that is not open is hidden. A tile's position in
        // this list is the id in the saved record, so reordering tiles changes which skins players
        // own.
        BlockItems = ItemArea.SceneObject.GetAllInChildren<TovelShopItem>(includeInactive: true);
        RoadItems = RoadItemArea.SceneObject.GetAllInChildren<TovelShopItem>(includeInactive: true);
        DrawTabs();
    }

    protected override void Start()
    {
        coinsTemplate.Instantiate(Transform);
        BindTab(BlockShopBtn, BlockShopArea);
        BindTab(RoadShopBtn, RoadShopArea);
        Exitbtn.Clicked += () =>
        {
            TovelSoundPlayer.PlayButtonClick();
            Views.Close(SceneObject);
        };
    }

    static void BindTab(Toggle tab, SceneObject area)
    {
        var label = tab.Transform.Find("Label")!.SceneObject.Get<Text>()!;
        // The handler below runs only on later changes, so the first state is shown here.
        Show(tab.IsOn);
        tab.Changed += isOn =>
        {
            if (isOn)
                TovelSoundPlayer.PlayButtonClick();
            Show(isOn);
        };

        void Show(bool isOn)
        {
            area.SetActive(isOn);
            label.Color = isOn ? Color.White : IdleTabLabel;
        }
    }

    void DrawTabs()
    {
        var data = Skins.CurData;
        DrawTab(BlockItems, Towers, data.CurCheckedBlockItemID, data.CurHeldBlockItemIDs);
        DrawTab(RoadItems, Tracks, data.CurCheckedRoadItemID, data.CurHeldRoadItemIDs);
    }

    static void DrawTab(List<TovelShopItem> tiles, string tab, int chosen, List<int> owned)
    {
        foreach (var (id, tile) in tiles.Index())
        {
            // The chosen tile is tested first because its skin is normally in the owned list too.
            tile.SetItemStatus(
                id == chosen ? ShopItemStatus.Checked
                : owned.Contains(id) ? ShopItemStatus.Held
                : ShopItemStatus.havenot);
            // Tile 0 is free and has no entry, so the list is one behind: tile 3 takes entry 2,
            // which is 400 in the built-in prices.
            if (id > 0)
                tile.Price = Skins.BlockItemPricelist[id - 1];
            (tile.ItemID, tile.shopname) = (id, tab);
        }
    }
}
