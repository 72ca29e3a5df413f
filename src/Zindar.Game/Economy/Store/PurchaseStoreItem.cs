/*
 * Writes a pack's coin count beside the price that OfferView puts on the button.
 */
namespace Zindar.Game.Economy;

/// <summary>The row of a coin pack.</summary>
public sealed class PurchaseStoreItem : OfferView
{
    public Text m_CoinCountText = null!;
    public Image m_CoinCountImage = null!;

    public override void Show(PurchaseStoreItemModel offer, Action<PurchaseStoreItemModel> buy)
    {
        base.Show(offer, buy);
        m_CoinCountText.Value = RewardEffects.Gain(offer.CoinCount);
        // Set both ways, because a row is reused for later offers.
        m_PurchaseButton.SceneObject.SetActive(offer.RevenueType == PurchaseType.Coin);
    }
}
