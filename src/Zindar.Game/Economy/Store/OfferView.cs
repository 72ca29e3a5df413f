namespace Zindar.Game.Economy;

/// <summary>A part of the coin store that shows one offer, with its price on the button that buys it.</summary>
public abstract class OfferView : Component
{
    public Button m_PurchaseButton = null!;

    PurchaseStoreItemModel? m_PurchaseItemModel;
    Action<PurchaseStoreItemModel>? m_PurchaseClickAction;

    public virtual void Show(PurchaseStoreItemModel offer, Action<PurchaseStoreItemModel> buy)
    {
        (m_PurchaseItemModel, m_PurchaseClickAction) = (offer, buy);
        m_PurchaseButton.SceneObject.GetInChildren<Text>(includeInactive: true)!.Value = offer.PriceLabel;
    }

    protected override void Awake() =>
        m_PurchaseButton.Clicked += () => m_PurchaseClickAction?.Invoke(m_PurchaseItemModel!);
}

/// <summary>The bundle of coins and props.</summary>
public sealed class PurchasePavaBagContainerView : OfferView
{
    public Text m_IncreaseCoinText = null!;
    public Text m_IncreaseHintText = null!;

    public override void Show(PurchaseStoreItemModel offer, Action<PurchaseStoreItemModel> buy)
    {
        base.Show(offer, buy);
        m_IncreaseCoinText.Value = RewardEffects.Gain(offer.CoinCount);
        m_IncreaseHintText.Value = RewardEffects.Gain(offer.PropCount);
    }
}

/// <summary>The row of a coin pack.</summary>
public sealed class PurchaseStoreItem : OfferView
{
    public Text m_CoinCountText = null!;
    public Image m_CoinCountImage = null!;

    public override void Show(PurchaseStoreItemModel offer, Action<PurchaseStoreItemModel> buy)
    {
        base.Show(offer, buy);
        m_CoinCountText.Value = RewardEffects.Gain(offer.CoinCount);
        m_PurchaseButton.SceneObject.SetActive(offer.RevenueType == PurchaseType.Coin);
    }
}
