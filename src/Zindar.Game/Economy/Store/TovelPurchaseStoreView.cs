namespace Zindar.Game.Economy;

/// <summary>The coin store, which sells coins and props for money.</summary>
public sealed class TovelPurchaseStoreView : Component
{
    public const string ViewName = "TovelPurchaseStoreView";

    static TovelPurchaseStoreView? shopView;

    public Button m_BackButton = null!;
    public Template coinsTemplate = null!;
    public PurchasePavaBagContainerView bundlePanel = null!;
    public PurchaseItemContainerView m_CoinPackItemContainer = null!;
    public CoinFlyAnimation GemFlyAnimation = null!;

    LevelZindarCoinsView coinsView = null!;

    /// <summary>Opens the store, pausing a run. Nothing happens while it is open or a revive is on offer.</summary>
    public static void ShowShopView()
    {
        var world = QuixWorld.Instance;
        if (shopView is { IsAlive: true } || world.gameState == GameState.GameFail)
            return;

        if (world.gameState == GameState.Gameplay)
            world.GameStateChange(GameState.GamePause);
        shopView = Views.Show(ViewName)?.Get<TovelPurchaseStoreView>();
    }

    protected override void Awake() => coinsView = coinsTemplate.Instantiate(Transform).Get<LevelZindarCoinsView>()!;

    protected override void Start()
    {
        m_BackButton.Clicked += () =>
        {
            shopView = null;
            Views.Close(SceneObject);
        };

        var catalogue = StoreCatalogue.Load();
        bundlePanel.Show(catalogue.Bundle, Buy);
        m_CoinPackItemContainer.Show(catalogue.Packs, Buy);
    }

    void Buy(PurchaseStoreItemModel offer)
    {
        if (offer.RevenueType != PurchaseType.Coin)
            return;

        PurchaseCoinsManager.Instance.OnCoinPurchase(offer.SKU, (result, _) =>
        {
            if (result.Result)
                Deliver(offer);
        });
    }

    /// <summary>A payment can take longer than the screen stays open.</summary>
    void Deliver(PurchaseStoreItemModel offer)
    {
        // The props' save writes the coins owed too, and a record of the props, so that neither is kept without the other.
        PaidCoins.Owe(offer.CoinCount);
        if (offer.PropCount > 0)
            PurchaseRecords.Record(PurchaseRecords.Boosts, offer.PropCount);
        AddTowerPropHolder.Instance.AddPropnum(offer.PropCount);
        if (IsRunning)
            GemFlyAnimation.FlyToCounter(this, coinsView, offer.CoinCount, () => PaidCoins.Credit(offer.CoinCount));
        else
            PaidCoins.Credit(offer.CoinCount);
    }
}
