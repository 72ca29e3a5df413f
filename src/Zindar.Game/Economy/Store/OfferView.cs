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
